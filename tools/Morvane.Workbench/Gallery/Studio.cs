using Morvane.Desktop.Drawing;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>Takes the gallery's pictures, with the renderer of the real window.</summary>
internal sealed class Studio(Renderer renderer, string folder, int width, int height, string wanted)
{
    private const int StripColumns = 3;
    private const int StripCellWidth = 640;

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
        foreach (var label in WidgetProbe.CutOffLabels())
            Console.WriteLine($"{name}, cut off: \"{label.Text}\" in {label.SceneObject}");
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

    private void Fit(TestHost host)
    {
        if (Machine.ScreenSize == new Vector2(width, height))
            return;

        Machine.Resize(width, height);
        host.Step(2);
    }

    private void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        picture.SavePng(path);
        var counts = renderer.Counts;
        Console.WriteLine($"{name}: {path} ({counts.Triangles} triangles, {counts.ShadowTriangles} in the shadow map, {counts.Draws} draws)");
    }
}
