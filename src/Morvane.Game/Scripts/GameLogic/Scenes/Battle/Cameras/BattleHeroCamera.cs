/*
 * Enters itself into the battle's camera registry on creation. Activate switches its object on and
 * lifts the chosen hero's virtual camera above the rest by priority; Deactivate switches the
 * object off but leaves ActiveHero and the priorities as they were.
 */
namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>Follows the hero under direct control, through that hero's virtual camera.</summary>
public sealed class BattleHeroCamera : Component
{
    private const int ActiveCameraPriority = 20;
    private const int InactiveCameraPriority = 10;

    [Inject] private readonly Battle _battle = null!;

    public UnitBase? ActiveHero { get; private set; }

    public bool IsActive { get; private set; }

    public void Activate(UnitBase hero)
    {
        ActiveHero = hero;
        SceneObject.SetActive(IsActive = true);
        // Sets the priority of every registered camera, so that the hero followed before drops
        // back to 10.
        foreach (var (unit, camera) in _battle.BattleCameras.VirtualCameraByHero)
            camera.Priority = unit == hero ? ActiveCameraPriority : InactiveCameraPriority;
    }

    public void Deactivate() => SceneObject.SetActive(IsActive = false);

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleCameras.SetHeroCamera(this);
    }
}
