/*
 * Create asks the factory for the entities one by one and publishes them as properties; OnDestroy
 * passes the teardown on to those that have one, then clears all the properties. IsAlive is judged
 * by UnitsContainer alone, while the checks for preparing and fighting read BattleStates. Code
 * that runs after a delay should therefore test one of these flags before it touches an entity,
 * because the properties are null outside a battle despite their non-null types.
 */
namespace GameLogic.Scenes.Battle;

/// <summary>The root of one battle. Its entities are there only while it <see cref="IsAlive"/>, so whatever acts late asks first.</summary>
public sealed class Battle
{
    [Inject] private readonly BattleEntitiesFactory _battleEntitiesFactory = null!;

    public BattleUnitsContainer UnitsContainer { get; private set; } = null!;

    public BattleStates BattleStates { get; private set; } = null!;

    public BattleCameras BattleCameras { get; private set; } = null!;

    public BattleTime BattleTime { get; private set; } = null!;

    public BattleScore BattleScore { get; private set; } = null!;

    public MorvaneManager MorvaneManager { get; private set; } = null!;

    public HealingManager HealingManager { get; private set; } = null!;

    public CaptureTheFlagManager CaptureTheFlagManager { get; private set; } = null!;

    public KingOfTheHillManager KingOfTheHillManager { get; private set; } = null!;

    public BattleLogic BattleLogic { get; private set; } = null!;

    public BattleIntro BattleIntro { get; private set; } = null!;

    public BattleTutorial BattleTutorial { get; private set; } = null!;

    public DefenceFlagManager DefenceFlagManager { get; private set; } = null!;

    public HeroControl HeroControl { get; private set; } = null!;

    /// <summary>
    /// UnitsContainer is the second entity that Create makes, so this is already true while the
    /// later ones are being built and their properties are still null.
    /// </summary>
    public bool IsAlive => UnitsContainer is not null;

    /// <summary>Alive, and the player is still placing the army.</summary>
    public bool IsPreparing => BattleStates is { State: BattleStates.BattleState.Prepare };

    /// <summary>Alive, started and not yet decided.</summary>
    public bool IsFighting => BattleStates is { State: BattleStates.BattleState.Battle };

    /// <summary>
    /// Both parts match a property pattern, which fails on null, so before Create and after
    /// OnDestroy this is simply false. It also turns false once the state is neither Prepare nor
    /// Battle.
    /// </summary>
    public bool IsUndecided => IsPreparing || IsFighting;

    /// <summary>
    /// The factory injects an entity, and for some runs Init, before the property here is assigned.
    /// During its Init an entity thus cannot yet find itself or those below it in this object.
    /// </summary>
    public void Create()
    {
        // In this order: each entity may register with those before it.
        BattleStates = _battleEntitiesFactory.CreateBattleStates();
        UnitsContainer = _battleEntitiesFactory.CreateUnitsContainer();
        BattleCameras = _battleEntitiesFactory.CreateBattleCameras();
        BattleTime = _battleEntitiesFactory.CreateBattleTime();
        BattleScore = _battleEntitiesFactory.CreateBattleScore();
        MorvaneManager = _battleEntitiesFactory.CreateMorvaneManager();
        HealingManager = _battleEntitiesFactory.CreateHealingManager();
        CaptureTheFlagManager = _battleEntitiesFactory.CreateCaptureTheFlagManager();
        KingOfTheHillManager = _battleEntitiesFactory.CreateKingOfTheHillManager();
        BattleLogic = _battleEntitiesFactory.CreateBattleLogic();
        BattleIntro = _battleEntitiesFactory.CreateBattleIntro();
        BattleTutorial = _battleEntitiesFactory.CreateBattleTutorial();
        DefenceFlagManager = _battleEntitiesFactory.CreateDefenceFlagManager();
        HeroControl = _battleEntitiesFactory.CreateHeroControl();
    }

    public void OnDestroy()
    {
        // Teardown comes before the properties are cleared, so an entity can still reach the
        // others through this object. The null checks let OnDestroy run before Create, or twice,
        // without failing.
        BattleTime?.OnDestroy();
        MorvaneManager?.OnDestroy();
        HealingManager?.OnDestroy();
        BattleLogic?.OnDestroy();
        KingOfTheHillManager?.OnDestroy();
        DefenceFlagManager?.OnDestroy();

        (UnitsContainer, BattleStates, BattleCameras, BattleTime, BattleScore) = (null!, null!, null!, null!, null!);
        (MorvaneManager, HealingManager, CaptureTheFlagManager, KingOfTheHillManager) = (null!, null!, null!, null!);
        (BattleLogic, BattleIntro, BattleTutorial, DefenceFlagManager, HeroControl) = (null!, null!, null!, null!, null!);
    }
}
