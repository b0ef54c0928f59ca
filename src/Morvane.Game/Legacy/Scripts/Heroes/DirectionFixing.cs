namespace Legacy.Heroes;

/// <summary>Turns its object once, or holds it to a direction however its parent turns. A flat direction is one on the ground.</summary>
public sealed class DirectionFixing : Component
{
    private const float FullTurn = 360;

    private Transform _transform = null!;
    private Vector3 _direction;
    private bool _fixing;

    public void FixAt(Vector3 direction) => (_direction, _fixing) = (direction, true);

    public void FixAt(Vector2 direction) => FixAt(OnGround(direction));

    public void FixAtForward() => FixAt(_transform.Forward);

    public void LookAt(Vector3 direction)
    {
        _fixing = false;
        _transform.LookAt(_transform.Position + direction);
    }

    public void LookAt(Vector2 direction) => LookAt(OnGround(direction));

    public void LookAt(Quaternion rotation) => (_fixing, _transform.Rotation) = (false, rotation);

    public void LookAtForward() => _fixing = false;

    /// <summary>Euler angles, each from 0 up to 360 degrees.</summary>
    public Vector3 GetRotation()
    {
        var angles = _transform.EulerAngles;
        return new((angles.X + FullTurn) % FullTurn, (angles.Y + FullTurn) % FullTurn, (angles.Z + FullTurn) % FullTurn);
    }

    protected override void OnCreated() => _transform = Transform;

    protected override void OnLateUpdate()
    {
        if (_fixing)
            _transform.LookAt(_transform.Position + _direction);
    }

    private static Vector3 OnGround(Vector2 direction) => new(direction.X, 0, direction.Y);
}
