namespace GameLogic.Scenes.Army.Showcase;

/// <summary>Turns a model about its vertical axis with a horizontal drag inside a zone of the screen.</summary>
public abstract class TurntableTrigger : Component
{
    private Vector3 _savedRotation;
    private Vector2 _startTouchPosition;
    private bool _isStarted;

    /// <param name="point">As fractions of the screen's width and height.</param>
    protected abstract bool IsInZone(Vector2 point);

    protected abstract void Turn(Quaternion rotation);

    /// <summary>Sets the Euler angles from which the next drag goes on.</summary>
    protected void StartFrom(Vector3 angles) => _savedRotation = angles;

    protected override void OnUpdate()
    {
        var touch = TouchInput.GetTouchPosition();
        var isInZone = IsInZone(touch / Machine.ScreenSize);

        if (TouchInput.IsTouchStart() && isInZone)
        {
            _isStarted = true;
            _startTouchPosition = touch;
        }
        else if (TouchInput.IsTouchMoving() && isInZone)
        {
            Turn(Rotations.Euler(AnglesAt(touch)));
        }
        else if (_isStarted && (TouchInput.IsTouchFinish() || !isInZone))
        {
            _isStarted = false;
            _savedRotation = AnglesAt(touch);
            Turn(Rotations.Euler(_savedRotation));
        }
    }

    private Vector3 AnglesAt(Vector2 touch) =>
        _savedRotation - Vector3.UnitY * StaticProvider.Data.LoadingScreenStaticData.RotationSpeed * (touch.X - _startTouchPosition.X);
}
