/*
 * Runs a cycle of death and return. At the battle's start the units are watched; those that die
 * gather in _unitsToRevive, and when RespawnTime passes, Update queues replacements with
 * MorvaneManager. Each unit that a portal creates comes back as a message and is watched in turn.
 * Derived modes supply the tuning, the storage for RespawnTime and what happens at the start and
 * on a return.
 */
namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>A mode that an objective decides, while fallen troops return through the portals at growing intervals.</summary>
public abstract class RevivalBattleLogic
    : AbstractBattleLogic, IUpdatable, IMessageListener, IMessageListener<UnitBaseMessage>, IMessageListener<MorvaneManagerMessage>
{
    [Inject] private readonly UpdateRunner _updateRunner = null!;

    private readonly List<UnitBase> _unitsToRevive = [];
    private float _reviveCooldown;

    protected abstract RevivalStaticData Tuning { get; }

    protected abstract float RespawnTime { get; set; }

    public override void Start()
    {
        _reviveCooldown = Tuning.ReviveCooldown;
        _updateRunner.Add(this);
        _battle.BattleStates.AddListener(this);
        _battle.MorvaneManager.AddListener((IMessageListener<MorvaneManagerMessage>)this);
    }

    public override void OnDestroy()
    {
        _updateRunner.Remove(this);
        _battle.BattleStates.RemoveListener(this);
        _battle.MorvaneManager.RemoveListener((IMessageListener<MorvaneManagerMessage>)this);
        _unitsToRevive.Clear();
    }

    public void OnMessage(Message message)
    {
        if (message != Message.BattleStarted)
            return;

        // Sets the first due time before the fight's updates compare the clock with it.
        ScheduleRevival();
        foreach (var unit in _battle.UnitsContainer.GetAllUnits())
            Watch(unit);
        OnBattleStarted();
    }

    public void OnMessage(Message message, UnitBaseMessage payload)
    {
        if (message == Message.UnitDied)
            _unitsToRevive.Add(payload.Unit);
    }

    public void OnMessage(Message message, MorvaneManagerMessage payload)
    {
        if (message != Message.UnitCreatedByPortal)
            return;

        Watch(payload.CreatedUnit);
        OnUnitReturned(payload.CreatedUnit);
    }

    public void Update()
    {
        if (!_battle.IsFighting || Clock.Now <= RespawnTime)
            return;

        foreach (var unit in _unitsToRevive)
        {
            // The dead unit is not restored: a new one with the same name, level, colour, cell and
            // order takes its place, so the old one need not be listened to any longer.
            _battle.MorvaneManager.AddUnitToCreationQueue(unit.StaticData.UnitName, unit.Level, unit.UnitColor, unit.CellIndex, unit.Order);
            unit.RemoveListener((IMessageListener<UnitBaseMessage>)this);
        }

        // Without this, the same dead would be queued again at the next revival.
        _unitsToRevive.Clear();
        ScheduleRevival();
    }

    protected abstract void OnBattleStarted();

    protected virtual void OnUnitReturned(UnitBase unit) { }

    /// <summary>Calls <paramref name="push"/> for every enemy of the player, at an interval, for as long as the battle lives.</summary>
    protected IEnumerator<Wait> PushEnemies(float interval, Action<UnitBase> push)
    {
        while (true)
        {
            // The wait comes first, so the first push is one interval after the start, and the
            // battle is checked after it because it may have ended meanwhile.
            yield return Wait.Seconds(interval);
            if (!_battle.IsAlive)
                yield break;

            // The list is live, so push must not add or remove units, or the loop throws.
            foreach (var enemy in _battle.UnitsContainer.GetUnitEnemies(SideColor.Blue))
                push(enemy);
        }
    }

    private void Watch(UnitBase unit)
    {
        var kind = unit.StaticData;
        // Titanic units, heroes and the excluded kinds are not listened to, so their deaths never
        // reach the revival list.
        if (!kind.IsTitanic() && !kind.IsHero && !Tuning.ReviveExcludedUnits.Contains(kind.UnitName))
            unit.AddListener((IMessageListener<UnitBaseMessage>)this);
    }

    private void ScheduleRevival()
    {
        // The current cooldown is used before it grows: with a cooldown of 20 and a step of 5, the
        // waits are 20, 25, 30.
        RespawnTime = Clock.Now + _reviveCooldown;
        _reviveCooldown += Tuning.ReviveCooldownStep;
    }
}
