/*
 * Builds the rigs of four hovering units in code: a method names the moving parts and their
 * pivots, draws each part through a lambda on a sketch pen, then adds the clips and, for some
 * units, a muzzle or an exhaust. Lambdas draw in the coordinates of the whole model and not of the
 * pivot, so a pivot's height returns in the drawing and the two change together. Clips find their
 * parts by name. What follows Fine on a pen is extra detail that the coarse form goes without.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Ellari's hovering line troops.</summary>
internal static class EllariDrones
{
    public static Rig Dart() => new Rig(radius: 1, height: 2.8)
        .Part(Body, (0, 2, 0), m =>
        {
            // Up returns a moved pen and leaves the old one where it was, so the result has to be
            // assigned; otherwise the drone would be drawn around the ground and not around its
            // pivot at height 2.
            m = m.Up(2);
            // A station gives the place along z, the height, the half-width and the half-height,
            // and a paint holds from its station onward. The last station has no size, which
            // closes the nose to a point.
            m.Hull(Bronze, 8, (-1, 0, 0.2, 0.17), (-0.75, 0, 0.3, 0.25, Ivory), (0.05, 0.02, 0.38, 0.3),
                (0.85, -0.04, 0.17, 0.13, Brass), (1.35, -0.06, 0, 0));
            m.Hull(Side, 6, (-0.7, 0.24, 0.06, 0.04), (-0.1, 0.28, 0.22, 0.15), (0.7, 0.1, 0, 0));
            m.At(0, 0, -0.98).Turn(-90, 0, 0).Open.Cone(SideGlow, 0.17, 0.5);
            // Sideways stands the outline on edge: its first number runs upward and its second
            // along z, so (0.62, -0.95) lies 0.62 up and 0.95 back from the pen.
            m.At(0, 0.15, 0).Sideways.Blade(Ivory, 0.12, (0, -0.25), (0.62, -0.95), (0.6, -1.15), (0, -0.85));
            m.Fine.Hull(SideGlow, 4, (0.2, 0.3, 0.1, 0.05), (0.55, 0.2, 0.05, 0.04));
            m.Fine.At(0, -0.27, 0.1)
                .Forward.Lathe(Slate, 6, (0.11, -0.3), (0.11, 0.3), (0.06, 0.35), (0.06, 0.8, Brass), (0.09, 0.82), (0.09, 0.95));

            // Mirror repeats what this pen draws on the other side, so the wing is described once,
            // for positive x.
            var wing = m.Mirror().At(0.2, 0, 0).Turn(0, 0, -9);
            wing.Blade(Side, 0.24, (0, 0.65), (0.88, -0.25), (0.9, -0.9), (0, -0.62));
            wing.At(0.9, 0, 0).Hull(Ivory, 6, (-1.15, 0, 0, 0), (-0.55, 0, 0.1, 0.11, Brass), (0.25, 0, 0, 0));
            wing.Fine.Limb(Brass, (0.05, 0, 0.62), (0.88, 0, -0.24), 0.06, 0.04, sides: 4);
            wing.Fine.At(0.34, -0.12, -0.75)
                .Forward.Lathe(SideGlow, 6, (0, -0.22), (0.1, 0, Brass), (0.14, 0.1, Ivory), (0.14, 0.5), (0.05, 0.75));
            wing.Fine.At(0, 0, 0.72).Blade(Brass, 0.05, (-0.05, 0.2), (0.28, -0.08), (-0.02, -0.08));
        })
        .Muzzle(1.9, 1.3)
        .Exhaust(2, -1.1)
        .Moves(idle: Loop(3).Sway(Body, (0, 0, 5)), shoot: Recoil(Body, 0.3));

    public static Rig ShieldBearer() => new Rig(radius: 1.1, height: 3)
        .Part(Body, (0, 2, 0), m =>
        {
            var orb = m.At(0, 2.25, -0.25);
            orb.Lathe(Ivory, 10, (0.25, -0.72), (0.74, -0.22), (0.74, 0.26, Side), (0.38, 0.7));
            orb.Fine.Up(0.26).Torus(Brass, 0.74, 0.06, sides: 10).Up(0.44).Lathe(Brass, 6, (0.24, 0), (0.12, 0.16, SideGlow), (0, 0.45));
            orb.At(0, 0.14, 0.66).Forward.Fine.Lathe(Slate, 8, (0.3, 0), (0.26, 0.14, SideGlow), (0.18, 0.14), (0, 0.22));
            orb.Up(-0.7).Turn(180, 0, 0).Open.Cone(SideGlow, 0.22, 0.5);
            orb.Fine.Mirror().At(0.68, -0.05, 0).Sideways.Lathe(Bronze, 8, (0.28, 0), (0.24, 0.18, Ivory), (0.1, 0.26));
            orb.Fine.Mirror().Tube(Slate, 4, (0.8, -0.05, 0, 0.07), (0.8, -0.5, 0.45, 0.07), (0.5, -0.55, 1.05, 0.07));
            orb.Fan(2, 56).At(0, 0.05, -0.6).Turn(-15, 0, 0).Yaw(180).Leaf(Ivory, 0.4, 0.75, thickness: 0.16);

            // Two wings of plate that dip to a point below and leave the eye a notch above.
            var plate = m.At(0, 1.7, 1.12).Mirror();
            // The three points with x 0 lie on the mirror line, where the halves of the plate
            // join; moving one off 0 would part or cross them.
            Spot keel = (0, -0.95, -0.12), boss = (0, 0, 0.12), notch = (0, 0.45, 0), low = (0.6, -0.6, -0.24), high = (0.55, 0.62, -0.16);
            Spot waist = (0.62, 0, -0.06), flank = (1.08, -0.1, -0.6), peak = (1.05, 0.95, -0.68);
            plate.TwoSided.Face(Side, keel, low, waist, boss).Face(Side, boss, waist, high, notch)
                .Face(Ivory, low, flank, waist).Face(Ivory, waist, flank, peak, high);
            // The rim reuses the corners of the faces, so it follows when one of them moves. Its
            // last point rises 0.2 above peak and leaves a spike.
            plate.Fine.Tube(Brass, 4, new(keel, 0.07), new(low, 0.07), new(flank, 0.07), (1.05, 1.15, -0.7, 0.03));
            plate.Fine.Tube(Brass, 4, new(notch, 0.07), new(high, 0.07), new(peak, 0.05));
            m.At(0, 1.75, 1.16).Forward.Open.Lathe(Brass, 8, (0.28, 0), (0.14, 0.2, SideGlow), (0, 0.28));
        })
        .Muzzle(1.8, 1.45)
        .Moves(idle: Loop(3.4).Sway(Body, (3, 0, 2)), shoot: Recoil(Body, 0.22));

    /// <summary>
    /// The six iris blades stand 60 degrees apart, so an idle turn of 120 degrees ends with blades
    /// where others began and the loop shows no jump; another count needs a turn that is a multiple
    /// of its own spacing.
    /// </summary>
    public static Rig LensRing() => new Rig(radius: 1.3, height: 3.6)
        .Part(Body, (0, 2.2, 0), m =>
        {
            var axis = m.Up(2.2).Forward;
            // The profile ends on the point it began with, which closes it into a ring with an
            // inner wall and leaves the middle open.
            axis.Lathe(Side, 12, (0.92, -0.5), (1.2, 0.05, Ivory), (1.08, 0.42, Brass), (0.9, 0.42, Slate), (0.92, -0.5));
            axis.Lathe(Ivory, 8, (0, -1.2), (0.46, -0.1, SideGlow), (0.3, 0.3), (0, 0.42));
            axis.Fine.Torus(Brass, 0.47, 0.09, sides: 8).Up(0.08).Torus(Brass, 1.19, 0.05);
            axis.Fine.Radial(3).Limb(Slate, (0, -0.2, 0.35), (0, -0.1, 0.92), 0.07, sides: 4);
            axis.Fan(3, 112).Yaw(180).At(0, 0, 1.02).Turn(72, 0, 0).Leaf(Side, 0.7, 1.65, thickness: 0.2);
            axis.Fine.Fan(3, 112).Yaw(180).Tube(Brass, 4, (0, 1, 0.85, 0), (0, 0.35, 1.15, 0.11), (0, -0.7, 1.33, 0));
            m.Fine.Mirror().At(0.72, 1.2, 0)
                .Hull(SideGlow, 6, (-0.85, 0, 0, 0), (-0.5, 0, 0.16, 0.13, Ivory), (0.3, 0, 0.22, 0.16, Brass), (0.7, 0, 0, 0));
        })
        .Part("Iris", Body, (0, 2.2, 0), m =>
            m.Fine.At(0, 2.2, 0.3).Forward.Radial(6).At(0, 0, 0.56).Turn(-20, 40, 0).Leaf(Brass, 0.2, 0.42))
        .Muzzle(2.2, 0.6)
        .Exhaust(2.2, -1.2)
        .Moves(idle: Loop(2).Spin("Iris", (0, 0, 120)), shoot: Recoil(Body, 0.25, 0.7));

    /// <summary>
    /// Four vanes stand 90 degrees apart, so half a turn per loop looks the same at its end as at
    /// its start. Being a child of Body, Vanes also follows the bob.
    /// </summary>
    public static Rig Beacon() => new Rig(radius: 1.3, height: 4.4)
        .Part(Body, (0, 2, 0), m =>
        {
            m.Lathe(SideGlow, 8, (0, 0.6), (0.18, 1.1, Ivory), (0.58, 1.9), (0.22, 2.75, Brass), (0.42, 3.05));
            m.Up(3.6).Gem(SideGlow, 0.34, 1.2, sides: 6);
            m.Fine.Up(1.9).Torus(Side, 0.56, 0.1, sides: 8).Up(-0.75).Torus(Brass, 0.22, 0.06, sides: 8);
            m.Fine.Radial(4).Tube(Ivory, 4, (0, 2.95, 0.3, 0.08), (0, 3.5, 0.58, 0.08, Brass), (0, 4.15, 0.3, 0));
            m.Fine.Up(3.6).Torus(Sunlight, 0.75, 0.025, sides: 14);
        })
        .Part("Vanes", Body, (0, 2.4, 0), m =>
        {
            var vane = m.Up(2.4).Radial(4);
            vane.At(0, 0, 0.3).Turn(8, 0, 12).Blade(Side, 0.14, (0, 0), (0.42, 0.55), (0.3, 1.1), (-0.3, 1.2), (-0.32, 0.5));
            vane.At(0, -0.15, 1.42).Sideways.Blade(Ivory, 0.16, (-0.75, -0.15), (0, 0.16), (0.7, -0.05), (0, -0.14));
            vane.Fine.Limb(Brass, (0, 0.08, 0.2), (0, -0.08, 1.45), 0.06, sides: 4).At(0, -0.15, 1.56).Sphere(SideGlow, 0.08, detail: 0);
        })
        .Moves(idle: Loop(3).Spin("Vanes", (0, 180, 0)).Bob(Body, 0.08));
}
