namespace Morvane.Tests;

public sealed class HiddenWindowTests
{
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(8);

    [WindowFact]
    public void AHiddenGameStandsStillAndSilentGoesOnWhereItStoodAndStillQuits()
    {
        using var play = new Playthrough(hasSoundCard: true);
        var window = play.Window;
        NewPlayerTests.StartTheFirstBattle(play);
        window.WaitUntil(() => Ticks(window.Log) >= 2, "the battle to run");
        window.WaitUntil(() => LastSecondIsHeard(window.Recording), "the battle to be heard");

        window.Hide();

        // What the card had been given before is heard to its end.
        Thread.Sleep(1000);
        var (log, heard) = (window.Log.Length, window.Recording.Length);
        Thread.Sleep(Away);
        var (logWhileAway, recording) = (window.Log, window.Recording);
        window.Show();

        // Its task queue logs once every five seconds of game time, so in eight seconds away a running battle would have.
        Assert.DoesNotContain("TaskManager: ", logWhileAway[log..]);
        Assert.True(recording[heard..].All(sample => sample == 0), "Something was heard while the window was away.");

        var ticks = Ticks(window.Log);
        window.WaitUntil(() => Ticks(window.Log) > ticks, "the battle to go on");
        window.WaitUntil(() => LastSecondIsHeard(window.Recording), "the battle to be heard again");

        window.Hide();
        Thread.Sleep(500);
        window.Close();
        Assert.Equal(0, window.WaitForExit(TimeSpan.FromSeconds(10)));
    }

    private static int Ticks(string log) => log.AsSpan().Count("TaskManager: ");

    private static bool LastSecondIsHeard(float[] stereo) =>
        stereo.Length > 2 * SoundOutput.SampleRate && stereo[^(2 * SoundOutput.SampleRate)..].Max(Math.Abs) > 0.01f;
}
