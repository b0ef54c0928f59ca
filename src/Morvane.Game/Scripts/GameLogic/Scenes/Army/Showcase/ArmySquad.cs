/*
 * Rebuilds the squad's container and units for a given level, and passes activation, camera mode,
 * rotation and effects on to them. UpdateLevel has to come before ActivateEffect and SetRotation,
 * since until then the unit list is empty and the container null, and both calls do nothing.
 */
namespace GameLogic.Scenes.Army.Showcase;

/// <summary>The showcase squad of one kind, with the two cameras that frame it.</summary>
public sealed class ArmySquad : Component
{
    [Authored] internal UnitName _unitName;
    [Authored] internal SceneObject _shortModeVirtualCamera = null!;
    [Authored] internal SceneObject _fullModeVirtualCamera = null!;
    [Inject] private readonly ArmyFactory _armyFactory = null!;

    private Transform? _container;
    private List<ArmyUnit> _units = [];
    private bool _isInjected;

    public bool IsActive { get; private set; }

    public UnitName UnitName => _unitName;

    public void UpdateActive(bool isActive)
    {
        IsActive = isActive;
        SceneObject.SetActive(isActive);
    }

    public void UpdateLevel(int level)
    {
        // Covers a call that arrives before OnStarted, because the factory used below is an
        // injected field. The flag keeps the later OnStarted from injecting a second time.
        InjectOnce();
        _container?.SceneObject.Destroy();
        _container = _armyFactory.CreateSquadContainer(_unitName, Transform);
        _units = ArmyFactory.CreateSquad(_unitName, _container, level);
    }

    public void ActivateEffect()
    {
        foreach (var unit in _units)
            unit.ActivateEffect();
    }

    public void SetFullModeActive(bool isFullMode)
    {
        _fullModeVirtualCamera.SetActive(isFullMode);
        _shortModeVirtualCamera.SetActive(!isFullMode);
    }

    public void SetRotation(Quaternion rotation) => _container?.LocalRotation = rotation;

    protected override void OnStarted() => InjectOnce();

    private void InjectOnce()
    {
        if (_isInjected)
            return;

        _isInjected = true;
        InjectProvider.Instance.Inject(this);
    }
}
