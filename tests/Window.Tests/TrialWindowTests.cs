/*
 * Runs the trial game as a program of its own, clicks in its window, and judges it by its log, its
 * colours on screen and its recorded sound. A twin of the same game, hosted inside the test, tells
 * where a widget or the gem stands, since the tests cannot ask the running program. One more test
 * starts the game itself without a display and reads its complaint.
 */
using System.Diagnostics;
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class TrialWindowTests : IDisposable
{
    private const string Trial = "Morvane.Workbench.dll trial";

    private readonly TestHost _twin = new(TrialGame.Definition);

    /// <summary>
    /// The twin is stepped once before a test asks it where a widget is.
    /// </summary>
    public TrialWindowTests() => _twin.Step();

    public void Dispose() => _twin.Dispose();

    [WindowFact]
    public void NoQuickClickIsLostEvenAtTenFramesASecond()
    {
        foreach (var framesPerSecond in (int[])[60, 10])
        {
            using var run = new WindowRun($"{Trial} {framesPerSecond}");
            run.Click(PixelOf("Count"), times: 20);
            // The gem is clicked last, so once its pick is in the log the presses before it have
            // been dealt with, and their count can be checked.
            run.Click(TestHost.PixelOf(TrialWorld.GemPlace));

            run.WaitForLog("Picked: Gem");
            Assert.Contains("Presses: 20", run.Log);
            // The log keeps earlier counts, so finding 20 does not rule out a click counted twice;
            // this does.
            Assert.DoesNotContain("Presses: 21", run.Log);
            Assert.Contains("Playing without sound", run.Log);
        }
    }

    [WindowFact]
    public void WhatStandsAtPlusXIsDrawnAndPickedOnTheRightAtAnySize()
    {
        using var run = new WindowRun(Trial);
        var picks = 0;
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (960, 540), (2560, 1440)])
        {
            run.Resize(width, height);
            // The twin's screen must follow the window's size, or the pixels asked for next would
            // belong to the old one.
            Machine.Resize(width, height);
            var (gem, tick) = (TestHost.PixelOf(TrialWorld.GemPlace), PixelOf("Tick"));
            Assert.True(gem.X > width / 2);
            run.WaitUntil(() => run.ColorAt(gem) is { R: > 0.7f, G: < 0.5f, B: < 0.5f });
            run.WaitUntil(() => run.ColorAt(tick) == Color.Hex(0xE8B84A));

            run.Click(gem);
            picks++;
            // The log is never cleared between sizes, so the picks add up: one after the first
            // size, three after the last.
            run.WaitUntil(() => run.Log.AsSpan().Count("Picked: Gem") == picks);
        }
    }

    [WindowFact]
    public void ASoundReachesTheCardAtItsPitch()
    {
        using var run = new WindowRun(Trial, hasSoundCard: true);
        run.Click(PixelOf("Chime"));

        // A second of the tone swings from low to high as often as its pitch says.
        run.WaitUntil(() => Swings(run.Recording) >= TrialGame.ChimePitch - 5 && run.Recording[^4000..].All(sample => sample == 0));
        // The wait sets only a lower bound; the upper one catches a tone that is too high.
        Assert.InRange(Swings(run.Recording), TrialGame.ChimePitch - 5, TrialGame.ChimePitch);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        var folder = Directory.CreateTempSubdirectory("morvane-").FullName;
        using var game = Process.Start(WindowRun.StartInfo("Morvane.dll", folder))!;
        // Read to the end before waiting for the exit, so that a full pipe cannot hold the game
        // up.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);

        Assert.Equal("Morvane needs a display, and none was found.\n", complaint);
        Assert.Equal(1, game.ExitCode);
    }

    private static int Swings(float[] stereo)
    {
        // Even places hold one channel of the stereo pair. Samples within 0.02 of zero are
        // dropped, so that faint noise is not taken for a swing.
        var signs = stereo.Where((sample, i) => i % 2 == 0 && Math.Abs(sample) > 0.02f).Select(sample => sample > 0).ToArray();
        // Skipping one sample makes signs[i] the one before isHigh: low, high, high, low, high
        // gives 2.
        return signs.Skip(1).Where((isHigh, i) => isHigh && !signs[i]).Count();
    }

    private Vector2 PixelOf(string widget) => WidgetProbe.PixelOf(_twin.FindWidget(widget));
}
