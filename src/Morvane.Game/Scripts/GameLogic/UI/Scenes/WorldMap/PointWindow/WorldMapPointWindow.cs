/*
 * Picks the player's or the enemy's view for a point and hides the other. Init may run for one
 * point after another. Closing gives control back to the tactic camera.
 */
namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>Tells about the point that was tapped.</summary>
public sealed class WorldMapPointWindow : Component
{
    [Authored] internal WorldMapPlayerPointView _playerPointView = null!;
    [Authored] internal WorldMapEnemyPointView _enemyPointView = null!;
    [Authored] internal WorldMapPoints _worldMapPoints = null!;
    [Authored] internal WorldMapTacticCamera _tacticCamera = null!;

    [Inject] private readonly Progress _progress = null!;

    private bool _isInitialized;

    public void Init(int pointID)
    {
        // Injects once, on the first call, and before _progress is read below. The enemy view
        // passes the injection on to its own pages.
        if (!_isInitialized)
        {
            InjectProvider.Instance.Inject(this);
            InjectProvider.Instance.Inject(_playerPointView);
            InjectProvider.Instance.Inject(_enemyPointView);
            _isInitialized = true;
        }

        if (_progress.Data.IsPlayerPoint(pointID))
        {
            _playerPointView.Open(pointID);
            _enemyPointView.Deactivate();
        }
        else
        {
            _enemyPointView.Open(pointID);
            _playerPointView.Deactivate();
        }
    }

    public void OnCloseWindowClick()
    {
        // Closing hides the whole window but leaves the inner views as they are; the next Init
        // sets both again.
        SceneObject.SetActive(false);
        _tacticCamera.Activate();
        _worldMapPoints.DeactivateVirtualCameras();
    }
}
