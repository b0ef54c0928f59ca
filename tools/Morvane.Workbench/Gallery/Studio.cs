using Morvane.Desktop.Drawing;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Takes the gallery's pictures, with the renderer of the real window.</summary>
internal sealed class Studio(Renderer renderer, string folder, int width, int height, string wanted, bool isLowest)
{
    private const int StripColumns = 3;
    private const int StripCellWidth = 640;
    private const float Tolerance = 0.25f;

    private static readonly SettingsFlagID[] LoweredSettings =
        [SettingsFlagID.Shadows, SettingsFlagID.PostProcessing, SettingsFlagID.HighQualityShaders, SettingsFlagID.GraphicsCorrection];

    /// <summary>Text cut off, lying on other text, partly covered, hidden without need or too small to read, widgets off the screen, squad members outside their cells or run into one another, and a selection whose gems run together, in the pictures taken so far.</summary>
    public int Faults { get; private set; }

    /// <summary>Whether the filter asks for pictures of that name. A sheet may skip the way to those that it does not.</summary>
    public bool Wants(string name) => name.Contains(wanted, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves the game as it looks now.</summary>
    public void Shoot(TestHost host, string name)
    {
        Fit(host);
        if (!Wants(name))
            return;

        using var picture = renderer.Capture();
        Save(picture, name);
        if (isLowest && InjectProvider.Instance?.Container.Resolve<Progress>().Data is { } settings && LoweredSettings.Any(settings.IsSettingsFlagOn))
            Console.WriteLine($"{name}, not at the lowest graphics settings");
        foreach (var label in WidgetProbe.CutOffLabels())
            Fault(name, $"cut off: \"{label.Text}\" in {label.SceneObject}");
        foreach (var (behind, front) in WidgetProbe.OverlappingLabels())
            Fault(name, $"overlapped: \"{behind.Text}\" in {behind.SceneObject} under \"{front.Text}\" in {front.SceneObject}");
        foreach (var (label, cover) in WidgetProbe.CoveredLabels())
            Fault(name, $"partly covered: \"{label.Text}\" in {label.SceneObject} by {cover.SceneObject}");
        foreach (var label in WidgetProbe.NeedlesslyHiddenLabels())
            Fault(name, $"hidden without need: \"{label.Text}\" in {label.SceneObject}");
        foreach (var frame in WidgetProbe.OffScreenWidgets())
            Fault(name, $"off the screen: {frame.SceneObject}");
        foreach (var label in WidgetProbe.VisibleLabels().Where(label => SizeOnScreen(label) < Theme.SmallestText - Tolerance))
            Fault(name, $"too small: \"{label.Text}\" at {SizeOnScreen(label):F1} in {label.SceneObject}");
        foreach (var stray in SquadLooks.Strays())
            Fault(name, $"outside its cell: {stray}");
        foreach (var overlap in SquadLooks.Overlaps())
            Fault(name, $"overlapping: {overlap}");
        foreach (var gems in SelectionLooks.TouchingGems())
            Fault(name, $"selection run together: {gems}");
    }

    /// <summary>Saves a grid of small pictures, <paramref name="interval"/> seconds apart, that shows a motion.</summary>
    public void Strip(TestHost host, string name, int pictures = 9, float interval = 0.1f)
    {
        Fit(host);
        var cell = new SKSizeI(StripCellWidth, StripCellWidth * height / width);
        using var strip = new SKBitmap(cell.Width * StripColumns, cell.Height * ((pictures + StripColumns - 1) / StripColumns));
        using var canvas = new SKCanvas(strip);
        for (var i = 0; i < pictures; i++, host.Run(interval))
        {
            if (!Wants(name))
                continue;

            using var picture = renderer.Capture();
            var place = SKRect.Create(i % StripColumns * cell.Width, i / StripColumns * cell.Height, cell.Width - 2, cell.Height - 2);
            canvas.DrawBitmap(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        if (Wants(name))
            Save(strip, name);
    }

    /// <summary>Has every game begin with the lowest graphics settings, as a player who chose them would, and with no measuring that may raise them.</summary>
    public static void StartAtLowestSettings()
    {
        foreach (var flag in LoweredSettings)
            GameData.All.ProgressStaticData.InitProgress.SetSettingsFlag(flag, false);
    }

    /// <summary>Turns what is on the stage now to the lowest graphics by hand.</summary>
    public static void TurnStageDown()
    {
        foreach (var grade in PostEffects.Running.ToArray())
            grade.Enabled = false;
        foreach (var shading in HighQualityShading.Running.ToArray())
            shading.Enabled = false;
        foreach (var sun in SunLight.Running)
            sun.CastsShadows = false;
    }

    // As it would stand on the screen of 1280 by 720 on which the interface is laid out, whatever scales it on its way there.
    private static float SizeOnScreen(Label label) =>
        label.ShownFontSize * label.Frame.ScreenRect.Size.Y / MathF.Max(label.Frame.Size.Y, 1) / ScreenRoot.Scale;

    private void Fault(string picture, string fault)
    {
        Faults++;
        Console.WriteLine($"{picture} at {width}x{height}, {fault}");
    }

    private void Fit(TestHost host)
    {
        if (Machine.ScreenSize != new Vector2(width, height))
        {
            Machine.Resize(width, height);
            host.Step(2);
        }

        // A game follows the settings by itself; a stage of a sheet's own making has none to follow.
        if (isLowest)
            TurnStageDown();
    }

    private void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        picture.SavePng(path);
        var counts = renderer.Counts;
        Console.WriteLine($"{name}: {path} ({counts.Triangles} triangles, {counts.ShadowTriangles} in the shadow map, {counts.Draws} draws)");
    }
}
