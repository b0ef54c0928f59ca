/*
 * Builds the objects that mark a battle's objectives, from portals and zones to flag bases. Every
 * mesh goes through Show, which draws it once and keeps it in Meshes, while the colour sits on the
 * view, so one mesh serves all teams. Moving parts are child objects that the looping graphs find
 * by name. Meshes is a plain dictionary that is never emptied, so calls should come from one
 * thread.
 */
namespace Morvane.Content.Scenes;

/// <summary>The looks of a battle's objectives. Each shows its colour through the tints of its views and emitters.</summary>
public static class Landmarks
{
    /// <summary>
    /// The veil's radius of 4.7 comes from PortalRadius and matches the inner edge of the stone
    /// ring, whose own numbers are written out in Portal. Change them together.
    /// </summary>
    private const float PortalRadius = 5, PortalHeight = 5.2f;

    private static readonly Paint Light = Paint.ViewTint.Glowing();
    private static readonly Dictionary<(string Name, object Variant), Mesh> Meshes = [];

    /// <summary>
    /// The name in each clip must match the child that Portal, Zone or Banner creates. Each loop
    /// ends in the pose it began with, a full turn or the same angle, so that no jump shows.
    /// </summary>
    private static readonly AnimationGraph Whirl = Looping(4, clip => clip.Turn("Whirl", (0, default), (4, new(0, 0, 360))));
    private static readonly AnimationGraph Wheel = Looping(60, clip => clip.Turn("Runes", (0, default), (60, new(0, 360, 0))));
    private static readonly AnimationGraph Flutter =
        Looping(3, clip => clip.Turn("Cloth", (0, new(0, -12, 0)), (1.5f, new(0, 14, 0)), (3, new(0, -12, 0))));

    private static readonly ParticleEffect Sparks = new()
    {
        Rate = 12,
        Lifetime = (1, 1.8f),
        Area = new(3.5f, 3.5f, 0.2f),
        Direction = Vector3.UnitZ,
        Cone = 30,
        Speed = (1, 3),
        Size = (0.5f, 1),
        FadeIn = 0.2f,
    };

    /// <summary>Faces +z.</summary>
    public static SceneObject Portal(Land land, Color color)
    {
        var portal = new SceneObject("Portal");
        Show(portal, "Gate", land, color, Material.Solid, m =>
        {
            var style = land.Style;
            m.Up(0.15).Box(style.Stone.Shade(0.9), 13, 0.3, 5, bevel: 0.2).Mirror().At(5.2, 1.4, 0).Box(style.Stone, 2.6, 2.8, 2.8, taper: 0.7);
            var ring = m.Up(PortalHeight).Forward;
            ring.Lathe(style.Stone, 12, (4.7, -0.7), (5.9, -0.7, style.Trim), (5.9, 0.7, style.Stone), (4.7, 0.7, Light), (4.7, -0.7));
            ring.Yaw(180).Fan(5, 45).Spike(style.Trim, (0, 0, 5.5), (0, 0, 7.8), 0.8).At(0, 0, 5.25).Gem(Light, 0.5, 2.2);
        });
        Show(portal.Child("Veil", new(0, PortalHeight, 0)), "Veil", 0, color, Material.Overlay,
            m => m.Forward.Disc(Light.Shade(0.05).Faded(0.95), Light.Shade(0.45).Faded(0.9), PortalRadius - 0.3, sides: 12));
        // The child sits at the centre of the ring because the animation turns it about its own
        // origin.
        Show(portal.Child("Whirl", new(0, PortalHeight, 0)), "Whirl", 0, color, Material.Radiant, Spiral);
        Show(portal.Child("Spill", new(0, 0.35f, 2)), "Spill", 0, color, Material.Radiant, m => m.Disc(Light.Faded(0.5), Light.Faded(0), 7, 16));
        // Sparks is shared by all portals, so the colour goes on the emitter and not on the
        // effect.
        Weather.Stream(portal, Sparks, PortalHeight).Tint = color;
        portal.Add(new Animator { Graph = Whirl });
        return portal;
    }

