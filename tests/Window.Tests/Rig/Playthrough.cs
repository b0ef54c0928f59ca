using System.Text.Json.Nodes;
using Morvane.Workbench;

namespace Morvane.Tests;

/// <summary>The real game in a real window, from a fresh data folder. A headless twin says where the widgets are.</summary>
internal sealed class Playthrough : IDisposable
{
    public Playthrough()
    {
        Twin = TestGame.Start(null, SceneName.GameIntro);
        Twin.FrameLength = 1f / 20;
        Window = new("Morvane.dll");
    }

    public WindowRun Window { get; }

    public TestGame Twin { get; }

    /// <summary>The progress as it is on disk.</summary>
    public ProgressData Stored => ((string)JsonNode.Parse(Read("store.json"))![Progress.ProgressKey]!).ToDeserialized<ProgressData>()!;

    public string Analytics => Read("analytics.jsonl");

    public static bool IsGold(Color color) => color.R > 0.7f && color.R - color.B > 0.25f && color.G > color.B + 0.15f;

    public void WaitForScene(SceneName scene)
    {
        Twin.WaitForScene(scene);
        Window.WaitForLog($"Scene loaded: {scene}");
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
        var place = PlaceOf(widget, timeout);
        var (left, right) = (new Vector2(place.Min.X + 8, place.Center.Y), new Vector2(place.Max.X - 8, place.Center.Y));
        Window.WaitUntil(IsThere, widget);
        return IsThere;

        bool IsThere() => IsGold(Window.ColorAt(left)) && IsGold(Window.ColorAt(right));
    }

    /// <summary>Clicks a gold button until it goes away, since a lesson ignores clicks in its first moment.</summary>
    public void ClickMainButton(string widget, float timeout = 30)
    {
        var isThere = WaitForMainButton(widget, timeout);
        var pixel = PlaceOf(widget).Center;
        Window.WaitUntil(() =>
        {
            Window.Click(pixel);
            return SpinWait.SpinUntil(() => !isThere(), TimeSpan.FromSeconds(1));
        }, $"{widget} to go away");
        Twin.Tap(widget);
    }

    /// <summary>Clicks once on a widget that is known to be there.</summary>
    public void Click(string widget)
    {
        Window.Click(PlaceOf(widget).Center);
        Twin.Tap(widget);
    }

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

    private string Read(string file) =>
        Path.Combine(Window.DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
