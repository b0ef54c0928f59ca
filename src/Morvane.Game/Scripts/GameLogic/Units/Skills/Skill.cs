namespace GameLogic.Units.Skills;

/// <summary>A unit's special ability, behind its cooldown and the unit's silence.</summary>
public abstract class Skill : Component
{
    [Authored] internal SkillStaticData _skillData = null!;
    [Authored] internal UnitBase _unit = null!;

    public SkillStaticData SkillData => _skillData;

    public UnitBase Unit => _unit;

    /// <summary>The game time after which the skill may be used again.</summary>
    public float ActivationTime { get; private set; } = float.MinValue;

    public float Cooldown => Unit.SkillCooldown;

    /// <summary>The use is spent even if it finds no target.</summary>
    public void ActivateSkill()
    {
        if (Clock.Now <= ActivationTime || Clock.Now <= Unit.SilentTime)
            return;

        ResetCooldown();
        ExecuteSkill();
    }

    public void ResetCooldown() => ActivationTime = Clock.Now + Cooldown;

    protected sealed override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        Unit.Skill = this;
        if (SkillData.IsAutoActivate && !Unit.IsPlayerHero())
            SceneObject.Add<SkillAutoActivation>().Init(this);
        HandleStart();
    }

    protected virtual void HandleStart() { }

    protected virtual void ExecuteSkill() { }

    protected static void Play(SoundSource source, SoundSlot slot) => source.PlayOneShot(AssetProvider.Data.AudioAssetData.SoundsAudio[slot], 1);

    /// <summary>None if there is no enemy left, or no battle.</summary>
    protected UnitBase? PickEnemy(Battle battle) =>
        battle.UnitsContainer?.GetUnitEnemies(Unit.UnitColor) is { Count: > 0 } enemies ? Dice.Pick(enemies) : null;

    /// <summary>The living allies, the caster too, within the skill's distance. The battle must be alive.</summary>
    protected internal UnitsInRange FindAllies(Battle battle) =>
        UnitsInRange.Find(battle.UnitsContainer.GetUnits(Unit.UnitColor), Transform.Position, SkillData.SkillDistance);
}
