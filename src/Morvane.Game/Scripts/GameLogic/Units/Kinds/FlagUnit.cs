/*
 * Reacts to the capture point: a new colour repaints the carrier, limits the healing circle and
 * plans a walk to that side's goal. Each update replans when the cooldown has run out and checks
 * whether the goal is reached. Arrival scores a flag and replaces this carrier with a new one,
 * unless the side now has enough points to win.
 */
namespace GameLogic.Units.Kinds;

/// <summary>The flag carrier. It walks to the goal of the side that holds it, heals that side, and scores when it arrives.</summary>
public sealed class FlagUnit : Component, IMessageListener
{
    public const float GoalRadius = 4;

    private const float MovementCooldown = 5;

    [Authored] internal ObjectVision _vision = null!;
    [Authored] internal CapturePoint _capturePoint = null!;
    [Authored] internal HealingCircle _healingCircle = null!;

    [Inject] private readonly Battle _battle = null!;

    private NavMeshUnit _navMeshUnit = null!;
    /// <summary>
    /// The largest value keeps the timer from firing until a colour change first plans a walk.
    /// </summary>
    private float _timeToUpdateMovement = float.MaxValue;

    public SideColor Color => _capturePoint.PointColor;

    /// <summary>
    /// White counts as held by nobody, so there is no goal to walk to.
    /// </summary>
    private bool IsHeld => Color != SideColor.White;

    private Vector3 Goal => _battle.CaptureTheFlagManager.GetFinalBasePosition(Color);

    public void OnMessage(Message message)
    {
        if (message != Message.ColorChanged)
            return;

        _vision.ChangeColor(Color);
        _healingCircle.SetColorLimit(Color);
        UpdateMovement();
    }

    protected override void OnCreated()
    {
        _navMeshUnit = Get<NavMeshUnit>();
        _navMeshUnit.Init();
        InjectProvider.Instance.Inject(this);
        _capturePoint.AddListener(this);
        // The manager can be null here, and the flag is then not registered.
        _battle.CaptureTheFlagManager?.SetFlagUnit(this);
    }

    protected override void OnUpdate()
    {
        if (Clock.Now > _timeToUpdateMovement)
            UpdateMovement();
        // Squares are compared, so the limit is 16: a distance of 3.9 gives 15.21 and scores.
        // IsHeld is tested first, so no goal is looked up for white.
        if (_battle.IsFighting && IsHeld && Transform.Position.GroundDistanceSquared(Goal) < GoalRadius * GoalRadius)
            Score();
    }

    private void UpdateMovement()
    {
        if (!_battle.IsAlive)
            return;

        _timeToUpdateMovement = Clock.Now + MovementCooldown;
        if (IsHeld)
            _navMeshUnit.Agent.SetDestination(Goal + Dice.InsideCircle().ToVector3());
        else
            _navMeshUnit.Agent.IsStopped = true;
    }

    private void Score()
    {
        // Stops further updates at once, so one arrival can't score twice. This matters most after
        // the winning flag, when the carrier stays in the scene.
        Enabled = false;
        var flags = _battle.CaptureTheFlagManager;
        flags.AddFlagScore(Color);
        if (flags.ScoreByColor[Color] >= StaticProvider.Data.LevelsStaticData.CaptureTheFlagStaticData.ScoreToWin)
            return;

        SceneObject.Destroy();
        flags.CreateNewFlag();
    }
}
