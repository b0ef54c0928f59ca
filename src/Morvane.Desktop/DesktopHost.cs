/*
 * Opens the window and drives the game until it quits. Run takes the data folder's lock, creates
 * the window and the end signals, and calls Play, which steps the game and presents a picture on
 * each turn of its loop. Quitting goes through Machine, whether the game asks for it or a signal
 * from the system does. The lock outlives the window and the loop, as it is taken first and
 * released last.
 */
namespace Morvane.Desktop;

/// <summary>Runs a game in a window until the player closes it.</summary>
public static class DesktopHost
{
    public const string DataFolderVariable = "MORVANE_DATA_DIR";
    public const string FirstPictureLine = "First picture shown";
    public const string ClosingLine = "Closing";

    /// <summary>Gives the program's exit code.</summary>
    public static int Run(GameDefinition game, int framesPerSecond = 60)
    {
        // Before the window, so that a second copy neither shows one nor touches a file of the first.
        var folder = DataFolderOf(game);
        // Gives null when the folder cannot be locked, which is reported as a copy already running
        // and ends with exit code 1.
        using var folderLock = DataFolderLock.TryTake(folder);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"{game.Title} is already running on the data folder {folder}.");
            return 1;
        }

        try
        {
            using var endSignals = new EndSignals();
            using var window = new GameWindow(game.Title);
            if (game.Icon is { } icon)
                window.SetIcon(icon);
            endSignals.WakeTheWindow(true);
            try
            {
                Play(game, window, new(framesPerSecond), folder, folderLock, endSignals);
            }
            finally
            {
                // Runs even if Play throws, and before the window is disposed, so the signals are
                // not left waking a window that is gone.
                endSignals.WakeTheWindow(false);
            }

            return 0;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(GameDefinition game, GameWindow window, FramePacer pacer, string folder, DataFolderLock folderLock, EndSignals endSignals)
    {
        // The loop is declared before the speakers, so on leaving the speakers are disposed first.
        // The screen size is read once, in pixels, at the start.
        using var loop = new GameLoop(game, new()
        {
            DataFolder = folder,
            Seed = Random.Shared.Next(),
            OpenLink = OpenLink,
            ScreenWidth = window.PixelSize.Width,
            ScreenHeight = window.PixelSize.Height,
        }, folderLock);
        using var speakers = new Speakers();
        var hasDrawn = false;
        // The result is dropped, so that the time spent on setting up does not count in the first
        // step.
        pacer.Wait();
        while (!Machine.IsQuitting)
        {
            var seconds = pacer.Wait();
            window.PumpEvents();
            // Checked after the events on each turn. The turn still runs to its end, and the loop
            // stops at its next test.
            if (endSignals.Raised is not null)
                Machine.Quit();

            if (window.IsAway)
            {
                // Minimised or hidden, the game stands still and silent; back again, it goes on where it stood.
                speakers.Pause();
                // The window is passed as an argument so that the static lambda captures nothing;
                // the calls below do the same.
                Guard.Run(window, static window => window.KeepPicture());
                window.WaitWhileAway();
                Guard.Run(window, static window => window.ShowKeptPicture());
                speakers.Resume();
                // Without this the whole time away would reach the game as one huge step.
                pacer.Restart();
                continue;
            }

            loop.Step(seconds);
            Guard.Run(window, static window => window.Present());
            // Asked only after presenting, and only a picture with at least one draw counts, so an
            // empty frame does not log the line.
            if (!hasDrawn && window.Renderer.Counts.Draws > 0)
            {
                hasDrawn = true;
                Journal.Info(FirstPictureLine);
            }

            // Takes every waiting capture in this turn, after the picture has been presented,
            // until none is left.
            while (Machine.TakeCapture() is { } path)
                Guard.Run((window.Renderer, path), SaveCapture);
        }

        if (endSignals.Raised is { } signal)
            Journal.Info($"The system asked the game to close ({signal})");
        Journal.Info(ClosingLine);
    }

    /// <summary>
    /// An empty variable counts as unset. DoNotVerify gives the path even if the folder does not
    /// exist yet.
    /// </summary>
    private static string DataFolderOf(GameDefinition game) => Environment.GetEnvironmentVariable(DataFolderVariable) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), game.Title);

    private static void SaveCapture((Renderer Renderer, string Path) capture)
    {
        using var picture = capture.Renderer.Capture();
        picture.SavePng(capture.Path);
    }

    private static void OpenLink(Uri address)
    {
        // The address must be absolute, since AbsoluteUri throws on a relative one. A failure to
        // open it is only logged, and the game goes on.
        if (!SDL.SDL3.SDL_OpenURL(address.AbsoluteUri))
            Journal.Info($"Could not open {address}: {SDL.SDL3.SDL_GetError()}");
    }
}
