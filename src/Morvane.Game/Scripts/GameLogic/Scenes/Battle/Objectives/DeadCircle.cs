/*
 * Damages all living units within a fixed radius at a steady interval, whatever their side.
 * OnUpdate keeps the timer and queues Damage, which works on a copy of the unit list and tests
 * each unit by distance.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>Hurts every unit inside the sphere on its object.</summary>
public sealed class DeadCircle : Component
{
    private const float DamageCooldown = 1.5f;
    private const float DamageRate = 0.1f;

    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly Battle _battle = null!;

    private readonly List<UnitBase> _candidates = [];
    private Vector3 _centerPosition;
    private float _damageTime;
    private float _radius;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The centre is read once, so the zone would not follow its object if that moved.
        _centerPosition = Transform.Position;
        _radius = Get<SphereCollider>().TakeRadius();
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _damageTime)
            return;

        _damageTime = Clock.Now + DamageCooldown;
        _taskManager.AddTask(Damage, this);
    }

    private void Damage()
    {
        if (!_battle.IsAlive)
            return;

        // Copied: a hit can kill, and a death edits the list.
        _candidates.AddRange(_battle.UnitsContainer.GetAllUnits());
        foreach (var unit in _candidates)
        {
            if (!unit.IsAliveWithin(_centerPosition, _radius))
                continue;

            // A share of the initial wounds, not of those left: a unit with 200 takes 20 each
            // time.
            unit.ApplyDamage(DamageRate * unit.InitWounds);
            unit.UnitEffect?.ActiveDeathEffect();
        }

        // Without this the next round would hit the same units twice.
        _candidates.Clear();
    }
}
