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
    private readonly Process _program;
    private readonly string _window;
    private int _height = 720;

    /// <param name="command">An assembly beside the tests, and its arguments.</param>
    /// <param name="hasSoundCard">A card that writes what it is given to a file.</param>
    /// <param name="prepareFolder">Is given the data folder before the start.</param>
    public WindowRun(string command, bool hasSoundCard = false, Action<string>? prepareFolder = null)
    {
        prepareFolder?.Invoke(DataFolder);
        _display = new(2560, 1440);
        var start = StartInfo(command, DataFolder);
        start.Environment["DISPLAY"] = _display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = hasSoundCard ? "disk" : "absent";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        _program = Process.Start(start)!;
        try
        {
            WaitForLog("Scene loaded");
            _window = _display.Do("search --name ^Morvane$");
            _display.Do($"windowmove --sync {_window} 0 0 windowfocus {_window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("morvane-window-").FullName;

    public string Log => Path.Combine(DataFolder, "morvane.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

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

    /// <summary>Presses and releases with no pause between.</summary>
    public void Click(Vector2 pixel, int times = 1) =>
        _display.Do($"mousemove {(int)pixel.X} {_height - (int)pixel.Y} click --repeat {times} --delay 0 1");

    public void Press(string key) => _display.Do($"key {key}");

    /// <summary>Keeps a key down while something else is done.</summary>
    public void Holding(string key, Action meanwhile)
    {
        _display.Do($"keydown {key}");
        meanwhile();
        _display.Do($"keyup {key}");
    }

    public void Resize(int width, int height) => _display.Do($"windowsize {_window} {width} {_height = height}");

    public Color ColorAt(Vector2 pixel) => _display.ColorAt((int)pixel.X, _height - (int)pixel.Y);

    public byte[] PictureOf(Rect area) => _display.Read((int)area.Min.X, _height - (int)area.Max.Y, (int)area.Size.X, (int)area.Size.Y);

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), text);

    /// <summary>Fails at once if the program ends or logs an error.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", TimeSpan? patience = null)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            if (_program.HasExited)
                Assert.Fail($"The program ended with code {_program.ExitCode}: {_program.StandardError.ReadToEnd()}");
            Assert.False(Log.Contains(" error "), Log);
            if (condition())
                return;
            Assert.True(watch.Elapsed < (patience ?? Patience), $"Waited in vain for: {what}\n{Log}");
        }
    }

    public void Dispose()
    {
        _program.Kill();
        _program.WaitForExit();
        _program.Dispose();
        _display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
