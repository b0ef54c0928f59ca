/*
 * Lets the player plant a flag and keeps sending units to it. ActivatePlacementMode opens the
 * choice of a place, ActivateDefenceFlagMode plants the flag there, and DeactivateAnyModes ends
 * both. The flag object is itself the state: while it exists, the battle's start sends units to
 * it, and Update repeats the call for waiting units each time _regroupingTime passes.
 */
namespace GameLogic.Scenes.Battle.Entities;

/// <summary>The rally flag: its placement, and the regrouping of idle units around it.</summary>
public sealed class DefenceFlagManager : MessageDispatcher, IUpdatable, IMessageListener
{
    private const float FlagHeight = 0.1f;
    private const float RestBetweenRegroupings = 5;

    [Inject] private readonly GoToDefenceFlagCommand _goToDefenceFlagCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UpdateRunner _updateRunner = null!;

    private SceneObject? _defenceFlag;
    private float _regroupingTime;

    /// <summary>The next tap on the field places the flag.</summary>
    public bool IsPlacementModeActive { get; private set; }

    /// <summary>A flag stands.</summary>
    public bool IsModeActive => _defenceFlag.Exists();

    /// <summary>
    /// Needs a standing flag and throws if none was ever placed, so check IsModeActive first.
    /// </summary>
    public Vector2 FlagPosition => _defenceFlag!.Transform.Position.ToVector2();

    /// <summary>
    /// The rest is added to the configured cooldown: with 3 in the data, regroupings come 8 apart.
    /// </summary>
    private static float RegroupingCooldown =>
        StaticProvider.Data.UnitsStaticData.UnitsGeneralData.BlockGoToTargetUpdateCooldown + RestBetweenRegroupings;

    public void Init()
    {
        _battle.BattleStates.AddListener(this);
        _updateRunner.Add(this);
    }

    public void OnDestroy() => _updateRunner.Remove(this);

    public void ActivatePlacementMode()
    {
        // A flag may already stand while the player picks a place, so this puts off the next
        // regrouping by a full cooldown.
        UpdateRegroupingTime();
        IsPlacementModeActive = true;
        _uiFactory.CreateNotification("Select a place on the battlefield", BattleNotices.BriefTime);
    }

    public void ActivateDefenceFlagMode(Vector3 position)
    {
        DeactivatePlacementMode();
        CreateFlag(position);
        UpdateRegroupingTime();
        _uiFactory.CreateNotification("Units will hold and defend this position", BattleNotices.BriefTime);
        Dispatch(Message.DefenceFlagActivated);
    }

    public void DeactivateAnyModes()
    {
        DeactivatePlacementMode();
        _defenceFlag?.Destroy();
        _defenceFlag = null;
        // Sent even when no flag stood, so listeners must accept it without a matching activation.
        Dispatch(Message.DefenceFlagDeactivated);
    }

    public void OnMessage(Message message)
    {
        if (message != Message.BattleStarted || !IsModeActive)
            return;

        // A flag planted before the fight takes effect here; the timer then restarts, so that
        // Update does not repeat the order at once.
        _goToDefenceFlagCommand.Perform();
        UpdateRegroupingTime();
    }

    public void Update()
    {
        if (!IsModeActive || !_battle.IsFighting || Clock.Now <= _regroupingTime)
            return;

        _goToDefenceFlagCommand.PerformWaitingUnits();
        UpdateRegroupingTime();
    }

    private void UpdateRegroupingTime() => _regroupingTime = Clock.Now + RegroupingCooldown;

    private void DeactivatePlacementMode() => IsPlacementModeActive = false;

    /// <summary>
    /// Only the height is replaced; X and Z stay where the player chose.
    /// </summary>
    private void CreateFlag(Vector3 position) => _defenceFlag = UnitsFactory.CreateDefenceFlag(position with { Y = FlagHeight });
}
