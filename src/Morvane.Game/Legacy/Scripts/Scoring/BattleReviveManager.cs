/*
 * Starts three routines 0.1 seconds apart. Each counts itself in RunningChecks, waits 5 seconds,
 * then looks every 0.3 seconds and counts itself out once the battle is over.
 */
namespace Legacy.Scoring;

/// <summary>Runs three staggered checks for as long as the old battle lasts. They revive nobody.</summary>
public sealed class BattleReviveManager : Component
{
    private const int CheckCount = 3;
    private const float Stagger = 0.1f;
    private const float FirstCheckDelay = 5;
    private const float CheckInterval = 0.3f;

    internal int RunningChecks { get; private set; }

    protected override void OnStarted() => StartRoutine(StartChecks());

    private IEnumerator<Wait> StartChecks()
    {
        for (var i = 0; i < CheckCount; i++)
        {
            StartRoutine(Check());
            yield return Wait.Seconds(Stagger);
        }
    }

    private IEnumerator<Wait> Check()
    {
        RunningChecks++;
        yield return Wait.Seconds(FirstCheckDelay);
        // First tested after the opening delay, so a battle over at second 2 leaves the check
        // counted until its 5 seconds are up.
        while (LevelGameScore.IsRunning)
            yield return Wait.Seconds(CheckInterval);
        RunningChecks--;
    }
}
