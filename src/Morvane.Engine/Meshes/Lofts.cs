namespace Morvane.Engine.Meshes;

/// <summary>Shapes made by stretching a skin over a row of rings.</summary>
public static class Lofts
{
    extension(Sketch m)
    {
        /// <summary>Turns a profile about the y axis. It is listed from the bottom up the outside, and may go on down the inside.</summary>
        public Sketch Lathe(Paint paint, int sides, params ReadOnlySpan<Hoop> profile)
        {
            var circle = Circle(m, sides);
            var loft = new Loft(paint);
            foreach (var hoop in profile)
                loft.Add(circle, hoop);

            var isLoop = profile[0] with { Paint = null } == profile[^1] with { Paint = null };
            loft.Draw(isLoop ? m.Open : m);
            return m;
        }

        /// <summary>
        /// A part of a lathe, <paramref name="degrees"/> wide and centred on z. A profile that returns to its start is solid.
        /// </summary>
        public Sketch Arc(Paint paint, int segments, double degrees, params ReadOnlySpan<Hoop> profile)
        {
            segments = m.IsCoarse ? (segments + 1) / 2 : segments;
            var arc = new Vector2[segments + 1];
            for (var i = 0; i <= segments; i++)
                arc[i] = Direction(degrees * ((double)i / segments - 0.5));

            var loft = new Loft(paint);
            foreach (var hoop in profile)
                loft.Add(arc, hoop);
            loft.DrawStrip(m);
            return m;
        }

        /// <summary>A body along z, listed from tail to nose. An odd number of sides gives it a ridge, an even one a flat back.</summary>
        public Sketch Hull(Paint paint, int sides, params ReadOnlySpan<Rib> ribs)
        {
            var circle = Circle(m, sides);
            var reach = new Vector2(circle.Max(point => point.X), circle.Max(point => MathF.Abs(point.Y)));
            var loft = new Loft(paint);
            foreach (var rib in ribs)
            {
                var (across, down) = (Vector3.UnitX * (float)rib.HalfWidth / reach.X, -Vector3.UnitY * (float)rib.HalfHeight / reach.Y);
                loft.Add(circle, new(0, (float)rib.Y, (float)rib.Z), across, down, rib.Paint);
            }

            loft.Draw(m);
            return m;
        }

        /// <summary>A limb, horn, root or pipe along a path.</summary>
        public Sketch Tube(Paint paint, int sides, params ReadOnlySpan<Knot> path)
        {
            var circle = Circle(m, sides);
            var loft = new Loft(paint);
            var across = Vector3.Zero;
            for (var i = 0; i < path.Length; i++)
            {
                Vector3 before = path[Math.Max(i - 1, 0)].At, here = path[i].At, after = path[Math.Min(i + 1, path.Length - 1)].At;
                var along = ((here - before).Normalized() + (after - here).Normalized()).Normalized();
                if (i == 0)
                    across = MathF.Abs(along.X) < 0.8f ? Vector3.UnitX : Vector3.UnitZ;

                // Carried over from ring to ring, so that the tube does not twist.
                across = (across - along * Vector3.Dot(across, along)).Normalized();
                var radius = (float)path[i].Radius;
                loft.Add(circle, here, across * radius, Vector3.Cross(across, along) * radius, path[i].Paint);
            }

            loft.Draw(m);
            return m;
        }

        /// <summary>A straight tube, as thick at its end as at its start unless told otherwise.</summary>
        public Sketch Limb(Paint paint, Spot from, Spot to, double radius, double? endRadius = null, int sides = 6) =>
            m.Tube(paint, sides, new Knot(from, radius), new Knot(to, endRadius ?? radius));

        /// <summary>A thorn with an open base, to be rooted in something.</summary>
        public Sketch Spike(Paint paint, Spot from, Spot to, double radius, int sides = 4)
        {
            m.Open.Limb(paint, from, to, radius, 0, sides);
            return m;
        }

        /// <summary>Stands on the pen.</summary>
        public Sketch Cylinder(Paint paint, double radius, double height, int sides = 8, double taper = 1) =>
            m.Lathe(paint, sides, (radius, 0), (radius * taper, height));

        /// <summary>Stands on the pen.</summary>
        public Sketch Cone(Paint paint, double radius, double height, int sides = 6) => m.Cylinder(paint, radius, height, sides, taper: 0);

        /// <summary>Stands on the pen.</summary>
        public Sketch Dome(Paint paint, double radius, double height, int sides = 8) => m.IsCoarse
            ? m.Lathe(paint, sides, (radius, 0), (radius * 0.6, height * 0.9))
            : m.Lathe(paint, sides, (radius, 0), (radius * 0.87, height * 0.5), (radius * 0.5, height * 0.87), (0, height));

