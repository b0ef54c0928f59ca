/*
 * Gives the revival rules their tuning for this mode and keeps the respawn time in the flag
 * manager. From the battle's start, a coroutine goes through the player's enemies every 8 seconds
 * and sends some of them towards the flag.
 */
namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>Both sides fight over a flag that walks to the base of whoever holds it.</summary>
public sealed class CaptureTheFlagBattleLogic : RevivalBattleLogic
{
    private const float PushInterval = 8;
    private const float PushChance = 0.2f;
    private const float PushSpread = 5;

    protected override RevivalStaticData Tuning => StaticProvider.Data.LevelsStaticData.CaptureTheFlagStaticData;

    protected override float RespawnTime
    {
        get => _battle.CaptureTheFlagManager.RespawnTime;
        set => _battle.CaptureTheFlagManager.RespawnTime = value;
    }

    protected override void OnBattleStarted() => CoroutineRunner.StartSceneCoroutine(PushEnemies(PushInterval, PushToFlag));

    private void PushToFlag(UnitBase enemy)
    {
        var flag = _battle.CaptureTheFlagManager.GetFlag();
        // Without a flag, the target is the world's origin and the colour is white, so red and
        // green units all remain candidates.
        var (color, position) = flag.Exists() ? (flag.Color, flag.Transform.Position) : (SideColor.White, Vector3.Zero);
        // Units of the flag's own colour are skipped; the random offset spreads the others around
        // the target.
        if (enemy.UnitColor != color && Dice.Value < PushChance)
            enemy.GoToPointFiring(position + PushSpread * Dice.InsideCircle().ToVector3());
    }
}
