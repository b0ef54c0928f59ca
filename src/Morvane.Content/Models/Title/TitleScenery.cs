/*
 * Builds the ground, the plants and rocks on it, and the door with the crater fire and lava, each
 * as a mesh that is made on first read and then shared. HeightAt is the one source of ground
 * height: the land, the scattered things and the lava call it, so they stay in contact when the
 * relief changes. Summit and Door are fixed points and don't follow it. The noise and scatter
 * seeds are fixed as well.
 */
namespace Morvane.Content.Models;

/// <summary>The valley of the title screen, with the burning mountain and its door at the far end.</summary>
internal static class TitleScenery
{
    /// <summary>
    /// X must stay 0: the ribs in HeightAt and the bearings in LavaStream measure sideways from x
    /// 0, not from Summit.X.
    /// </summary>
    public static readonly Vector3 Summit = new(0, 98, 420);
    public static readonly Vector3 Door = new(0, -6, 296);

    private const float NearEdge = 60;

    /// <summary>
    /// Bearing 0 runs towards the near edge, where the door stands 124 from the summit. The streams
    /// at -0.2 and 0.3 end 51.5 and 62.5 out, so they stop short of it.
    /// </summary>
    private static readonly (float Bearing, int Length)[] LavaStreams = [(-1.1f, 13), (-0.62f, 20), (-0.2f, 8), (0.3f, 10), (0.66f, 22), (1.2f, 15)];
    private static readonly Noise Relief = new(11);

    public static Mesh Land => field ??= Sketch.Mesh(m =>
    {
        m.Grid(new(-66, -24), new(66, NearEdge + 6), 3, HeightAt, Turf, 0.3f);
        // The far sheet starts at z 52 and the near one ends at 66. Over that overlap the far one
        // lies 0.6 lower, so the two don't coincide.
        m.Up(-0.6).Grid(new(-520, NearEdge - 8), new(520, 460), 11, HeightAt, Turf, 0.3f);
    });

    public static Mesh Scatter => field ??= Sketch.Mesh(m =>
    {
        for (var i = 0; i < 420; i++)
        {
            var (x, z) = (m.Random.Range(-34f, 34f), m.Random.Range(-12f, 34f));
            var spot = m.At(x, HeightAt(x, z), z).Yaw(m.Random.Range(0f, 360f)).Scale(m.Random.Range(0.5f, 1.1f));
            if (i % 9 == 0)
                spot.Rock(Paint.Hex(x < 0 ? 0x8D8880 : 0x3E3840, 0.1), 1.3, 0.8, 1);
            else if (Blight(x, z) < 0.35f)
                spot.Fan(3, 110).Spike(Paint.Hex(0x7FA046, 0.15), (0, 0, 0.05), (0, 0.7, 0.3), 0.1, 3);
        }

        for (var i = 0; i < 70; i++)
        {
            var z = m.Random.Range(26f, 170f);
            // Keeps the middle open towards the mountain: at z 100 the distance from the centre
            // line is 40 to 91. Even numbers go left, odd ones right.
            var x = (20 + z * 0.2f + m.Random.Range(0f, 16 + z * 0.35f)) * (i % 2 == 0 ? -1 : 1);
            var (spot, height) = (m.At(x, HeightAt(x, z) - 1, z), m.Random.Range(8f, 15f));
            if (x < 0)
                spot.Rough(0.2).Lathe(Paint.Hex(0x2F5A38, 0.12), 6, (0.4, 0), (1.8, height * 0.25), (1.3, height * 0.6), (0, height));
            else
                spot.Turn(0, 0, m.Random.Range(-6f, 20f)).Rough(0.3).Crystal(Paint.Hex(0x342C38, 0.12), 1.9, height);
        }
    }, seed: 4);

    /// <summary>The door, open a crack, and the fire in the crater.</summary>
    public static Mesh Fires => field ??= Sketch.Mesh(m =>
    {
        var door = m.At(Door);
        door.Mirror().At(11, 17, 0).Turn(0, 0, 5).Rough(0.8).Box(0x17121C, 15, 46, 8, taper: 0.7);
        door.At(0, 41, 0).Rough(0.8).Box(0x17121C, 34, 7, 10, taper: 0.75);
        door.At(0, 17, -5).Box(Paint.Hex(0xE9B8FF).Glowing(), 5, 42, 1, taper: 0.35);
        m.At(Summit).Up(-7).Rough(1.5).Dome(Paint.Hex(0xFFA040).Glowing(), 14, 5);
        foreach (var (bearing, length) in LavaStreams)
            m.Blended.Tube(Paint.Hex(0xFFA040).Glowing(), 4, LavaStream(bearing, length));
    });

    public static float HeightAt(float x, float z)
    {
        var knoll = 1.2f * Relief.Fractal(x / 16, z / 16) - 5 * Scalar.SmoothStep(14, NearEdge, z);
        var crags = 1 - MathF.Abs(Relief.Fractal(x / 70 + 9, z / 70)) * 1.6f;
        var ranges = Scalar.SmoothStep(40, 260, MathF.Abs(x)) * Scalar.SmoothStep(90, 330, z) * (22 + 44 * crags);
        var fromSummit = Vector2.Distance(new(x * 0.8f, z), new(Summit.X, Summit.Z));
        // Runs from 0 at 165 from the summit to 1 at 12. Halfway, at 88.5, the cone is 0.5^1.7 *
        // 98, about 30, plus up to 11 for a rib.
        var rise = Scalar.InverseLerp(165, 12, fromSummit);
        var ribs = 1 - 2 * MathF.Abs(Relief.At(MathF.Atan2(x, Summit.Z - z) * 3.5f, rise * 2));
        var cone = MathF.Pow(rise, 1.7f) * Summit.Y + rise * (1 - rise) * 44 * ribs;
        return knoll + MathF.Max(ranges, cone);
    }

    private static Knot[] LavaStream(float bearing, int length) => [.. Enumerable.Range(0, length).Select(step =>
    {
        var (sin, cos) = MathF.SinCos(bearing + 0.16f * Relief.At(step * 0.45f, bearing * 9));
        var (x, z, left) = (sin * (13 + step * 5.5f), Summit.Z - cos * (13 + step * 5.5f), 1 - step / (float)length);
        var heat = new Paint(Color.Lerp(Color.Hex(0xD8301A), Color.Hex(0xFFA040), left)).Glowing();
        return new Knot((x, HeightAt(x, z) + 1, z), 0.25 + 1.3 * left, heat);
    })];

    /// <summary>From 0, meadow, to 1, ash.</summary>
    private static float Blight(float x, float z) => Scalar.SmoothStep(-5, 9, x + 9 * Relief.At(x / 9, z / 9) + MathF.Max(z - 120, 0));

    private static Paint Turf(Vector3 at, Vector3 normal)
    {
        var patch = 0.5f + Relief.At(at.X / 7, at.Z / 7);
        var meadow = Color.Lerp(Color.Hex(0x55783A), Color.Hex(0x7C9444), patch);
        var ash = Color.Lerp(Color.Hex(0x3B313A), Color.Hex(0x58444A), patch).Shade(1 - 0.35f * Scalar.SmoothStep(100, 300, at.Z));
        // Steep ground takes the ash colour even in the meadow: not at all at a normal.Y of 0.9,
        // fully at 0.7.
        return new Paint(Color.Lerp(meadow, ash, MathF.Max(Blight(at.X, at.Z), Scalar.SmoothStep(0.9f, 0.7f, normal.Y)))).Grainy(0.06);
    }
}
