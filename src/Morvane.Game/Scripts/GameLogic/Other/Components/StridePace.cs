namespace GameLogic.Other.Components;

/// <summary>
/// Plays a model's walk as fast as the model goes over the ground, so that a foot that bears the weight stays where it was
/// put. Only the walk's own state follows it: a shot or a cast keeps its timing.
/// </summary>
public sealed class StridePace : Component
{
    public const string Parameter = "Pace";

    // Below this it walks on the spot, as a titan turning or a model on show: the walk plays as made.
    private const float OnTheSpot = 0.4f;
    private const float Slowest = 0.4f, Fastest = 3;
    private const float Settling = 6;

    private Animator? _animator;
    private Vector3 _lastPosition;
    private float _pace = 1;

    /// <summary>Metres a second that a bearing foot is swept back at the walk's own pace, at scale 1.</summary>
    public required float StrideSpeed { get; init; }

    protected override void OnEnabled() => _lastPosition = Transform.Position;

    protected override void OnStarted() => _animator = Get<Animator>();

    protected override void OnLateUpdate()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || _animator is null)
            return;

        var position = Transform.Position;
        var speed = MathF.Sqrt(position.GroundDistanceSquared(_lastPosition)) / seconds;
        _lastPosition = position;

        var wanted = speed < OnTheSpot ? 1 : Math.Clamp(speed / (StrideSpeed * Transform.Scale.X), Slowest, Fastest);
        _pace = Scalar.Lerp(_pace, wanted, 1 - MathF.Exp(-Settling * seconds));
        _animator.SetFloat(Parameter, _pace);
    }
}
