/*
 * Keeps a battle unit's health, armour and damage, and carries each hit through to survival or
 * death. Init loads the numbers for the level; an attacker's ApplyDamage takes health off through
 * the armour, then leads to Retaliate for a survivor, or through FallTo to DieImmediately, which
 * announces the death, updates the battle and destroys the object. Shield and speed block are
 * stored as end times and compared with Clock.Now. Changes of state go out through Dispatch, so
 * components can react to them. OnCreated fetches the NavMeshUnit, so Agent can be used only after
 * it.
 */
namespace GameLogic.Units.Unit;

/// <summary>
/// The core of every battle unit: its statistics, damage, death and status effects. A kind is this plus components that
/// listen to it. Times given to it are game times, not durations.
/// </summary>
public sealed partial class UnitBase : DispatcherBehaviour<UnitBaseMessage>, IMessageListener
{
    /// <summary>As an override: the attacker's own <see cref="Damage"/>.</summary>
    public const float OwnDamage = -1;

    /// <summary>The cell index of buildings and summons.</summary>
    public const int NoCell = -1;

    private const float Percent = 100;

    // A developer's build keeps a readable account of each battle's hits, heals and deaths; the shipped one does not.
    private static bool IsLogged => GeneralExtensions.GetEnvironment() != ApplicationEnvironment.Prod;

    [Authored] internal UnitStaticData _unitStaticData = null!;

    [Inject] private readonly ChooseTacticModeCommand _chooseTacticModeCommand = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly BattleLog _battleLog = null!;

    private NavMeshUnit _navMeshUnit = null!;
    private Routine? _speedBlockRoutine;
    /// <summary>
    /// A killing shot ends as a miss: ApplyDamage first records the hit through HitTarget, then
    /// FallTo overwrites it through MissTarget.
    /// </summary>
    private ShootResult _shootResult;
    private float _invulnerableTime;
    private float _speedBlockTime;
    private float _wayToEnemy;
    /// <summary>
    /// Differs from IsAlive: damage can bring health to zero before DieImmediately runs, and only
    /// this flag says that the death has been carried out.
    /// </summary>
    private bool _hasDied;

    public UnitStaticData StaticData => _unitStaticData;

    public INavMeshAgent Agent => _navMeshUnit.Agent;

    public UnitEffect? UnitEffect { get; set; }

    public Skill? Skill { get; set; }

    public SideColor UnitColor { get; private set; }

    public float SilentTime { get; private set; }

