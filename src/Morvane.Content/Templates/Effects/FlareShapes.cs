/*
 * Draws the meshes that Flare scales, turns and fades. They are modelled at a radius of about 1
 * round the origin, so a caller's radius becomes the size on the field. Light and Hot follow the
 * view's tint, while the fire, scorch and stone shapes bring fixed colours of their own. Each mesh
 * is built on first use and cached, so what its random numbers gave is shared by all who show it.
 */
namespace Morvane.Content.Templates;

/// <summary>The meshes of effects, all of radius 1 and in their view's colour, with white-hot edges.</summary>
internal static class FlareShapes
{
    private static readonly Paint Hot = new(Color.White, Glow: 1, Tint: 0.35f);

    /// <summary>A shock wave on the ground.</summary>
    public static Mesh Wave => field ??= Sketch.Mesh(m => m.Ring(Light(0), Light(0.55), 0.62, 0.96, 28).Ring(Hot, Light(0.9), 0.96, 1, 28));

    /// <summary>A circle of runes that marks how far a skill reaches.</summary>
    public static Mesh Runes => field ??= Sketch.Mesh(m =>
    {
        m.Ring(Light(0.02), Light(0.26), 0.45, 0.97, 36).Ring(Hot, Light(1), 0.97, 1, 36).Ring(Light(0.8), Light(0.8), 0.8, 0.812, 36);
        m.Radial(12).Patch(Hot.Faded(0.9), (0, 0.835), (0.028, 0.89), (0, 0.945), (-0.028, 0.89));
        // Half of the 30 degrees between the twelve diamonds, so these marks fall midway between
        // them.
        m.Yaw(15).Radial(12).Mirror().Patch(Light(0.9), (0, 0.9), (0.07, 0.85), (0.07, 0.875), (0, 0.925));
    });

    /// <summary>A star in a ring, where something is called into being.</summary>
    public static Mesh Sigil => field ??= Sketch.Mesh(m =>
    {
        m.Disc(Light(0.1), Light(0.35), 0.92, 18).Ring(Hot, Light(1), 0.92, 1, 18);
        // Six bars make two crossed triangles. Their middle lies 0.46 from the centre, half the
        // ring's inner radius of 0.92, which is where the sides of a triangle drawn inside that
        // circle run, so the points just meet the ring.
        m.Radial(6).Patch(Hot, (-0.8, 0.43), (0.8, 0.43), (0.8, 0.49), (-0.8, 0.49));
    });

    /// <summary>
    /// The profile stops at radius 0.45 and leaves the crown open. Opacity has dropped from 0.8 at
    /// the foot to 0.04 there, so the rim of the hole hardly shows.
    /// </summary>
    public static Mesh Dome => field ??= Sketch.Mesh(m =>
        m.Open.Blended.Lathe(Hot.Faded(0.8), 20, (1, 0), (0.98, 0.1, Light(0.45)), (0.82, 0.5, Light(0.14)), (0.45, 0.85, Light(0.04))));

    /// <summary>A faceted shell round its centre.</summary>
    public static Mesh Bubble => field ??= Sketch.Mesh(m =>
    {
        m.Open.Lathe(Light(0.2).Grainy(0.45), 8, (0.7, -0.7), (1, 0), (0.72, 0.68), (0, 1));
        m.Ring(Light(0.5), Hot, 0.92, 1.04, 8);
    });

    /// <summary>A shaft of light, 1 high, that fades upward.</summary>
    public static Mesh Pillar => field ??= Sketch.Mesh(m =>
    {
        m.Open.Blended.Lathe(Light(0.55), 8, (1, 0), (0.8, 0.25, Light(0.3)), (0.75, 1, Light(0)));
        m.Open.Blended.Lathe(Hot, 5, (0.35, 0), (0.25, 1, Hot.Faded(0)));
    });

    /// <summary>Three curved cuts.</summary>
    public static Mesh Slashes => field ??= Sketch.Mesh(m =>
    {
        const int steps = 7;
        for (var i = 0; i < steps; i++)
        {
            // Each cut sweeps 100 of its 120 degrees, which leaves a gap of 20. Width and opacity
            // grow along it: the last step runs from about 86 to 100 degrees, and its inner edge
            // ends at radius 0.7.
            var (from, to) = (i / (float)steps, (i + 1) / (float)steps);
            m.Radial(3).Face(
                [Round(from * 100, 1), Round(to * 100, 1), Round(to * 100, 1 - to * 0.3f), Round(from * 100, 1 - from * 0.3f)],
                Hot.Faded(from), Hot.Faded(to), Light(to * 0.35), Light(from * 0.35));
        }
    });

    /// <summary>Rings of sound.</summary>
    public static Mesh Ripples => field ??= Sketch.Mesh(m =>
    {
        // Outer radii of 1, 0.75 and 0.5, each ring 0.08 higher and fainter than the one outside
        // it.
        for (var i = 0; i < 3; i++)
            m.Up(i * 0.08).Ring(Light(0), Hot.Faded(0.9 - i * 0.2), 0.88 - i * 0.25, 1 - i * 0.25, 20);
    });

