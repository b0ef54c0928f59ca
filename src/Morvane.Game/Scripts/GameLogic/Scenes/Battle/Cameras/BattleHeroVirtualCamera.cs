namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>Enters the virtual camera on its object into the registry, under its hero.</summary>
public sealed class BattleHeroVirtualCamera : Component
{
    [Authored] internal UnitBase _heroUnit = null!;

    [Inject] private readonly Battle _battle = null!;

    private VirtualCamera _virtualCamera = null!;

    protected override void OnCreated() => _virtualCamera = Get<VirtualCamera>();

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleCameras?.AddHeroVirtualCamera(_heroUnit, _virtualCamera);
    }
}
