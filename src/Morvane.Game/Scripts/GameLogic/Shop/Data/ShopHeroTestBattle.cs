namespace GameLogic.Shop.Data;

/// <summary>The battle in which an offer's hero can be tried.</summary>
public sealed class ShopHeroTestBattle
{
    public FormationData PlayerFormationData { get; init; }

    public FormationData EnemyFormationData { get; init; }

    public SceneName SceneName { get; init; }

    public BattleType BattleType { get; init; }
}
