/*
 * Publishes the hero through Instance, which the camera buttons read when they start. Init passes
 * the turret on to HeroShoot and must run before aiming; a null turret leaves the aim idle.
 */
namespace Legacy.Heroes;

/// <summary>The steered hero, with its camera rigs and its aim.</summary>
public sealed class HeroView : Component
{
    [Authored] internal HeroShoot _heroShoot = new();

    static HeroView() => RunState.OnReset(() => Instance = null);

    public static HeroView? Instance { get; private set; }

    public UnitBase? HeroUnit { get; private set; }

    public required HeroToolsMainView HeroTools { get; init; }

    public HeroView Init(Transform containedUnit, Transform? turret)
    {
        _heroShoot.Init(turret);
        return this;
    }

    protected override void OnCreated() => (Instance, HeroUnit) = (this, Find<UnitBase>());
}
