/*
 * Draws facets into the pixel bytes of one still, on the processor. Develop sets the camera with
 * Aim, fills the shadow map from the key light, draws each facet, then shrinks the samples and
 * adds the halo in Finish. The order is binding: ToPixel needs the eye and zoom from Aim, and
 * Painter reads the finished shadow map. Colours, glows and depths share one sample index. The
 * buffers are filled once, at construction, so an instance serves for one Develop and is then
 * disposed.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Engine.Stills;

/// <summary>
/// The making of one still: drawn at twice its size with the key light's shadows, then shrunk and given a halo where it glows.
/// </summary>
internal sealed class Exposure(Still still, int width, int height) : IDisposable
{
    private const int Oversampling = 2;
    private const float NearPlane = 0.05f;

    private readonly Quaternion _turn = Rotations.Euler(still.Pitch, still.Yaw, 0);

    // Premultiplied.
    private readonly Scratch<Vector4> _colors = new(width * height * Oversampling * Oversampling, default);
    private readonly Scratch<float> _glows = new(width * height * Oversampling * Oversampling, default);
    private readonly DepthRaster _depths = new(width * Oversampling, height * Oversampling);
    private readonly DepthRaster _shadows = new(Math.Max(width, height) * Oversampling, Math.Max(width, height) * Oversampling);
    private Matrix4x4 _toShadows;
    private Matrix4x4 _toView;
    private Vector3 _eye;
    /// <summary>
    /// Stays zero when the still has a focus, which puts the focus in the middle of the picture.
    /// </summary>
    private Vector2 _centre;
    private float _zoom;

    /// <summary>
    /// The direction is given relative to the camera, so the light turns with it.
    /// </summary>
    private Vector3 ToKey => Vector3.Transform(still.KeyDirection.Normalized(), _turn);

    public byte[] Develop(List<Facet> facets)
    {
        // Without facets the bounds would stay infinite and Aim could not place the eye; the
        // picture is fully transparent.
        if (facets.Count == 0)
            return new byte[width * height * 4];

        Aim(facets);
        CastShadows(facets);

        // Solid faces from the front, so that few pixels are painted twice; see-through ones from the back.
        foreach (var facet in facets.OrderBy(facet => (facet.Material.Blend == Blend.Opaque ? -1 : 1) / DistanceTo(facet)))
            Draw(facet);
        return Finish();
    }

    public void Dispose()
    {
        _colors.Dispose();
        _glows.Dispose();
        _depths.Dispose();
        _shadows.Dispose();
    }

    /// <summary>
    /// Develop sorts by the reciprocal, negated for opaque facets: solid ones at 2 and 4 give -0.5
    /// and -0.25, see-through ones at 4 and 2 give 0.25 and 0.5.
    /// </summary>
    private float DistanceTo(in Facet facet) => Vector3.Distance(_eye, (facet.A + facet.B + facet.C) / 3);

    private static (Vector3 Min, Vector3 Max) Bounds(List<Facet> facets, Func<Vector3, Vector3> map)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var facet in facets)
        {
            var (a, b, c) = (map(facet.A), map(facet.B), map(facet.C));
            (min, max) = (Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c)), Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c)));
        }

        return (min, max);
    }

    private void Aim(List<Facet> facets)
    {
        var (min, max) = Bounds(facets, point => point);
        // The height seen at distance 1: a field of view of 90 degrees gives 2.
        var slope = 2 * MathF.Tan(still.FieldOfView / 2 * Scalar.DegreesToRadians);
        var span = still.Focus is null ? Vector3.Distance(min, max) : still.Span;
        // Stands back until the span fills the height: a span of 4 with a slope of 2 needs a
        // distance of 2.
        _eye = (still.Focus ?? (min + max) / 2) - Vector3.Transform(Vector3.UnitZ, _turn) * span / slope;
        _toView = Matrix4x4.CreateTranslation(-_eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_turn));
        _zoom = height * Oversampling / slope;
        if (still.Focus is not null)
            return;

        (min, max) = Bounds(facets, OnFilm);
        // Perspective moves the subject's outline off the middle of its box, so the framing is
        // measured again on the film.
        _centre = new Vector2(min.X + max.X, min.Y + max.Y) / 2;
        // The tighter side decides. If that is the width, 100 pixels over 0.5 of film with a
        // margin of 0.1 give 100 / 0.5 * 2 * 0.9 = 360.
        _zoom = MathF.Min(width / (max.X - min.X), height / (max.Y - min.Y)) * Oversampling * (1 - still.Margin);
    }

    private Vector3 OnFilm(Vector3 point)
    {
        var seen = Vector3.Transform(point, _toView);
        // The third part is one over the depth, which changes evenly across the screen, as the
        // raster needs, and is greater for nearer points. Depths under the near plane, even those
        // behind the eye, are held at it.
        return new Vector3(seen.X, seen.Y, 1) / MathF.Max(seen.Z, NearPlane);
    }

    private Vector3 ToPixel(Vector3 point)
    {
        var film = OnFilm(point);
        return new(width * Oversampling / 2f + (film.X - _centre.X) * _zoom,
            height * Oversampling / 2f - (film.Y - _centre.Y) * _zoom, film.Z);
    }

    private void CastShadows(List<Facet> facets)
    {
        var casters = facets.FindAll(facet => facet.Material.CastsShadow);
        // The map then stays empty, and Sun finds every point lit.
        if (casters.Count == 0)
            return;

        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(ToKey)));
        var (min, max) = Bounds(casters, point => Vector3.Transform(point, toLight));

        // The border stays empty, so that what lies off the map is lit.
        var scale = (Math.Max(width, height) * Oversampling - 6) / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Scales the three axes alike, so depth is in map pixels too. On a map of 512 the casters
        // reach at most from 3 to 509.
        _toShadows = toLight * Matrix4x4.CreateTranslation(-min) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(3, 3, 0);
        foreach (var facet in casters)
            _shadows.Scan(OnShadowMap(facet.A), OnShadowMap(facet.B), OnShadowMap(facet.C));
    }

    private Vector3 OnShadowMap(Vector3 point) => Vector3.Transform(point, _toShadows);

    private void Draw(in Facet facet)
    {
        var (normal, toEye) = (facet.Normal, (_eye - facet.A).Normalized());
        var facing = Vector3.Dot(normal, toEye);
        var (a, b, c) = (ToPixel(facet.A), ToPixel(facet.B), ToPixel(facet.C));
        // A corner at or before the near plane has the capped nearness of 1 / 0.05 = 20. Its facet
        // is dropped whole, since nothing here clips triangles.
        if (!(facing > 0 || facet.Material.IsTwoSided) || MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) >= 1 / NearPlane)
            return;

        // The back of a two-sided facet is lit as the side that is seen.
        if (facing < 0)
            normal = -normal;
        // Glow replaces light: at 0.25 a facet takes three quarters of the lighting and a quarter
        // of its plain colour, slightly raised.
        var lit = facet.Material.IsLit ? 1 - facet.Glow : 0;
        // Comes from the side away from the key, from above and behind the subject, so it picks
        // out the far edges.
        var toRim = Vector3.Transform(new Vector3(-MathF.Sign(still.KeyDirection.X), 0.35f, 0.45f).Normalized(), _turn);
        var rim = still.RimLight.ToVector3() * Scalar.SmoothStep(0.15f, 0.85f, Vector3.Dot(normal, toRim));
        var fill = still.FillLight.ToVector3() * (0.82f + 0.22f * normal.Y + 0.1f * MathF.Abs(facing));
        var key = still.KeyLight.ToVector3() * MathF.Max(Vector3.Dot(normal, ToKey), 0);
        // Moves the lookup 2.5 map pixels off the surface and 1.5 towards the light; without it a
        // facet would shade itself in patches.
        var bias = Vector3.TransformNormal(normal, _toShadows).Normalized() * 2.5f + Vector3.UnitZ * 1.5f;
        _depths.Scan(a, b, c, facet.Material.Blend == Blend.Opaque, new Painter(
            this,
            facet,
            new(a.Z, b.Z, c.Z),
            OnShadowMap(facet.A) + bias,
            OnShadowMap(facet.B) + bias,
            OnShadowMap(facet.C) + bias,
            new((fill + rim * 0.6f) * lit + new Vector3((1 - lit) * (1 + facet.Glow * 0.15f)), 1),
            new(key * lit, 0),
            new(rim * 0.25f * lit, 0)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] Finish()
    {
        var pixels = width * height;
        using Scratch<Vector4> picture = new(pixels, default), halo = new(pixels, default), spare = new(pixels, default);
        for (int y = 0, sample = 0; y < height * Oversampling; y++)
        {
            for (var x = 0; x < width * Oversampling; x++, sample++)
            {
                var pixel = y / Oversampling * width + x / Oversampling;
                // Each sample is held to 1 before averaging, so one very bright sample cannot
                // outweigh its three neighbours.
                var share = Vector4.MinNative(_colors.Items[sample], Vector4.One) / (Oversampling * Oversampling);
                picture.Items[pixel] += share;
                halo.Items[pixel] += share * _glows.Items[sample];
            }
        }

        var radius = Math.Max(Math.Min(width, height) / 60, 1);
        // Each call blurs along rows and swaps the axes, so a pair covers both directions and ends
        // upright. The second round smooths the boxy look of the first.
        for (var pass = 0; pass < 2; pass++)
        {
            BlurAndTranspose(halo.Items, spare.Items, width, height, radius);
            BlurAndTranspose(spare.Items, halo.Items, height, width, radius);
        }

        var bytes = new byte[pixels * 4];
        for (var pixel = 0; pixel < pixels; pixel++)
        {
            // The halo fills only the room left below white: 0.5 with a halo of 0.5 becomes 0.5 +
            // 0.4 * 0.5 = 0.7.
            var color = picture.Items[pixel] + halo.Items[pixel] * 0.8f * (Vector4.One - picture.Items[pixel]);
            // Additive light has colour but no cover. Raising alpha to the brightest channel keeps
            // the divided colour within 1: 0.6 over nothing becomes full colour at alpha 0.6.
            var alpha = float.MaxNative(float.MaxNative(color.W, color.X), float.MaxNative(color.Y, color.Z));
            if (alpha > 1e-3f)
                BitConverter.TryWriteBytes(bytes.AsSpan(pixel * 4), Color.From(new(color.AsVector3() / alpha, alpha * Fade(pixel))).Pack());
        }

        return bytes;
    }

    private float Fade(int pixel)
    {
        if (still.EdgeFade == 0)
            return 1;

        var (y, x) = Math.DivRem(pixel, width);
        // A share of the shorter side: 0.1 of a 300 by 200 still fades over 20 pixels, from
        // nothing at the outermost one.
        var depth = still.EdgeFade * Math.Min(width, height);
        return Scalar.SmoothStep(0, depth, Math.Min(x, width - 1 - x)) * Scalar.SmoothStep(0, depth, Math.Min(y, height - 1 - y));
    }

    /// <summary>
    /// Slides a sum along each row, so the cost does not grow with the radius. With radius 1,
    /// column 2 adds column 3 and drops column 0. Starting at -radius fills the window before the
    /// first write. What lies outside counts as zero, so the blur thins out at the borders.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurAndTranspose(Vector4[] source, Vector4[] blurred, int columns, int rows, int radius)
    {
        for (var y = 0; y < rows; y++)
        {
            var sum = Vector4.Zero;
            for (var x = -radius; x < columns; x++)
            {
                if (x + radius < columns)
                    sum += source[y * columns + x + radius];
                if (x > radius)
                    sum -= source[y * columns + x - radius - 1];
                if (x >= 0)
                    blurred[x * rows + y] = sum / (2 * radius + 1);
            }
        }
    }

    private readonly struct Painter(
        Exposure film, Facet facet, Vector3 nearness, Vector3 shadowA, Vector3 shadowB, Vector3 shadowC,
        Vector4 ambient, Vector4 key, Vector4 sheen)
        : DepthRaster.IPainter
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        public void Paint(int pixel, Vector3 weights)
        {
            // Turns screen weights into weights on the facet itself: halfway between nearness 1
            // and 0.5 the nearer corner counts 0.5 / 0.75, or two thirds. Without this, colours
            // and shadows would slide across slanted facets.
            var w = weights * nearness / Vector3.Dot(weights, nearness);
            var spot = shadowA * w.X + shadowB * w.Y + shadowC * w.Z;
            // Four lookups around the spot give a quarter each, so shadow edges have steps between
            // dark and lit.
            var sun = Sun(spot, -1, -0.4f) + Sun(spot, 0.4f, -1) + Sun(spot, 1, 0.4f) + Sun(spot, -0.4f, 1);
            var color = (facet.ColorA * w.X + facet.ColorB * w.Y + facet.ColorC * w.Z) * (ambient + key * sun) + sheen;
            // Ambient has a W of 1, key and sheen 0, so lighting leaves the facet's alpha alone.
            // Additive facets cover nothing and only add.
            var (alpha, cover) = facet.Material.Blend switch
            {
                Blend.Opaque => (1, 1),
                Blend.Alpha => (color.W, color.W),
                _ => (color.W, 0f),
            };
            film._colors.Items[pixel] = film._colors.Items[pixel] * (1 - cover) + new Vector4(color.AsVector3() * alpha, cover);
            // With a cover of 0, an additive facet brightens the picture but leaves the glow, and
            // so the halo, unchanged.
            film._glows.Items[pixel] = film._glows.Items[pixel] * (1 - cover) + facet.Glow * cover;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private float Sun(Vector3 spot, float x, float y) => film._shadows.NearnessAt(spot.X + x, spot.Y + y) > spot.Z ? 0 : 0.25f;
    }
}