    /// <summary>A circle on the ground, with a glowing rim and a slow wheel of marks.</summary>
    public static SceneObject Zone(float radius, Color color)
    {
        var zone = new SceneObject("Zone");
        // Flat layers keep apart in height so that they do not flicker through each other:
        // pavement at 0.08, rim at 0.14, runes at 0.16. FlagBase lays a zone over a hill and
        // relies on this.
        Show(zone.Child("Rim", new(0, 0.14f, 0)), "Rim", radius, color, Material.Overlay, m =>
        {
            // The fading band ends where the bright rim begins. That takes a radius above 4/3, or
            // 0.7 of it would pass the rim's inner edge.
            m.Ring(Light.Faded(0), Light.Faded(0.35), radius * 0.7, radius - 0.4, 40);
            m.Ring(Light.Faded(0.95), Light.Faded(0.95), radius - 0.4, radius, 40);
        });
        Show(zone.Child("Runes", new(0, 0.16f, 0)), "Runes", radius, color, Material.Overlay,
            m => m.Radial((int)radius + 6).At(0, 0, radius - 1.6).Patch(Light.Faded(0.8), (-0.7, 0.5), (0, 0.1), (0.7, 0.5), (0, -0.7)));
        zone.Add(new Animator { Graph = Wheel });
        return zone;
    }

    /// <summary>A centred rectangle on the ground, with a dashed edge and bright corners.</summary>
    public static SceneObject Area(float width, float length, Color color)
    {
        var area = new SceneObject("Area");
        Show(area.Child("Edge", new(0, 0.12f, 0)), "Area", (width, length), color, Material.Overlay, m =>
        {
            Edge(m.Radial(2).At(0, 0, length / 2), width);
            Edge(m.Radial(2).Yaw(90).At(0, 0, width / 2), length);
        });
        return area;

        static void Edge(Sketch m, float span)
        {
            var half = span / 2;
            // The inner edge is 4 shorter at each end and 4 further in, so neighbouring sides meet
            // at a slant in the corners. The span must be over 8 for this shape to hold.
            m.Face([new(-half, 0, 0), new(half, 0, 0), new(half - 4, 0, -4), new(4 - half, 0, -4)], Light.Faded(0.3), Light.Faded(0.3), Light.Faded(0));
            // Two dashes fewer than would fit leave room for the corner marks: a span of 40 gives
            // 8. It takes a span of at least 12 to get one.
            m.Row((int)(span / 4) - 2, 4, 0, 0).Patch(Light.Faded(0.8), (-1.2, 0), (1.2, 0), (1.2, -0.35), (-1.2, -0.35));
            m.Mirror().At(half, 0, 0).Patch(Light, (0, 0), (-4, 0), (-4, -0.7), (-0.7, -0.7));
        }
    }

    public static SceneObject FlagBase(Land land, Color color)
    {
        const float Radius = 6;
        var flagBase = Hill(land, Radius);
        flagBase.Attach(Zone(Radius + 1, color));
        // The cloth hangs towards +x, so half a turn makes this one stream away from the base like
        // its twin.
        flagBase.Attach(Banner(color), new(-Radius - 1.5f, 0, 0), new(0, 180, 0));
        flagBase.Attach(Banner(color), new(Radius + 1.5f, 0, 0));
        return flagBase;
    }

