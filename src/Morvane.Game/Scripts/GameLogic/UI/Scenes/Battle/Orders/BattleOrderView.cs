/*
 * Keeps a flag and two images in step, so that the look of a button always changes together with
 * IsActive.
 */
namespace GameLogic.UI.Scenes.Battle.Orders;

/// <summary>The highlighted and the plain look of an order button.</summary>
public sealed class BattleOrderView : Component
{
    [Authored] internal Image _activeImage = null!;
    [Authored] internal Image _inactiveImage = null!;

    /// <summary>
    /// BattleOrdersView reads this on the hold button to decide whether the flag button may return.
    /// </summary>
    public bool IsActive { get; private set; }

    public void Activate()
    {
        IsActive = true;
        _activeImage.SceneObject.ShowInsteadOf(_inactiveImage.SceneObject);
    }

    public void Deactivate()
    {
        IsActive = false;
        _inactiveImage.SceneObject.ShowInsteadOf(_activeImage.SceneObject);
    }
}
