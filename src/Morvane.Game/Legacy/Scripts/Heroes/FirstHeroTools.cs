namespace Legacy.Heroes;

/// <summary>The first-person rig, whose target rides on the hero's turret.</summary>
public sealed class FirstHeroTools : HeroToolsBehaviour
{
    [Authored] internal Transform _firstCameraTargetTransform = null!;

    // The rig does not look up or down, so it has no use for these two.
    [Authored] internal float _verticalAmplitude = 1;
    [Authored] internal InputService? _inputService;

    private Vector3 _initLocalPosition;

    public void Init(Transform turret) => _firstCameraTargetTransform.SetParent(turret);

    protected override void OnStarted() => _initLocalPosition = _firstCameraTargetTransform.LocalPosition;

    protected override void OnUpdate() => _firstCameraTargetTransform.LocalPosition = _initLocalPosition;
}
