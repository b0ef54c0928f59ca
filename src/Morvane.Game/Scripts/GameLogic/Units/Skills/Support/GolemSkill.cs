namespace GameLogic.Units.Skills.Support;

/// <summary>A golem that dies with its skill ready rises again where it fell.</summary>
public sealed class GolemSkill : Skill, IMessageListener
{
    private const int EffectSize = 6;

    [Authored] internal Template _preRevivePrefab = null!;

    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private CoroutineEngine _coroutineEngine = null!;
    private SceneObject? _preReviveEffect;

    /// <summary>The revival has begun.</summary>
    public bool IsActive { get; private set; }

    public void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            ActivateSkill();
    }

    protected override void HandleStart()
    {
        Unit.AddListener(this);
        _coroutineEngine = SceneObject.Create("GolemCoroutineRunner").Add<CoroutineEngine>();
    }

    protected override void ExecuteSkill()
    {
        if (Unit.IsAlive)
            return;

        // It still counts for its side while it lies there, so that nobody wins before it has risen and fallen for good.
        IsActive = true;
        _battle.BattleScore?.ChangeScore(Unit.UnitColor, 1);
        _preReviveEffect = _preRevivePrefab.Create(Unit.Transform.Position);
        _coroutineEngine.StartRoutine(Revive(Unit.Transform.Position));
    }

    // Runs on the runner, as the golem's object is gone by then. A battle that ends first leaves the waiting effect standing.
    private IEnumerator<Wait> Revive(Vector3 position)
    {
        yield return Wait.Seconds(SkillData.Duration);
        if (!_battle.IsFighting)
            yield break;

        _preReviveEffect?.Destroy();
        _preReviveEffect = null;
        var golem = _unitsFactory.SummonUnit(position.ToVector2(), UnitName.Golem, Unit.Level, Unit.UnitColor, EffectSize, UnitBase.NoCell);
        _battle.BattleScore?.ChangeScore(Unit.UnitColor, -1);
        yield return Wait.EndOfFrame;
        golem.Skill?.ResetCooldown();
    }
}
