/*
 * Plants a jittered grid of small models over a rectangle. For each grid point Draw decides
 * whether something grows, looks up the ground, rejects places that must stay clear, and passes
 * the spot to Grow, which picks a region by its share and then a model by a second random number.
 * The random numbers come from the sketch in sequence, so adding or removing a draw changes what
 * follows it.
 */
namespace Morvane.Content.Models;

/// <summary>Scatters the map's forests, fungi, boulders and basalt.</summary>
internal static class MapGrowth
{
    private const float Spacing = 2.5f;

    private static readonly Noise Woods = new(71);
    private static readonly Paint Bark = 0x6B4A32;
    private static readonly Paint[] Leaves = [0x3F8A3C, 0x58A03E, 0x79B043, 0x4A9340, 0xD3A53C];
    private static readonly Paint[] Caps = [0xB45AD0, 0xE0679E, 0x7A66DC, Paint.Hex(0x54E0D0).Glowing(0.5)];

    public static void Draw(Sketch m, Vector2 min, Vector2 max)
    {
        for (var x = min.X; x < max.X; x += Spacing)
        {
            for (var z = min.Y; z < max.Y; z += Spacing)
            {
                // The jitter factor is 1.125 units, under half the spacing, so neighbours do not
                // land on each other, though a plant may stray slightly over the rectangle's edge.
                var place = new Vector2(x, z) + m.Random.InsideCircle() * Spacing * 0.45f;
                var thickness = Scalar.SmoothStep(0.02f, 0.38f, Woods.Fractal(place.X / 17, place.Y / 17, 2));
                // Even outside the woods 3.5% of the points are tried, and up to 83.5% in the
                // thickest parts. The chance is tested first because the lookup after it is
                // costly. Plants are sunk by 0.2 so that their bases do not show on a slope.
                if (m.Random.Chance(0.035f + 0.8f * thickness) && MapGeography.At(place) is var spot && IsFree(place, spot))
                    Grow(m.At(place.X, spot.Height - 0.2, place.Y).Yaw(m.Random.Range(0, 360)).Scale(m.Random.Range(0.75f, 1.25f)), spot);
            }
        }
    }

    private static void Cypress(Sketch m) => m.Lathe(0x2F6B3C, 5, (0.3, 0), (0.75, 1.3), (0, 4.4));

    private static void Mushroom(Sketch m, Paint cap)
    {
        m.Open.Cylinder(0xE2D8C8, 0.38, 2, 4, taper: 0.6);
        m.Up(1.9).Open.Lathe(cap, 6, (1.5, 0), (1, 0.65), (0, 0.95));
    }

    /// <summary>
    /// Keeps growth out of water and off high slopes, and clear of sites, roads and lava. Trunks
    /// begin 3 units beyond a site's level ground. The scan of the landmarks comes last, after the
    /// cheap tests.
    /// </summary>
    private static bool IsFree(Vector2 place, MapSpot spot) =>
        spot is { Height: > 0.7f and < 11, ToSite: > MapGeography.SiteRadius + 3, ToRoad: > 3.6f, ToLava: > 3.5f }
            && !MapLandmarks.Covers(place);

    private static void Grow(Sketch m, MapSpot spot)
    {
        // With shares of 0.5 meadow and 0.3 marsh, a value of 0.6 picks marsh and 0.8 or more
        // picks ash. Borders therefore mix the plants of both sides instead of switching abruptly.
        var (region, kind) = (m.Random.Value, m.Random.Value);
        if (region < spot.Meadow)
            GrowMeadow(m, kind, spot.Height);
        else if (region < spot.Meadow + spot.Marsh)
            GrowMarsh(m, kind);
        else
            GrowAsh(m, kind);
    }

