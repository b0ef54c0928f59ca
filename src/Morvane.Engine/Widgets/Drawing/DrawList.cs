using System.Runtime.InteropServices;

namespace Morvane.Engine.Widgets;

/// <summary>One frame's widgets as quads, back to front, to be blended with premultiplied alpha.</summary>
public sealed class DrawList
{
    private readonly List<WidgetVertex> _vertices = [];
    private readonly List<WidgetBatch> _batches = [];

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>With its alpha left out, a premultiplied colour adds its light to what is behind.</summary>
    internal static uint Premultiply(Color color, bool isAdditive = false)
    {
        var alpha = Scalar.Clamp01(color.A);
        return color.Shade(alpha).WithAlpha(isAdditive ? 0 : alpha).Pack();
    }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Says what the next quads are drawn with.</summary>
    internal void Use(Rect clip, AtlasPage? page, Camera? camera = null, Vector2 pictureSize = default)
    {
        if (_batches is not [.., var last] || last.Page != page || last.Camera != camera || last.Clip != clip)
            _batches.Add(new(page, camera, pictureSize, clip, _vertices.Count / 4, 0));
    }

    internal void Add(in Matrix3x2 toScreen, Rect area, Rect uv, uint bottomColor, uint topColor) => Add(
        new(Vector2.Transform(area.Min, toScreen), uv.Min, bottomColor),
        new(Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen), new(uv.Max.X, uv.Min.Y), bottomColor),
        new(Vector2.Transform(area.Max, toScreen), uv.Max, topColor),
        new(Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), new(uv.Min.X, uv.Max.Y), topColor));

    internal void Add(WidgetVertex first, WidgetVertex second, WidgetVertex third, WidgetVertex fourth)
    {
        _vertices.AddRange(first, second, third, fourth);
        _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
    }
}
