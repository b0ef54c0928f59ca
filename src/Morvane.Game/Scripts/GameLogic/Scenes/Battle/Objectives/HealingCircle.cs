/*
 * Restores wounds to living units within its radius at a slightly irregular interval. OnUpdate
 * keeps the timer and queues Heal, which filters by colour and distance. The circle also registers
 * with the HealingManager, if the battle has one, which uses GetRandomInsidePosition to send units
 * here.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>Heals the units inside the sphere on its object, of every side or of one.</summary>
public sealed class HealingCircle : Component
{
    private const float HealingCooldown = 1.7f;
    private const float CooldownSpread = 0.1f;

    [Authored] internal bool _useColorLimit;

    /// <summary>The share of its full wounds that a unit gets back each time.</summary>
    [Authored] internal float _healingRate = 0.05f;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private SideColor _colorLimit;
    private float _healingTime;
    private float _radius;

    /// <summary>
    /// Before OnStarted has read the radius, this gives the centre itself.
    /// </summary>
    public Vector3 GetRandomInsidePosition() => Transform.Position + _radius * Dice.InsideCircle().ToVector3();

    public void SetColorLimit(SideColor color) => _colorLimit = color;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.HealingManager?.AddHealingCircle(this);
        _radius = Get<SphereCollider>().TakeRadius();
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _healingTime)
            return;

        // The next healing is due 1.6 to 1.8 seconds from now, so circles drift out of step.
        _healingTime = Clock.Now + HealingCooldown + Dice.Range(-CooldownSpread, CooldownSpread);
        _taskManager.AddTask(Heal, this);
    }

    private void Heal()
    {
        if (!_battle.IsAlive)
            return;

        foreach (var unit in _battle.UnitsContainer.GetAllUnits())
        {
            // The colour set by SetColorLimit has no effect unless _useColorLimit is on.
            if ((_useColorLimit && unit.UnitColor != _colorLimit) || !unit.IsAliveWithin(Transform.Position, _radius))
                continue;

            // At the default rate a unit with 200 initial wounds is given 10, however badly it is
            // hurt.
            unit.AddWounds(_healingRate * unit.InitWounds);
            unit.UnitEffect?.ActiveWoundsEffect();
        }
    }
}