        /// <summary>Grows from the pen, widest below its pointed and paler tip.</summary>
        public Sketch Crystal(Paint paint, double radius, double height, int sides = 5) =>
            m.Lathe(paint, sides, (m.IsCoarse ? 0 : radius * 0.55, 0), (radius, height * 0.68, paint.Shade(1.18)), (0, height));

        /// <summary>Pointed at both ends and centred on the pen.</summary>
        public Sketch Gem(Paint paint, double radius, double height, int sides = 4) =>
            m.Lathe(paint.Shade(0.85), sides, (0, -height / 2), (radius, 0, paint), (0, height / 2));

        /// <summary>Lies level round the pen. <paramref name="thickness"/> is the radius of its cross-section.</summary>
        public Sketch Torus(Paint paint, double radius, double thickness, int sides = 12)
        {
            var (inner, outer) = (radius - thickness, radius + thickness);
            return m.IsCoarse
                ? m.Lathe(paint, sides, (inner, -thickness), (outer, 0), (inner, thickness), (inner, -thickness))
                : m.Lathe(paint, sides, (radius, -thickness), (outer, 0), (radius, thickness), (inner, 0), (radius, -thickness));
        }

        /// <summary>Flat and facing up, with a gradient from the inner edge to the outer.</summary>
        public Sketch Ring(Paint inner, Paint outer, double innerRadius, double outerRadius, int sides = 32)
        {
            m.Open.Blended.Lathe(outer, sides, (outerRadius, 0), (innerRadius, 0, inner));
            return m;
        }

        /// <summary>Flat and facing up, with a gradient from the centre to the rim.</summary>
        public Sketch Disc(Paint centre, Paint rim, double radius, int sides = 24) => m.Ring(centre, rim, 0, radius, sides);

        /// <summary>Centred on the pen.</summary>
        /// <param name="paint">Of all its faces.</param>
        /// <param name="x">Its width.</param>
        /// <param name="y">Its height.</param>
        /// <param name="z">Its length.</param>
        /// <param name="taper">The size of its top against its bottom.</param>
        /// <param name="taperZ">The same along z alone, where that differs.</param>
        /// <param name="lean">How far the top is pushed along z.</param>
        /// <param name="bevel">How much is cut from the upright and upper edges.</param>
        public Sketch Box(
            Paint paint, double x, double y, double z, double taper = 1, double? taperZ = null, double lean = 0, double bevel = 0)
        {
            var cut = m.IsCoarse ? 0 : (float)bevel;
            var bottom = new Vector2((float)x, (float)z) / 2;
            var top = bottom * new Vector2((float)taper, (float)(taperZ ?? taper));
            var loft = new Loft(paint);
            AddLevel(0, bottom);
            if (cut > 0)
                AddLevel(1 - cut / (float)y, Vector2.Lerp(bottom, top, 1 - cut / (float)y));
            AddLevel(1, top - new Vector2(cut * 0.7f));
            loft.Draw(m);
            return m;

            void AddLevel(float rise, Vector2 half)
            {
                var (w, l) = (half.X, half.Y);
                Vector2[] outline = cut > 0
                    ? [new(w - cut, l), new(w, l - cut), new(w, cut - l), new(w - cut, -l), new(cut - w, -l), new(-w, cut - l),
                        new(-w, l - cut), new(cut - w, l)]
                    : [new(w, l), new(w, -l), new(-w, -l), new(-w, l)];
                loft.Add(outline, new(0, (rise - 0.5f) * (float)y, rise * (float)lean), Vector3.UnitX, Vector3.UnitZ);
            }
        }

        /// <summary>A ramp, centred on the pen, that falls towards +z.</summary>
        public Sketch Wedge(Paint paint, double x, double y, double z) => m.Box(paint, x, y, z, taperZ: 0, lean: -z / 2);
    }

    private static Vector2[] Circle(Sketch m, int sides)
    {
        var count = m.IsCoarse ? Math.Max(sides < 6 ? 3 : 4, m.IsRounder ? (sides + 1) / 3 * 2 : sides / 2) : sides;

        // Fewer sides are set wider, to keep the shape's bulk.
        var radius = MathF.Sqrt(sides * MathF.Sin(MathF.Tau / sides) / (count * MathF.Sin(MathF.Tau / count)));
        var circle = new Vector2[count];
        for (var i = 0; i < count; i++)
            circle[i] = Direction(360 * (i + 0.5) / count) * radius;
        return circle;
    }

    private static Vector2 Direction(double degrees)
    {
        var (sin, cos) = MathF.SinCos((float)degrees * Scalar.DegreesToRadians);
        return new(sin, cos);
    }
}
