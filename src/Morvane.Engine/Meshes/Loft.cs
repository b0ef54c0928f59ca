/*
 * Gathers rings through Add, then turns them into faces with one call to Draw or DrawStrip.
 * Neighbouring rings are joined corner by corner, so all need the same number of corners, and at
 * least one ring must exist before drawing. Draw treats each ring as closed and caps the first and
 * last.
 */
namespace Morvane.Engine.Meshes;

/// <summary>A row of rings with as many corners each, waiting for their skin.</summary>
internal sealed class Loft(Paint paint)
{
    private readonly List<(Vector3[] Corners, Paint Paint)> _rings = [];

    public void Add(Vector2[] outline, Vector3 centre, Vector3 across, Vector3 ahead, Paint? newPaint = null)
    {
        // Kept for later rings too, until another paint replaces it.
        paint = newPaint ?? paint;
        _rings.Add((Array.ConvertAll(outline, point => centre + across * point.X + ahead * point.Y), paint));
    }

    public void Add(Vector2[] outline, Hoop hoop) =>
        Add(outline, Vector3.UnitY * (float)hoop.Y, Vector3.UnitX * (float)hoop.Radius, Vector3.UnitZ * (float)hoop.Radius, hoop.Paint);

    public void Draw(Sketch m)
    {
        DrawSkin(m, _rings[0].Corners.Length);
        if (m.IsOpen)
            return;

        // Reversed so that this cap faces away from the body, opposite to the last ring's.
        m.Face([.. Enumerable.Reverse(_rings[0].Corners)], _rings[0].Paint);
        m.Face(_rings[^1].Corners, _rings[^1].Paint);
    }

    /// <summary>For rings that do not close. Where the last ring is the first again, the two cut ends are covered.</summary>
    public void DrawStrip(Sketch m)
    {
        // An open ring has one panel fewer than corners, so the last corner is not joined to the
        // first.
        DrawSkin(m, _rings[0].Corners.Length - 1);
        if (m.IsOpen || _rings[0].Corners[0] != _rings[^1].Corners[0])
            return;

        // The first ring is skipped because the last repeats it; the far end is listed backwards
        // to face the other way.
        m.Face([.. _rings.Skip(1).Select(ring => ring.Corners[0])], _rings[0].Paint);
        m.Face([.. _rings.Skip(1).Reverse().Select(ring => ring.Corners[^1])], _rings[0].Paint);
    }

    private void DrawSkin(Sketch m, int panels)
    {
        for (var ring = 1; ring < _rings.Count; ring++)
        {
            var ((low, lowPaint), high) = (_rings[ring - 1], _rings[ring].Corners);
            // Without blending a band takes its lower ring's paint alone, so a paint given to the
            // last ring shows only on its cap.
            var highPaint = m.IsBlended ? _rings[ring].Paint : lowPaint;
            for (var i = 0; i < panels; i++)
            {
                var next = (i + 1) % low.Length;
                // Where a ring shrinks to a point, as at a cone's tip of radius 0, its
                // neighbouring corners coincide and a triangle replaces the quad.
                if (low[i] == low[next])
                    m.Face([low[i], high[next], high[i]], lowPaint, highPaint);
                else if (high[i] == high[next])
                    m.Face([low[i], low[next], high[i]], lowPaint, lowPaint, highPaint);
                else
                    m.Face([low[i], low[next], high[next], high[i]], lowPaint, lowPaint, highPaint);
            }
        }
    }
}
