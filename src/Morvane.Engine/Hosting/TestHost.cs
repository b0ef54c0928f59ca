using System.Runtime.CompilerServices;

namespace Morvane.Engine.Hosting;

/// <summary>Steps the real loop without a window, in fixed steps, and feeds it real input events. A logged error fails the step.</summary>
public class TestHost : IDisposable
{
    private const float WidgetPatience = 1;

    private readonly GameDefinition _game;
    private readonly HostSettings _settings;
    private readonly List<string> _errors = [];
    private readonly List<Uri> _openedLinks = [];
    private GameLoop _loop;

    /// <param name="game">The game to run.</param>
    /// <param name="seed">Of the shared random numbers.</param>
    /// <param name="prepareFolder">Is given the new data folder before the run starts.</param>
    public TestHost(GameDefinition game, int seed = 1, Action<string>? prepareFolder = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("morvane-").FullName;
        prepareFolder?.Invoke(DataFolder);
        _settings = new() { DataFolder = DataFolder, Seed = seed, WallClock = () => WallClock, OpenLink = _openedLinks.Add };
        _game = game with { BeforeFirstScene = ListenForErrors + game.BeforeFirstScene };
        _loop = new(_game, _settings);
    }

    public string DataFolder { get; }

    public float FrameLength { get; set; } = 1f / 60;

    /// <summary>Where <see cref="WallClock"/> stands as a run begins.</summary>
    public static DateTimeOffset FirstWallClock { get; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Moves on with every frame. Set it to let days pass.</summary>
    public DateTimeOffset WallClock { get; set; } = FirstWallClock;

    public IReadOnlyList<Uri> OpenedLinks => _openedLinks;

    /// <summary>A run of one scene, already past its first frame.</summary>
    public static TestHost OfScene(Action<SceneObject> scene, params string[] layers)
    {
        var scenes = new Dictionary<string, Action<SceneObject>> { ["Scene"] = scene };
        var host = new TestHost(new() { Scenes = scenes, FirstScene = "Scene", LayerNames = layers });
        host.Step();
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepOnce();
            if (_errors.Count > 0)
                throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', _errors.Distinct())}");
        }
    }

    /// <summary>Steps without failing, and hands over the errors that were logged up to then.</summary>
    public string[] StepExpectingErrors(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepOnce();

        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>Steps for so many seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength - 0.001f));

    public void RunUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > timeout)
                throw new TimeoutException($"Waited {timeout} s in \"{SceneDirector.ActiveScene}\" for: {what}");
            Step();
        }
    }

    /// <summary>Runs on, and hands over what was heard: left and right samples in turn.</summary>
    public float[] Record(float seconds)
    {
        var samplesPerFrame = 2 * (int)MathF.Round(FrameLength * SoundOutput.SampleRate);
        var heard = new float[(int)MathF.Round(seconds / FrameLength) * samplesPerFrame];
        for (var start = 0; start < heard.Length; start += samplesPerFrame)
        {
            Step();
            SoundOutput.Record(heard.AsSpan(start, samplesPerFrame));
        }

        return heard;
    }

    /// <summary>Posts the events and steps until all were delivered.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Controls.Post(inputEvent);
        while (Controls.HasPendingEvents)
            Step();
    }

    public void Tap(Vector2 pixel) => Send(new InputEvent.Move(pixel), new InputEvent.Press(pixel), new InputEvent.Release(pixel));

    /// <summary>Taps where the main camera shows a world point.</summary>
    public void Tap(Vector3 point) => Tap(PixelOf(point));

    /// <summary>Taps a widget by its object's name. It gets a moment to fade in; if it is still hidden or covered then, this fails.</summary>
    public void Tap(string name)
    {
        for (var waited = 0f; waited < WidgetPatience; waited += FrameLength)
        {
            if (WidgetProbe.Named(name).FirstOrDefault(WidgetProbe.IsReachable) is { } frame)
            {
                Tap(WidgetProbe.PixelOf(frame));
                return;
            }

            Step();
        }

        var cover = WidgetProbe.At(WidgetProbe.PixelOf(FindWidget(name)));
        throw new InvalidOperationException(cover is null ? $"\"{name}\" takes no pointer." : $"\"{name}\" is covered by {cover.SceneObject}.");
    }

    /// <summary>The frontmost visible widget of that name; see <see cref="WidgetProbe.Named"/>.</summary>
    public Frame FindWidget(string name) => WidgetProbe.Named(name).FirstOrDefault()
        ?? throw new InvalidOperationException($"No \"{name}\" can be seen in \"{SceneDirector.ActiveScene}\".");

    public bool IsShown(string name) => WidgetProbe.Named(name).Any();

    /// <summary>Whether any visible label holds the text.</summary>
    public bool ShowsText(string text) => WidgetProbe.VisibleLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Send(new InputEvent.Move(from), new InputEvent.Press(from));
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, i / (float)frames)));
        Send(new InputEvent.Release(to));
    }

    public void Drag(Vector3 from, Vector3 to) => Drag(PixelOf(from), PixelOf(to));

    public void Hold(Key key, float seconds)
    {
        Send(new InputEvent.KeyChange(key, true));
        Run(seconds);
        Send(new InputEvent.KeyChange(key, false));
    }

    public static Vector2 PixelOf(Vector3 point) =>
        (Camera.Main ?? throw new InvalidOperationException("No camera is running.")).WorldToScreen(point).AsVector2();

    /// <summary>Quits and starts a new run on the same data folder.</summary>
    public void Relaunch()
    {
        _loop.Dispose();
        _loop = new(_game, _settings with { ScreenWidth = (int)Machine.ScreenSize.X, ScreenHeight = (int)Machine.ScreenSize.Y });
    }

    public void Dispose()
    {
        _loop.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void StepOnce()
    {
        WallClock += TimeSpan.FromSeconds(FrameLength);
        _loop.Step(FrameLength);
    }

    private void ListenForErrors() => Journal.Written += (text, stackTrace, type) =>
    {
        if (type != LogType.Info)
            _errors.Add($"{text}\n{stackTrace}".TrimEnd());
    };
}
