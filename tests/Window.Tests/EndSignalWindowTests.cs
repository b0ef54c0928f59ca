using Morvane.Desktop;
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class EndSignalWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [WindowFact]
    public void AKillOnTheMapClosesTheGameAsItsCloseButtonDoes()
    {
        using var play = new Playthrough(Saves.Early);
        play.WaitForScene(SceneName.WorldMap);
        play.Window.WaitForLog(DesktopHost.FirstPictureLine);
        var analytics = play.Analytics;

        play.Window.Send("TERM");

        Assert.Equal(0, play.Window.WaitForExit(Patience));
        Assert.EndsWith($" info The system asked the game to close (SIGTERM)\n", TheLinesBefore(DesktopHost.ClosingLine, play.Window.Log));
        Assert.True(play.Analytics.Length > analytics.Length, "Nothing of the analytics that were still held was written.");
        Assert.Contains("\"event\":\"activation\"", play.Analytics);
    }

    [WindowFact]
    public void AnInterruptOrAHangUpClosesTheGameToo()
    {
        foreach (var (signal, isAway) in ((string, bool)[])[("INT", false), ("HUP", true)])
        {
            using var run = new WindowRun("Morvane.dll");
            run.WaitForLog(DesktopHost.FirstPictureLine);

            // Hidden, the game sleeps on the window's events.
            if (isAway)
            {
                run.Hide();
                Thread.Sleep(500);
            }

            run.Send(signal);

            Assert.Equal(0, run.WaitForExit(Patience));
            Assert.EndsWith($" info The system asked the game to close (SIG{signal})\n", TheLinesBefore(DesktopHost.ClosingLine, run.Log));
        }
    }

    // A logout sends the end and the hang-up together, and a player may press Ctrl+C twice: the close is carried out all the same.
    [WindowFact]
    public void ASecondRequestWhileTheFirstIsCarriedOutLetsTheCloseFinish()
    {
        foreach (var (first, second) in ((string, string)[])[("TERM", "HUP"), ("INT", "TERM")])
        {
            using var run = new WindowRun("Morvane.dll");
            run.WaitForLog(DesktopHost.FirstPictureLine);

            // Stopped as soon as it has the first, it is given the second before it can have closed.
            run.Send(first);
            run.Frozen(() => run.Send(second));

            Assert.Equal(0, run.WaitForExit(Patience));
            Assert.EndsWith($" info {DesktopHost.ClosingLine}\n", run.Log);
        }
    }

    // The log up to the closing line, which must be its last.
    private static string TheLinesBefore(string closing, string log)
    {
        Assert.EndsWith($" info {closing}\n", log);
        return log[..log.LastIndexOf($"{log.Split('\n')[^2]}\n", StringComparison.Ordinal)];
    }
}
