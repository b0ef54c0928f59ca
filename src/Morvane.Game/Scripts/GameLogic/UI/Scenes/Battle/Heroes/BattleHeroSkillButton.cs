namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>The skill button beside a portrait on the hero bar.</summary>
public sealed class BattleHeroSkillButton : HeroSkillControl
{
    public void Init(UnitBase hero) => Show(hero);
}
