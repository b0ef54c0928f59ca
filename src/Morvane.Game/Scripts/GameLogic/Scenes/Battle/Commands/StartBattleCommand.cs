/*
 * Sounds the horn and moves the battle from preparation to fighting, provided it is still alive.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Ends the preparation and lets the armies fight.</summary>
public sealed class StartBattleCommand
{
    private const float HornVolume = 0.5f;

    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly Battle _battle = null!;

    public void Perform()
    {
        if (!_battle.IsAlive)
            return;

        GameAudio.Instance.PlaySound(SoundSlot.BattleStart, HornVolume);
        _battle.BattleStates.StartBattle();
        // Just the tutorial is reported here; LoadBattleCommand reports the level start when the
        // battlefield loads.
        if (_battle.BattleTutorial.IsActive)
            BattleAnalytics.ReportTutorialStart(_progress.Data);
    }
}
