using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Morvane.Desktop;

namespace Morvane.Tests;

/// <summary>
/// A built program in a real window, known only by its log, its files, its pixels and its sound. Pixels count from the lower left
/// corner, as the engine's do, so a headless twin of the same game can say where a button is.
/// </summary>
internal sealed class WindowRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay _display;
    private readonly string _command;
    private readonly bool _hasSoundCard;
    private readonly string[] _expectedErrors;
    private Process _program = null!;
    private string _window = "";
    private int _width = 1280, _height = 720;

    /// <param name="command">An assembly beside the tests, and its arguments.</param>
    /// <param name="hasSoundCard">A card that writes what it is given to a file.</param>
    /// <param name="prepareFolder">Is given the data folder before the start.</param>
    /// <param name="expectedErrors">Texts of the error lines that the log may hold; any other fails the test.</param>
    public WindowRun(string command, bool hasSoundCard = false, Action<string>? prepareFolder = null, string[]? expectedErrors = null)
    {
        (_command, _hasSoundCard, _expectedErrors) = (command, hasSoundCard, expectedErrors ?? []);
        prepareFolder?.Invoke(DataFolder);
        _display = new(2560, 1440);
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("morvane-window-").FullName;

    public string Log => Read("morvane.log");

    /// <summary>The log of the run before, which the program keeps beside its own.</summary>
    public string PreviousLog => Read("morvane.previous.log");

    /// <summary>Interleaved stereo, as the card was given it.</summary>
    public float[] Recording => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath)).ToArray();

    private string RecordingPath => Path.Combine(DataFolder, "sound.raw");

    /// <summary>With no display in its environment.</summary>
    public static ProcessStartInfo StartInfo(string command, string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet", command) { WorkingDirectory = AppContext.BaseDirectory, RedirectStandardError = true };
        start.Environment[DesktopHost.DataFolderVariable] = dataFolder;
        foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(variable);
        return start;
    }

    /// <summary>With a display, the data folder and the sound card of this one, as a player would start a second copy.</summary>
    public ProcessStartInfo StartInfoOfAnother()
    {
        var start = StartInfo(_command, DataFolder);
        start.Environment["DISPLAY"] = _display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = _hasSoundCard ? "disk" : "absent";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        return start;
    }

    /// <summary>Ends the program as a power cut would, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        _program.Kill();
        _program.WaitForExit();
        _program.Dispose();
        Launch(Log);
    }

    /// <summary>Stops the program in its tracks while something is done, and lets it go on after.</summary>
    public void Frozen(Action meanwhile)
    {
        Send("STOP");
        try
        {
            meanwhile();
        }
        finally
        {
            Send("CONT");
        }
    }

    /// <summary>Presses and releases with no pause between.</summary>
    public void Click(Vector2 pixel, int times = 1) =>
        _display.Do($"mousemove {(int)pixel.X} {_height - (int)pixel.Y} click --repeat {times} --delay 0 1");

    /// <summary>Presses, moves there in small steps that the game sees as a drag, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        _display.Do($"mousemove {(int)from.X} {_height - (int)from.Y} mousedown 1");
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            _display.Do($"mousemove {(int)at.X} {_height - (int)at.Y} sleep 0.03");
        }

        _display.Do("sleep 0.1 mouseup 1");
    }

    /// <summary>Keeps a key down while something else is done.</summary>
    public void Holding(string key, Action meanwhile)
    {
        _display.Do($"keydown {key}");
        meanwhile();
        _display.Do($"keyup {key}");
    }

    /// <summary>Takes the window off the screen, as minimising does where a window manager is there to do it.</summary>
    public void Hide() => _display.Do($"windowunmap --sync {_window}");

    public void Show() => _display.Do($"windowmap --sync {_window}");

    /// <summary>Sends the program a signal by its name, as kill does.</summary>
    public void Send(string signal) => Process.Start("kill", [$"-{signal}", $"{_program.Id}"]).WaitForExit();

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => _display.AskToClose(_window);

    /// <summary>Gives the exit code, or nothing if the program is still running when patience runs out.</summary>
    public int? WaitForExit(TimeSpan patience) => _program.WaitForExit(patience) ? _program.ExitCode : null;

    public void Resize(int width, int height) => _display.Do($"windowsize {_window} {_width = width} {_height = height}");

    public Color ColorAt(Vector2 pixel) => _display.ColorAt((int)pixel.X, _height - (int)pixel.Y);

    public byte[] PictureOf(Rect area) => _display.Read((int)area.Min.X, _height - (int)area.Max.Y, (int)area.Size.X, (int)area.Size.Y);

    /// <summary>What the whole window shows now, to be compared in parts with what it shows later.</summary>
    public Still Capture() => new(_display.Read(0, 0, _width, _height), _width, _height);

    /// <summary>Waits until a part of the window looks the same for a third of a second.</summary>
    public void WaitUntilStill(Rect area, string what)
    {
        var last = PictureOf(area);
        WaitUntil(() =>
        {
            Thread.Sleep(300);
            var (earlier, now) = (last, last = PictureOf(area));
            return earlier.AsSpan().SequenceEqual(now);
        }, what);
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), text);

    /// <summary>Fails at once if the program ends or logs an error.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            if (_program.HasExited)
                Assert.Fail($"The program ended with code {_program.ExitCode}: {_program.StandardError.ReadToEnd()}");
            Assert.False(Log.Split('\n').Any(line => line.Contains(" error ") && !_expectedErrors.Any(line.Contains)), Log);
            if (condition())
                return;
            Assert.True(watch.Elapsed < (patience ?? Patience), $"Waited in vain for: {what}\n{Log}");
        }
    }

    public void Dispose()
    {
        if (_program is not null)
        {
            _program.Kill();
            _program.WaitForExit();
            _program.Dispose();
        }

        _display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <param name="killedLog">The log of the run before, until the program sets it aside and begins its own.</param>
    private void Launch(string killedLog = "")
    {
        _program = Process.Start(StartInfoOfAnother())!;
        var killedStart = killedLog.Split('\n')[0];
        WaitUntil(() => Log is var log && log.Contains("Scene loaded") && (killedStart.Length == 0 || !log.StartsWith(killedStart, StringComparison.Ordinal)),
            "the program's own log");
        _window = _display.Do("search --name ^Morvane$");
        _display.Do($"windowmove --sync {_window} 0 0 windowfocus {_window}");
    }

    private string Read(string file) => Path.Combine(DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}

/// <summary>The window's picture at one moment, rows from the top with four bytes a point.</summary>
internal sealed class Still(byte[] pixels, int width, int height)
{
    /// <summary>The same rectangle as <see cref="WindowRun.PictureOf"/> reads.</summary>
    public byte[] PictureOf(Rect area)
    {
        var (left, top, columns, rows) = ((int)area.Min.X, height - (int)area.Max.Y, (int)area.Size.X, (int)area.Size.Y);
        var picture = new byte[columns * rows * 4];
        for (var row = 0; row < rows; row++)
            pixels.AsSpan(((top + row) * width + left) * 4, columns * 4).CopyTo(picture.AsSpan(row * columns * 4));
        return picture;
    }
}
