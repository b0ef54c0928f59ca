/*
 * Registers the game's types in the container, then sets up the two things that need a filled
 * container: the InjectProvider and the error log. Shared bindings serve what holds state for the
 * whole game, and per-injection bindings serve the commands. The binding groups come first because
 * the last steps of InstallBindings inject and resolve from them.
 */
namespace Scripts.Infrastructure.DependencyInjection;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The composition root: every service, command and factory of the game.</summary>
public sealed class BootstrapInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindInfrastructure();
        BindServices();
        BindCommands();
        BindFactories();
        Container.BindShared<LevelGameData>();
        // Shared so that all who inject it see the same battle. StunGun, for one, asks it for the
        // enemies in range and whether the fight is still on.
        Container.BindShared<Battle>();

        // The provider is a component made by hand, so its Container field has to be filled here.
        // Weapons inject themselves through InjectProvider.Instance when they start, and that call
        // goes through this field.
        Container.Inject(SceneObject.Create(nameof(InjectProvider)).Add<InjectProvider>());
        // Resolving needs the binding made in BindServices, so this line must stay after that
        // call. The log is subscribed here, and so hears the journal even if nothing else injects
        // it.
        Journal.Written += Container.Resolve<ExceptionLog>().HandleLog;
    }

    private void BindInfrastructure()
    {
        // The runner keeps its engine in a field, so a second instance would make a second
        // persistent object. SceneLoader injects this one to run its background loads.
        Container.BindShared<CoroutineRunner>();
        Container.BindShared<UpdateRunner>();
        Container.BindShared<SceneLoader>();
        Container.BindShared<BlackoutWatch>();
    }

    private void BindServices()
    {
        Container.BindShared<InputService>();
        Container.BindShared<ExceptionLog>();
        // Shared so that the attacks of different weapons, such as each StunGun, go into one queue
        // owner.
        Container.BindShared<TaskManager>();
        Container.BindShared<BattleLog>();
        Container.BindShared<Progress>();
    }

    private void BindCommands()
    {
        // A GameCommand holds the callbacks and the outcome of its latest run, and PerformCommand
        // clears them. If two windows shared one instance, the second to perform it would drop the
        // callbacks that the first still waits for. Each injected field therefore gets its own
        // command, and a new command should be bound the same way.
        Container.BindPerInjection<AddSquadToFormationCommand>();
        Container.BindPerInjection<AddSquadToEnemyFormationCommand>();
        Container.BindPerInjection<DeleteSquadFromFormationCommand>();
        Container.BindPerInjection<DeleteSquadFromEnemyFormationCommand>();
        Container.BindPerInjection<PurchaseSquadCommand>();
        Container.BindPerInjection<SellSquadCommand>();
        Container.BindPerInjection<SellAllSquadsCommand>();
        Container.BindPerInjection<MoveSquadCommand>();
        Container.BindPerInjection<SwitchSquadsCommand>();
        Container.BindPerInjection<UpgradeSquadCommand>();
        Container.BindPerInjection<UpgradeEnemySquadCommand>();
        Container.BindPerInjection<UpgradeEnemySquadsCommand>();
        Container.BindPerInjection<LoadBattleCommand>();
        Container.BindPerInjection<LoadNextBattleCommand>();
        Container.BindPerInjection<PrepareBattleCommand>();
        Container.BindPerInjection<WinTheBattleCommand>();
        Container.BindPerInjection<LoseTheBattleCommand>();
        Container.BindPerInjection<CreateEnemyFormationCommand>();
        Container.BindPerInjection<StartBattleCommand>();
        Container.BindPerInjection<FinishBattleCommand>();
        Container.BindPerInjection<BackToMapBattleCommand>();
        Container.BindPerInjection<GetCompletedChapterRewardCommand>();
        Container.BindPerInjection<ShowNextChapterDialogCommand>();
        Container.BindPerInjection<ShowDialogsCommand>();
        Container.BindPerInjection<ShowBattleDialogCommand>();
        Container.BindPerInjection<MoveOnToTheNextChapterCommand>();
        Container.BindPerInjection<GoWorldMapToArmyCommand>();
        Container.BindPerInjection<RestartBattleCommand>();
        Container.BindPerInjection<BackToArmyBattleCommand>();
        Container.BindPerInjection<ChooseBattleHeroCommand>();
        Container.BindPerInjection<ChooseTacticModeCommand>();
        Container.BindPerInjection<GeneralAttackCommand>();
        Container.BindPerInjection<HoldPositionCommand>();
        Container.BindPerInjection<AdvanceCommand>();
        Container.BindPerInjection<GoToDefenceFlagCommand>();
        Container.BindPerInjection<FallbackCommand>();
        Container.BindPerInjection<UnlockUnitCommand>();
        Container.BindPerInjection<TouchBattleCommand>();
        Container.BindPerInjection<DoubleTouchBattleCommand>();
        Container.BindPerInjection<UnselectUnitsCommand>();
        Container.BindPerInjection<StartWorldMapPointBattleCommand>();
        Container.BindPerInjection<StartFirstBattleCommand>();
        Container.BindPerInjection<StartTestHeroBattleCommand>();
        Container.BindPerInjection<BuyShopItemCommand>();
        Container.BindPerInjection<StartAdminBattleCommand>();
        Container.BindPerInjection<OpenArmyCommand>();
        Container.BindPerInjection<ApplySettingsCommand>();
        Container.BindPerInjection<OpenRandomShopItemCommand>();
        Container.BindPerInjection<OpenReviewWindowCommand>();
        Container.BindPerInjection<StartGraphicsQualityCorrectionCommand>();
        Container.BindPerInjection<PlayBattleIntroVoiceCommand>();
    }

    private void BindFactories()
    {
        // Factories are shared, unlike the commands above, so whoever injects one gets the same
        // instance.
        Container.BindShared<BattleEntitiesFactory>();
        Container.BindShared<WorldMapFactory>();
        Container.BindShared<BarrackFactory>();
        Container.BindShared<SkillFactory>();
        Container.BindShared<UnitsFactory>();
        Container.BindShared<ArmyFactory>();
        Container.BindShared<UIFactory>();
    }
}
