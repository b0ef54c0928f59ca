using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Morvane.Workbench;

namespace Morvane.Tests;

/// <summary>The real game in a real window, from a fresh data folder or a saved game. A headless twin says where the widgets are.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>How far apart two pictures of a button are when its label is another.</summary>
    private const float Changed = 0.015f;

    private readonly Dictionary<SceneName, int> _scenesSeen = [];

    /// <param name="save">With none, it is a first run.</param>
    /// <param name="hasSoundCard">A card that writes what it is given to a file.</param>
    public Playthrough(ProgressData? save = null, bool hasSoundCard = false)
    {
        Twin = TestGame.Start(save, SceneName.GameIntro);
        Twin.FrameLength = 1f / 20;
        Window = new("Morvane.dll", hasSoundCard, prepareFolder: save is null ? null : folder => File.Copy(StoreIn(Twin.DataFolder), StoreIn(folder)));

        static string StoreIn(string folder) => Path.Combine(folder, "store.json");
    }

    /// <param name="prepareFolder">Is given the data folder of each before its start.</param>
    /// <param name="expectedErrors">Texts of the error lines that the window's log may hold.</param>
    public Playthrough(Action<string> prepareFolder, params string[] expectedErrors)
    {
        Twin = new(MorvaneGame.Definition with { FirstScene = nameof(SceneName.GameIntro) }, prepareFolder: prepareFolder) { FrameLength = 1f / 20 };
        Twin.WaitForScene(SceneName.GameIntro);
        Window = new("Morvane.dll", prepareFolder: prepareFolder, expectedErrors: expectedErrors);
    }

    public WindowRun Window { get; }

    public TestGame Twin { get; }

    /// <summary>The progress as it is on disk.</summary>
    public ProgressData Stored => ((string)JsonNode.Parse(Read("store.json"))![Progress.ProgressKey]!).ToDeserialized<ProgressData>()!;

    public string Analytics => Read("analytics.jsonl");

    public static bool IsGold(Color color) => color.R > 0.7f && color.R - color.B > 0.25f && color.G > color.B + 0.15f;

    /// <summary>Waits until both have loaded the scene once more than they had been seen to.</summary>
    public void WaitForScene(SceneName scene)
    {
        Twin.WaitForScene(scene);
        Window.WaitUntil(Arrives(scene), $"the scene {scene}");
        _scenesSeen[scene] = _scenesSeen.GetValueOrDefault(scene) + 1;
    }

    /// <summary>Quits both, and starts both again on their own data folders.</summary>
    public void Restart()
    {
        Window.Restart();
        _scenesSeen.Clear();
        Twin.Restart();
    }

    /// <summary>Plays the twin until it shows the widget and has it at rest.</summary>
    public Rect PlaceOf(string widget, float timeout = 30)
    {
        Twin.RunUntil(() => Twin.IsShown(widget), timeout, widget);
        Twin.Run(0.6f);
        return Twin.FindWidget(widget).ScreenRect;
    }

    /// <summary>Waits until the window shows a gold button where the twin has this one.</summary>
    public Func<bool> WaitForMainButton(string widget, float timeout = 30)
    {
        var isThere = MainButton(widget, timeout);
        Window.WaitUntil(isThere, widget);
        return isThere;
    }

    /// <summary>Clicks a pixel in the window until something follows, since the map ignores taps for a moment after a window.</summary>
    public void ClickUntil(Vector2 pixel, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "") =>
        Window.WaitUntil(() =>
        {
            Window.Click(pixel);
            return SpinWait.SpinUntil(isDone, TimeSpan.FromSeconds(3));
        }, what);

    /// <summary>Clicks a button of any look until something follows, and has the twin follow first.</summary>
    public void ClickUntil(string widget, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var place = PlaceOf(widget).Center;
        Twin.Tap(widget);
        ClickUntil(place, isDone, what);
    }

    /// <summary>
    /// Whether the window shows a gold button where the twin has it, as the twin stands when first asked, and shows there something else
    /// than it did when this was made: the last screen's button in the same place, still up while a click is on its way, is not it.
    /// </summary>
    public Func<bool> ShowsMainButton(string widget)
    {
        var before = Window.Capture();
        var isThere = new Lazy<Func<bool>>(() =>
        {
            var (isGold, place) = (MainButton(widget), PlaceOf(widget));
            var earlier = before.PictureOf(place);
            return () => isGold() && Difference(earlier, Window.PictureOf(place)) > Changed;
        });
        return () => isThere.Value();
    }

    /// <summary>Whether the window has loaded the scene once more than it was seen to.</summary>
    public Func<bool> Arrives(SceneName scene) => () => Loads(scene) > _scenesSeen.GetValueOrDefault(scene);

    /// <summary>
    /// Clicks a gold button until it goes away for good, since a lesson ignores clicks in its first moment. A pressed main button
    /// springs in and out, and for that moment its edges are not where they were, which is no sign that it has gone.
    /// </summary>
    public void ClickMainButton(string widget, float timeout = 30)
    {
        var isThere = WaitForMainButton(widget, timeout);
        var pixel = PlaceOf(widget).Center;
        Window.WaitUntil(() =>
        {
            Window.Click(pixel);
            return SpinWait.SpinUntil(() => !isThere(), TimeSpan.FromSeconds(1)) && !SpinWait.SpinUntil(isThere, TimeSpan.FromSeconds(1));
        }, $"{widget} to go away");
        Twin.Tap(widget);
    }

    /// <summary>Clicks once on a widget that is known to be there.</summary>
    public void Click(string widget)
    {
        Window.Click(PlaceOf(widget).Center);
        Twin.Tap(widget);
    }

    /// <summary>Reads the lines of a dialog to its end, each once the window shows it written out.</summary>
    public void ReadDialog(int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            var (text, more) = (PlaceOf("Dialog/Continue/Panel/Line"), PlaceOf("Dialog/Continue/Panel/Icon"));
            Window.WaitUntil(() => Sample(more).Any(color => IsGold(new(color.X, color.Y, color.Z, 1))), "a line of the dialog");
            var written = SteadyPicture(text);
            Window.Click(PlaceOf("Dialog/Continue").Center);
            Twin.Tap("Dialog/Continue");
            Window.WaitUntil(() => !Window.PictureOf(text).AsSpan().SequenceEqual(written), "the line to go");
        }
    }

    /// <summary>What the window shows in a rectangle once it has stopped changing there.</summary>
    public byte[] SteadyPicture(Rect area)
    {
        var picture = Window.PictureOf(area);
        Window.WaitUntil(() => SpinWait.SpinUntil(() => false, 150) || Difference(picture, picture = Window.PictureOf(area)) < 0.002f,
            "the picture to settle");
        return picture;
    }

    /// <summary>How far apart two pictures of one size are, from 0 to 1.</summary>
    public static float Difference(byte[] one, byte[] other) =>
        (float)one.Zip(other, (a, b) => Math.Abs(a - b)).Sum() / (255f * one.Length);

    /// <summary>The window's colours on a grid over a rectangle.</summary>
    public Vector3[] Sample(Rect area, int side = 10) =>
    [
        .. Enumerable.Range(0, side * side)
            .Select(i => Window.ColorAt(area.Min + area.Size * new Vector2(i % side + 0.5f, i / side + 0.5f) / side).ToVector3()),
    ];

    public void Dispose()
    {
        Window.Dispose();
        Twin.Dispose();
    }

    /// <summary>Whether the window shows a gold button where the twin has this one.</summary>
    private Func<bool> MainButton(string widget, float timeout = 30)
    {
        var place = PlaceOf(widget, timeout);
        var (left, right) = (new Vector2(place.Min.X + 8, place.Center.Y), new Vector2(place.Max.X - 8, place.Center.Y));
        return () => IsGold(Window.ColorAt(left)) && IsGold(Window.ColorAt(right));
    }

    private int Loads(SceneName scene) => Window.Log.AsSpan().Count($"Scene loaded: {scene}\n");

    private string Read(string file) =>
        Path.Combine(Window.DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
