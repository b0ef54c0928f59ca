namespace Morvane.Engine.Meshes;

/// <summary>Shapes made from an outline of (x, z) points, which may be concave and may run either way round.</summary>
public static class Outlines
{
    extension(Sketch m)
    {
        /// <summary>The outline made <paramref name="thickness"/> thick, half above the pen and half below.</summary>
        public Sketch Slab(Paint paint, double thickness, params ReadOnlySpan<(double X, double Z)> outline)
        {
            var corners = FacingUp(outline);
            var lift = Vector3.UnitY * (float)thickness / 2;
            Fill(m.At(lift), paint, corners);
            Fill(m.At(-lift).Scale(1, -1, 1), paint, corners);
            for (var i = 0; i < corners.Count && thickness > 0; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
                m.Face([from - lift, to - lift, to + lift, from + lift], paint);
            }

            return m;
        }

        /// <summary>The outline as one flat face that looks up.</summary>
        public Sketch Patch(Paint paint, params ReadOnlySpan<(double X, double Z)> outline)
        {
            Fill(m, paint, FacingUp(outline));
            return m;
        }

        /// <summary>Sharp along the outline and <paramref name="thickness"/> thick at its middle: a blade, a fin or a leaf.</summary>
        public Sketch Blade(Paint paint, double thickness, params ReadOnlySpan<(double X, double Z)> outline)
        {
            var corners = FacingUp(outline);
            var middle = corners.Aggregate(Vector3.Add) / corners.Count;
            var lift = Vector3.UnitY * (float)thickness / 2;
            for (var i = 0; i < corners.Count; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
                m.Face([from, to, middle + lift], paint).Face([to, from, middle - lift], paint);
            }

            return m;
        }

        /// <summary>A diamond-shaped blade that grows from the pen along z.</summary>
        public Sketch Leaf(Paint paint, double width, double length, double thickness = 0.08)
        {
            ReadOnlySpan<(double, double)> outline = [(0, 0), (width / 2, length * 0.42), (0, length), (-width / 2, length * 0.42)];
            return m.IsCoarse ? m.Slab(paint, 0, outline) : m.Blade(paint, thickness, outline);
        }
    }

    private static List<Vector3> FacingUp(ReadOnlySpan<(double X, double Z)> outline)
    {
        List<Vector3> corners = [];
        foreach (var (x, z) in outline)
            corners.Add(new((float)x, 0, (float)z));
        if (corners.Select((corner, i) => Turning(default, corner, corners[(i + 1) % corners.Count])).Sum() < 0)
            corners.Reverse();
        return corners;
    }

    // Clips ears: a corner that turns the right way, with no other corner inside it, is a triangle of the face.
    private static void Fill(Sketch m, Paint paint, List<Vector3> outline)
    {
        List<Vector3> left = [.. outline];
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turning(a, b, c) < 0
                || left.Exists(p => p != a && p != b && p != c && Turning(a, b, p) >= 0 && Turning(b, c, p) >= 0 && Turning(c, a, p) >= 0))
            {
                misses++;
                continue;
            }

            m.Face([a, b, c], paint);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static float Turning(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
