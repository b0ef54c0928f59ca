namespace GameLogic.UI.Scenes.Battle.Info;

/// <summary>The revival countdown of the king mode.</summary>
public sealed class KingOfTheHillRespawnTimeView : RespawnTimeView
{
    protected override BattleType Mode => BattleType.KingOfTheHill;

    protected override float RespawnTime => _battle.KingOfTheHillManager.RespawnTime;
}
