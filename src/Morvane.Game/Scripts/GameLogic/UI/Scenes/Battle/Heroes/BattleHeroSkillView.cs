namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The large skill button of the hero under direct control.</summary>
public sealed class BattleHeroSkillView : HeroSkillControl
{
    [Inject] private readonly Battle _battle = null!;

    public void UpdateView() => Show(_battle.UnitsContainer.ControlledHero);

    protected override void Fire(Skill skill)
    {
        base.Fire(skill);
        Dispatch(Message.BattleOnSkillClickedMessage);
    }
}
