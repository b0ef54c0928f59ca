namespace GameLogic.Units.Skills;

/// <summary>Uses a skill whenever it is ready, for a unit that the player does not cast for.</summary>
public sealed class SkillAutoActivation : Component, IMessageListener
{
    private const float SilencedRetry = 1;

    [Inject] private readonly Battle _battle = null!;

    private Skill _skill = null!;
    private float _activationTime = float.MaxValue;

    public void Init(Skill skill) => _skill = skill;

    public void OnMessage(Message message)
    {
        if (message == Message.BattleStarted)
            Schedule(_skill.SkillData.EnableCooldown);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleStates?.AddListener(this);
        if (_battle.IsFighting)
            Schedule(_skill.SkillData.EnableCooldown);
    }

    protected override void OnUpdate()
    {
        if (Clock.Now <= _activationTime || !_battle.IsFighting || _skill.Unit.Order == UnitOrder.March)
            return;

        Schedule(Clock.Now > _skill.Unit.SilentTime ? _skill.Cooldown : SilencedRetry);
        _skill.ActivateSkill();
    }

    protected override void OnDestroyed() => _battle?.BattleStates?.RemoveListener(this);

    // Up to a second late, so that a squad does not cast in chorus.
    private void Schedule(float delay) => _activationTime = Clock.Now + delay + Dice.Value;
}