    /// <summary>
    /// Boulders take 5% at any height. Above 5.5 the rest are tiered conifers; below it 20% are
    /// cypresses and 75% round-crowned trees.
    /// </summary>
    private static void GrowMeadow(Sketch m, float kind, float height)
    {
        if (kind < 0.05f)
        {
            m.Rock(0xB5AFA2, 1.8, 1.3, 1.5);
        }
        else if (height > 5.5f)
        {
            m.Open.Lathe(0x2C6648, 5, (1.3, 0.3), (0.5, 2), (0.95, 1.9, 0x377853), (0, 4));
        }
        else if (kind < 0.25f)
        {
            Cypress(m);
        }
        else
        {
            m.Open.Cylinder(Bark, 0.25, 1.3, 3);
            m.Rough(0.14).Lathe(m.Random.Pick(Leaves), 5, (0, 0.8), (1.4, 1.6), (1.1, 2.7), (0, 3.3));
        }
    }

    /// <summary>
    /// The bands of kind are cumulative: 30% mushrooms, 7% crystals, 25% willows, 23% tree fungi,
    /// and nothing from 0.85 up. Moving one limit also changes the share of the next band.
    /// </summary>
    private static void GrowMarsh(Sketch m, float kind)
    {
        if (kind < 0.3f)
        {
            Mushroom(m, m.Random.Pick(Caps));
        }
        else if (kind < 0.37f)
        {
            m.Radial(2).Turn(16, 0, 0).At(0, 0, 0.3).Crystal(Paint.Hex(0x7CF0C8).Glowing(0.7), 0.45, 2.4, 4);
        }
        else if (kind < 0.62f)
        {
            // A willow: a crown that hangs in a skirt of fronds nearly to the water, over a leaning trunk.
            m.Open.Tube(0x43384A, 3, (0, 0, 0, 0.4), (0.25, 1.6, 0.1, 0.26), (0, 2.7, 0, 0.16));
            var crown = m.Open.Rough(0.12);
            // The same number also picks the colour, so 0.5 has to stay inside the willow's band
            // from 0.37 to 0.62.
            crown.Lathe(kind < 0.5f ? 0x2B7A72 : 0x347F82, 5, (1.15, 0.55), (1.6, 1.5), (1.3, 2.6), (0, 3.2));
            crown.Fine.Radial(3).Spike(0x3C9078, (0, 2.4, 1.3), (0, 0.35, 1.6), 0.35, 3);
        }
        else if (kind < 0.85f)
        {
            // A tree fungus: shelves of cap up a bent stalk.
            m.Open.Tube(0xD8CCBE, 3, (0, 0, 0, 0.34), (0.3, 1.8, 0, 0.24), (0, 3.4, 0.1, 0.16));
            var cap = kind < 0.74f ? (Paint)0x3C9078 : 0x7A66DC;
            m.At(0.15, 1.3, 0).Open.Lathe(cap, 5, (1.35, 0), (0.95, 0.4), (0, 0.55));
            m.At(0.2, 2.5, 0.05).Open.Lathe(cap.Shade(1.15), 5, (0.95, 0), (0.65, 0.3), (0, 0.42));
            m.Up(3.3).Fine.Sphere(Paint.Hex(0x54E0D0).Glowing(0.5), 0.22, detail: 0);
        }
    }

    /// <summary>
    /// From 0.56 up nothing is drawn, which leaves 44% of the chosen places bare.
    /// </summary>
    private static void GrowAsh(Sketch m, float kind)
    {
        if (kind < 0.22f)
        {
            // Three columns stand 120 degrees apart, each 0.9 taller than the one before; a kind
            // of 0.1 gives heights of 1.6, 2.5 and 3.4.
            for (var column = 0; column < 3; column++)
                m.Yaw(column * 120).At(0, 0, 0.7).Topped(0x6A5F66).Cylinder(0x342F39, 0.75, 1.2 + column * 0.9 + kind * 4, 5);
        }
        else if (kind < 0.42f)
        {
            m.Spike(0x241F22, (0, 0, 0), (0.3, 3.4, 0), 0.32, 3).Radial(2).Spike(0x241F22, (0, 1.3, 0), (1.1, 2.6, 0.2), 0.17, 3);
        }
        else if (kind < 0.48f)
        {
            m.Turn(12, 0, 0).Crystal(Paint.Hex(0xFF5A2A).Glowing(0.8), 0.45, 1.9, 4);
        }
        else if (kind < 0.56f)
        {
            m.Rock(0x51484C, 2, 1.4, 1.7);
        }
    }
}
