/*
 * Chooses between two pages by asking the progress whether the player can attack the point. It
 * opens one page and hides the other, so they never stay on together.
 */
namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>An enemy's point, within reach or not.</summary>
public sealed class WorldMapEnemyPointView : Component
{
    [Authored] internal WorldMapEnemyPointRegularView _regularView = null!;
    [Authored] internal WorldMapEnemyPointAttackView _attackView = null!;

    [Inject] private readonly Progress _progress = null!;

    public void Open(int pointID)
    {
        SceneObject.SetActive(true);
        if (_progress.Data.IsAvailableForPlayerAttack(_progress.Data.GetMapPoint(pointID)))
        {
            _attackView.Open(pointID);
            _regularView.Deactivate();
        }
        else
        {
            _regularView.Open(pointID);
            _attackView.Deactivate();
        }
    }

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>
    /// Runs when this view is injected and passes the injection on, because both pages need their
    /// own Progress before Open can read from it.
    /// </summary>
    [Inject]
    private void InjectParts()
    {
        InjectProvider.Instance.Inject(_regularView);
        InjectProvider.Instance.Inject(_attackView);
    }
}
