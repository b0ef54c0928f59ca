/*
 * The public methods go through Make, which constructs an entity, injects it and only then runs
 * its Init, if one is given. Nothing is kept here: each call yields a new entity, which the caller
 * must hold and tear down. Battle.Create stores most of them in its properties; the logics for
 * single modes are not among those.
 */
namespace GameLogic.Scenes.Battle;

/// <summary>Makes the entities of a battle, injected and initialised.</summary>
public sealed class BattleEntitiesFactory
{
    public BattleStates CreateBattleStates() => Make<BattleStates>();

    public BattleUnitsContainer CreateUnitsContainer() => Make<BattleUnitsContainer>();

    public BattleCameras CreateBattleCameras() => Make<BattleCameras>();

    public BattleTime CreateBattleTime() => Make<BattleTime>(time => time.Init());

    public BattleScore CreateBattleScore() => Make<BattleScore>(score => score.Init());

    public MorvaneManager CreateMorvaneManager() => Make<MorvaneManager>(manager => manager.Init());

    public HealingManager CreateHealingManager() => Make<HealingManager>();

    public CaptureTheFlagManager CreateCaptureTheFlagManager() => Make<CaptureTheFlagManager>(manager => manager.Init());

    public KingOfTheHillManager CreateKingOfTheHillManager() => Make<KingOfTheHillManager>();

    public BattleLogic CreateBattleLogic() => Make<BattleLogic>(logic => logic.Init());

    public BattleIntro CreateBattleIntro() => Make<BattleIntro>(intro => intro.Init());

    public BattleTutorial CreateBattleTutorial() => Make<BattleTutorial>(tutorial => tutorial.Init());

    public DefenceFlagManager CreateDefenceFlagManager() => Make<DefenceFlagManager>(manager => manager.Init());

    public HeroControl CreateHeroControl() => Make<HeroControl>(control => control.Init());

    public DefaultBattleLogic CreateDefaultBattleLogic() => Make<DefaultBattleLogic>();

    public AttackBattleLogic CreateAttackBattleLogic() => Make<AttackBattleLogic>();

    public DefenceBattleLogic CreateDefenceBattleLogic() => Make<DefenceBattleLogic>();

    public KingOfTheHillBattleLogic CreateKingOfTheHillBattleLogic() => Make<KingOfTheHillBattleLogic>();

    public CaptureTheFlagBattleLogic CreateCaptureTheFlagBattleLogic() => Make<CaptureTheFlagBattleLogic>();

    /// <summary>
    /// The new() constraint calls for a parameterless constructor, so dependencies arrive only
    /// after construction. A constructor or field initialiser cannot use them; such work belongs in
    /// Init.
    /// </summary>
    private static T Make<T>(Action<T>? init = null) where T : class, new()
    {
        var entity = new T();
        InjectProvider.Instance.Inject(entity);
        // Follows injection so that Init can use the injected fields; in the opposite order it
        // would find them unset.
        init?.Invoke(entity);
        return entity;
    }
}
