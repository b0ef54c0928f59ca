using System.Diagnostics;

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

        var left = window.Capture().PictureOf(Corner);
        window.Hide();

        // What the card had been given before is heard to its end.
        Thread.Sleep(1000);
        var (log, heard) = (window.Log.Length, window.Recording.Length);
        Thread.Sleep(Away);
        var (logWhileAway, recording) = (window.Log, window.Recording);
        window.Show();

        // Its own picture was lost while it was away; it comes back with the one it left, and no black one in between.
        var back = window.PictureOf(Corner);
        for (var watch = Stopwatch.StartNew(); IsBlack(back) && watch.Elapsed < TimeSpan.FromSeconds(5);)
            back = window.PictureOf(Corner);
        Assert.True(ShareChanged(left, back) < 0.02f, $"It came back showing {ShareChanged(left, back):P0} of the corner otherwise.");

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

    // The corner where the battle names its goal, which stands still while the battle runs.
    private static readonly Rect Corner = new(new(12, 664), new(280, 708));

    private static bool IsBlack(byte[] picture) => picture.Chunk(4).All(point => point[0] == 0 && point[1] == 0 && point[2] == 0);

    private static float ShareChanged(byte[] before, byte[] after) =>
        (float)before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 12) / before.Length;

    private static int Ticks(string log) => log.AsSpan().Count("TaskManager: ");

    private static bool LastSecondIsHeard(float[] stereo) =>
        stereo.Length > 2 * SoundOutput.SampleRate && stereo[^(2 * SoundOutput.SampleRate)..].Max(Math.Abs) > 0.01f;
}