    public static SceneObject Banner(Color color)
    {
        var banner = new SceneObject("Banner");
        Show(banner, "Pole", 0, color, Material.Solid, m =>
            m.Lathe(0x5A4636, 5, (0.6, 0), (0.16, 0.6), (0.12, 8, EllariProps.Brass), (0.36, 8.4), (0, 9.4)));
        Show(banner.Child("Cloth"), "Cloth", 0, color, Material.Solid, m =>
        {
            // The cloth is seen from both sides. Its faces repeat the points of their shared
            // edges, which must stay equal or the cloth tears open.
            var (cloth, paint) = (m.TwoSided, Paint.ViewTint.Glowing(0.3));
            cloth.Face(paint, (0, 7.8, 0), (1.6, 7.7, 0.4), (1.6, 5.4, 0), (0, 5.4, 0));
            cloth.Face(paint.Shade(0.85), (1.6, 7.7, 0.4), (3, 7.5, -0.1), (3, 5.4, -0.5), (1.6, 5.4, 0));
            cloth.Face(paint, (3, 7.5, -0.1), (4.6, 7.4, 0.4), (3, 6.45, -0.3)).Face(paint, (3, 6.45, -0.3), (4.6, 5.3, -0.1), (3, 5.4, -0.5));
        });
        banner.Add(new Animator { Graph = Flutter });
        return banner;
    }

    /// <summary>A round pavement, level with the ground so that units can cross it.</summary>
    public static SceneObject Hill(Land land, float radius)
    {
        var hill = new SceneObject("Hill");
        Show(hill, "Pavement", (land, radius), Color.White, Material.Ground, m =>
        {
            // Rings are about 3 wide, and there are at least 2: a radius of 12 gives 4, with 10,
            // 16 and 22 stones round the central disc.
            var (stone, rings) = (land.Style.Stone.Grainy(0.07), Math.Max(2, (int)(radius / 3)));
            for (var ring = 1; ring < rings; ring++)
            {
                var (inner, outer, count) = (radius * ring / rings, radius * (ring + 1) / rings - 0.22, 4 + ring * 6);
                // The gap of 13 / outer degrees is about 0.23 units long on any ring, close to the
                // 0.22 left between rings, so all joints look equally wide.
                m.Up(0.08).Yaw(ring * 11).Radial(count).Arc(stone.Shade(ring % 2 == 0 ? 0.8 : 0.9), 1, 360.0 / count - 13 / outer, (outer, 0), (inner, 0));
            }

            m.Up(0.08).Disc(stone.Grainy(0), stone.Grainy(0), radius / rings - 0.6, 10).Ring(land.Style.Trim, land.Style.Trim, radius / rings - 0.6, radius / rings - 0.2, 10);
            // A darker disc just below shows through the gaps as joints. It has as many sides as
            // the outermost ring has stones.
            m.Up(0.04).Disc(stone.Shade(0.6).Grainy(0), stone.Shade(0.6).Grainy(0), radius - 0.2, 4 + (rings - 1) * 6);
        });
        return hill;
    }

    private static void Spiral(Sketch m)
    {
        for (var step = 0; step < 6; step++)
        {
            m.Forward.Radial(5).Face(
                [Point(step, 0), Point(step + 1, 0), Point(step + 1, 0.9f), Point(step, 0.9f)], Light, Light, Light.Faded(0));
        }

        // Each step turns by 0.4 radians and moves out by a sixth, up to 4.6, just inside the
        // veil. At step 0 all points fall on the centre, so the arms start in a tip.
        static Vector3 Point(int step, float trail) =>
            new Vector3(MathF.Sin(step * 0.4f + trail), 0, MathF.Cos(step * 0.4f + trail)) * (step / 6f * (PortalRadius - 0.4f));
    }

    private static AnimationGraph Looping(float seconds, Func<AnimationClip, AnimationClip> keys) => AnimationGraph.Of(keys(new(seconds, isLooping: true)));

    /// <summary>
    /// Only the first call for a name and variant runs draw, so the variant must hold whatever else
    /// the drawing depends on, such as the land or the radius. Colour stays out of the key because
    /// the paints take it from the view's tint.
    /// </summary>
    private static void Show(SceneObject on, string name, object variant, Color tint, Material material, Action<Sketch> draw)
    {
        if (!Meshes.TryGetValue((name, variant), out var mesh))
            Meshes[(name, variant)] = mesh = Sketch.Mesh(draw);
        on.Add(new MeshView { Mesh = mesh, Material = material, Tint = tint });
    }
}