    public int KillCount { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int Level { get; private set; }

    public int CellIndex { get; private set; }

    public bool IsPlayerModeActive { get; private set; }

    /// <summary>Health.</summary>
    public float Wounds { get; private set; }

    public float Armor { get; private set; }

    public float Damage { get; private set; }

    public float SkillCooldown { get; private set; }

    public float InitWounds { get; private set; }

    public float InitArmor { get; private set; }

    public float InitDamage { get; private set; }

    public bool IsAlive => Wounds > 0;

    public float WeaponDistance => Order == UnitOrder.HoldPosition ? StaticData.HoldPositionWeaponDistance : StaticData.WeaponDistance;

    /// <summary>
    /// The dead count as unhurtable, so a further hit on a unit at zero health becomes a miss and
    /// cannot earn a second kill.
    /// </summary>
    private bool IsUnhurtable => Clock.Now < _invulnerableTime || !IsAlive;

    public void Init(int unitLevel, SideColor color, int cellIndex)
    {
        (Level, CellIndex, UnitColor) = (unitLevel, cellIndex, color);
        SceneObject.Tag = color.ToString();
        SceneObject.Layer = GameLayers.ToLayer(color);
        _battle.BattleStates?.AddListener(this);

        // Levels start at 1 and the arrays at 0: level 3 reads index 2, while level 0 would read
        // index -1 and throw.
        var (data, index) = (StaticData, Level - 1);
        InitStats(data.WoundsByLevel[index], data.ArmorByLevel[index], data.DamageByLevel[index], data.Skill?.Cooldown ?? 0);
    }

    public void InitStats(float wounds, float armor, float damage, float skillCooldown)
    {
        Wounds = InitWounds = wounds;
        Damage = InitDamage = damage;
        SkillCooldown = skillCooldown;
        ChangeArmor(armor);
        // Read back after ChangeArmor, so the initial value is the clamped one and not the raw
        // argument.
        InitArmor = Armor;
    }

    /// <summary>Damage without an attacker: it earns no reward and provokes nobody.</summary>
    public void ApplyDamage(float damage)
    {
        if (IsUnhurtable || !_battle.IsAlive)
            return;

        DamageWounds(damage);
        Dispatch(Message.UnitHasBeenDamaged, new(this));
        if (!IsAlive)
            DieImmediately();
    }

    /// <summary>
    /// With damage 40, a target factor of 1.5 and armour 25, the target loses 40 * 1.5 * 75 / 100 =
    /// 45 health.
    /// </summary>
    public void ApplyDamage(UnitBase enemy, float overrideDamage = OwnDamage)
    {
        // Comes before the check on the battle, so a shielded or dead target is reported as a miss
        // even when the battle is over.
        if (IsUnhurtable)
        {
            enemy.MissTarget();
            return;
        }

        if (!_battle.IsAlive)
            return;

        // An override of 0 is kept as no damage; a negative one, such as OwnDamage, selects the
        // attacker's own value.
        var damage = overrideDamage >= 0 ? overrideDamage : enemy.Damage;
        var factor = StaticData.Is(enemy.StaticData.TargetEnemy) ? enemy.StaticData.TargetDamageFactor : 1;
        DamageWounds(damage * factor);
        LogDamage(enemy, damage, factor);

        enemy.HitTarget(this);
        // Sent before the death is handled, so listeners also hear of the killing blow, with
        // IsAlive already false.
        Dispatch(Message.UnitHasBeenDamaged, new(this));

        if (IsAlive)
            Retaliate(enemy);
        else
            FallTo(enemy);
    }

    public void DieImmediately()
    {
        // A listener to UnitDied can call back here, as ExplosiveGun does when its blast ends. The
        // flag is set before the dispatch, so that nested call returns and the score changes once.
        if (_hasDied)
            return;

        (_hasDied, Wounds) = (true, 0);
        LogDeath();
        Dispatch(Message.UnitDied, new(this));
        if (IsPlayerModeActive && _battle.IsAlive)
            _chooseTacticModeCommand.Perform();
        // The loss is charged to the dead unit's own side, whatever killed it.
        _battle.BattleScore?.ChangeScore(UnitColor, -1);
        _battle.UnitsContainer?.RemoveUnit(this);
        SceneObject.Destroy();
    }

    public void HitTarget(UnitBase target)
    {
        _shootResult = ShootResult.Hit;
        if (IsPlayerModeActive)
            Dispatch(Message.PlayerHit, new(target));
    }

    public void MissTarget() => _shootResult = ShootResult.Miss;

    /// <summary>Heals. It is for the caller to leave the dead alone.</summary>
    public void AddWounds(float woundsToAdd)
    {
        // Healing stops at the initial health: 90 of 100 plus 25 gives 100. The log receives the
        // 25 asked for.
        Wounds = MathF.Min(Wounds + woundsToAdd, InitWounds);
        LogHeal(woundsToAdd);
        Dispatch(Message.UnitHasBeenHealed);
    }

    /// <summary>Lowers health through the armour, and nothing else.</summary>
    public void DamageWounds(float positiveDamage) => Wounds -= positiveDamage * (Percent - Armor) / Percent;

    /// <summary>
    /// DamageWounds reads armour as the percentage held back, so 25 lets 75 percent of a hit
    /// through. The limits hold for every change made here.
    /// </summary>
    public void ChangeArmor(float armor) => Armor = Math.Clamp(armor, GameConstants.MinUnitArmor, GameConstants.MaxUnitArmor);

    /// <summary>Replaces the shield's end, so it may shorten it.</summary>
    public void SetShieldTime(float endTime) => _invulnerableTime = endTime;

    /// <summary>
    /// The later end wins: an end of 8 leaves a silence until 10 untouched, though the message is
    /// still sent.
    /// </summary>
    public void SetSilentTime(float silentTime)
    {
        SilentTime = MathF.Max(SilentTime, silentTime);
        Dispatch(Message.SilenceActivated);
    }

    public void SetSpeedBlockTime(float speedBlockTime)
    {
        // A running BlockSpeed reads this field each frame, so moving the end from 10 to 12
        // prolongs the block without a second routine.
        _speedBlockTime = MathF.Max(_speedBlockTime, speedBlockTime);
        if (_speedBlockRoutine is not { IsRunning: true })
            _speedBlockRoutine = StartRoutine(BlockSpeed());
    }

    public void SetWayToEnemy(float wayToEnemy) => _wayToEnemy = wayToEnemy;

    public void SetPlayerModeActive(bool isActive)
    {
        IsPlayerModeActive = isActive;
        Dispatch(isActive ? Message.PlayerModeActivated : Message.PlayerModeDeactivated);
    }

    protected override void OnCreated()
    {
        _navMeshUnit = Get<NavMeshUnit>();
        _navMeshUnit.Init(StaticData.Speed);
        _wayToEnemy = StaticData.WayToEnemy;
    }

    private void FallTo(UnitBase killer)
    {
        // The reward is the price entry for the victim's level, and is paid only when the killer
        // is on the player's side.
        if (killer.UnitColor.IsPlayer())
            _battle.BattleScore?.AddPlayerKillReward(StaticData.RunesPriceByLevel[Level - 1]);

        // Counted as a miss, so that the killer looks for its next target.
        killer.MissTarget();
        killer.KillCount++;
        DieImmediately();
    }

    private IEnumerator<Wait> BlockSpeed()
    {
        StopMovement();
        // Both speeds stay at zero until the end time has passed, and are then handed back to the
        // agent to restore.
        Agent.SetSpeed(0);
        Agent.SetAngularSpeed(0);
        while (Clock.Now < _speedBlockTime)
            yield return Morvane.Engine.Routines.Wait.Frame;

        Agent.ReturnSpeed();
        Agent.ReturnAngularSpeed();
    }

    // The battle log reads the armour, which damage leaves as it is.
    private void LogDamage(UnitBase enemy, float damage, float factor)
    {
        if (!IsLogged)
            return;

        if (factor == 1)
            _battleLog.AddDamageMessage(this, enemy, damage, Armor);
        else
            _battleLog.AddDamageMessage(this, enemy, damage, factor, Armor);
    }

    private void LogHeal(float woundsToAdd)
    {
        if (IsLogged)
            _battleLog.AddWoundsMessage(this, woundsToAdd);
    }

    private void LogDeath()
    {
        if (IsLogged)
            _battleLog.AddDeathMessage(this);
    }
}