    /// <summary>Forked bolts that run out along the ground.</summary>
    public static Mesh Bolts => field ??= Sketch.Mesh(m =>
    {
        for (var bolt = 0; bolt < 9; bolt++)
        {
            var from = Vector3.UnitY * 0.1f;
            for (var step = 1; step <= 6; step++)
            {
                // The sway narrows from about 29 degrees at the first step to 12 at the last,
                // because the same angle shifts a point further the farther out it is. The angle
                // is drawn before the height, and swapping the two draws would change the shape
                // that the fixed seed gives.
                var to = Round(bolt * 40 + m.Random.Range(-50f, 50f) / MathF.Sqrt(step * 3), step / 6f) with { Y = m.Random.Range(0.01f, 0.14f) };
                m.Open.Limb(step % 2 == 0 ? Light(1) : Hot, from, to, 0.026 - step * 0.003, sides: 3);
                from = to;
            }
        }
    }, seed: 4);

    public static Mesh Web => field ??= Sketch.Mesh(m =>
    {
        m.Radial(8).Patch(Hot, (-0.02, 0), (0.02, 0), (0.008, 1), (-0.008, 1));
        foreach (var radius in (double[])[0.3, 0.5, 0.7, 0.9])
        {
            // Half a thread between two spokes, mirrored for the other half. It starts on the
            // spoke at the full radius and dips to 0.85 of it at 22.5 degrees, midway to the next,
            // so the web sags like a real one.
            m.Radial(8).Mirror().Patch(
                Hot.Faded(0.85), (0, radius), (radius * 0.325, radius * 0.785), (radius * 0.325 - 0.008, radius * 0.785 - 0.02), (0, radius - 0.022));
        }
    });

    /// <summary>A ring of flames, in their own colours.</summary>
    public static Mesh FireWall => field ??= Sketch.Mesh(m =>
    {
        var (heart, tip) = (Paint.Hex(0xFFD25A).Glowing(), Paint.Hex(0xF03A0A).Glowing());
        m.Ring(tip.Faded(0), Paint.Hex(0xFF7A1A).Faded(0.7), 0.55, 1, 28);
        for (var i = 0; i < 56; i++)
        {
            var (angle, radius) = (i * 360f / 56, m.Random.Range(0.9f, 1));
            var peak = Round(angle + 4, radius + 0.04f) with { Y = m.Random.Range(0.12f, 0.3f) };
            // Each flame is 12 degrees wide but they stand about 6.4 apart, so neighbours overlap
            // and the wall has no gaps. The tip leans 4 degrees onward and slightly out.
            m.Face([Round(angle - 6, radius), Round(angle + 6, radius), peak], heart, heart, tip.Faded(0.6));
        }
    });

    /// <summary>The heart of an explosion.</summary>
    public static Mesh Fireball => field ??= Sketch.Mesh(m => m.Rough(0.14).Blended.Lathe(
        Paint.Hex(0xE8400C, 0.2).Faded(0.7), 7, (0.5, -0.6), (1, 0, Paint.Hex(0xFF8A1E, 0.2)), (0.75, 0.65, Paint.Hex(0xFFC850, 0.1)), (0, 1, 0xFFF2C0)));

    /// <summary>Scorched ground.</summary>
    public static Mesh Scorch => field ??= Sketch.Mesh(m =>
    {
        var soot = Paint.Hex(0x120C0A);
        // The seven streaks reach 1.2, past the disc's edge, to break up its round outline.
        m.Disc(soot.Faded(0.75), soot.Faded(0), 1, 12).Radial(7).Face([new(-0.2f, 0, 0), new(0.2f, 0, 0), new(0.1f, 0, 1.2f)], soot.Faded(0.3), soot.Faded(0.3), soot.Faded(0));
    });

    /// <summary>Stones heaved up round a blow.</summary>
    public static Mesh Upheaval => field ??= Sketch.Mesh(m =>
    {
        for (var i = 0; i < 18; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep the stones from lining up in
            // spokes while the radius grows from 0.4 to about 0.93.
            var foot = Round(i * 137, 0.4f + i / 32f);
            m.Spike(Paint.Hex(0x8A8172, 0.15), foot, foot * 1.1f + Vector3.UnitY * m.Random.Range(0.12f, 0.26f), 0.07);
        }
    });

    private static Paint Light(double alpha) => Paint.ViewTint.Glowing().Faded(alpha);

    /// <summary>
    /// A point on the ground at height 0, with 0 degrees along Z. Callers that need height set Y on
    /// the result.
    /// </summary>
    private static Vector3 Round(float degrees, float radius) => Vector3.Transform(Vector3.UnitZ * radius, Rotations.Yaw(degrees));
}
