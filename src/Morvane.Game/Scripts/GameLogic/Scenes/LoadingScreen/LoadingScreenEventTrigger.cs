/*
 * Polls touch input on each update and turns the active tip model by the distance dragged from the
 * press point, added to the rotation kept from earlier drags.
 */
namespace GameLogic.Scenes.LoadingScreen;

/// <summary>Lets the player turn the tip's model by dragging.</summary>
public sealed class LoadingScreenEventTrigger : Component
{
    [Authored] internal LoadingScreenTipObjects _tipObjects = null!;

    private Vector3 _savedRotation;
    private Vector2 _startTouchPosition;

    // A press may be held over from the scene before.
    protected override void OnStarted() => _startTouchPosition = TouchInput.GetTouchPosition();

    protected override void OnUpdate()
    {
        if (TouchInput.IsTouchStart())
            _startTouchPosition = TouchInput.GetTouchPosition();
        else if (TouchInput.IsTouchMoving())
            Turn();
        else if (TouchInput.IsTouchFinish())
            _savedRotation = Turn();
    }

    /// <summary>
    /// A sideways drag turns about y, an up or down drag about x. The caller keeps the result only
    /// when the touch ends; keeping it during movement would add the whole drag again on each
    /// update.
    /// </summary>
    private Vector3 Turn()
    {
        var turn = (_startTouchPosition - TouchInput.GetTouchPosition()) * StaticProvider.Data.LoadingScreenStaticData.RotationSpeed;
        var angles = _savedRotation + new Vector3(turn.Y, turn.X, 0);
        _tipObjects.ActiveTipObject?.SetRotation(angles.ToQuaternion());
        return angles;
    }
}
