namespace GameLogic.UI.Scenes.Battle.Info;

/// <summary>The revival countdown of the flag mode.</summary>
public sealed class CaptureTheFlagRespawnTimeView : RespawnTimeView
{
    protected override BattleType Mode => BattleType.CaptureTheFlag;

    protected override float RespawnTime => _battle.CaptureTheFlagManager.RespawnTime;
}
