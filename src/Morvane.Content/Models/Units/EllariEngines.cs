/*
 * Builds three heavy units as rigs: a tank, a four-legged walker that carries a keep, and a
 * two-legged gun walker. Parts form a tree in which a child such as Barrel follows its parent and
 * can still recoil alone, and the clips at the end of each rig move the parts by name. The larger
 * shapes of the four-legged walker sit in private methods that draw on the pen they are given.
 * Drawing is in model coordinates, except that the pivot given to Twins supplies the sideways
 * offset, so its builder draws around x 0.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Ellari's heavy machines.</summary>
internal static class EllariEngines
{
    /// <summary>
    /// The muzzle at z 4 is the end of the barrel, which starts at z 0.6 and runs 3.4 forward. Keep
    /// that sum true when the gun is moved or lengthened.
    /// </summary>
    public static Rig HoverTank() => new Rig(radius: 2, height: 3)
        .Part(Body, (0, 1, 0), m =>
        {
            m.Hull(Bronze, 8, (-2.1, 1.15, 0.7, 0.3), (-1.7, 1.15, 1.1, 0.5, Ivory), (0.6, 1.1, 1.2, 0.52),
                (1.9, 0.92, 0.7, 0.24, Brass), (2.3, 0.85, 0.3, 0.08));
            m.Fine.Hull(Side, 4, (0.8, 1.55, 0.3, 0.05), (1.9, 1.14, 0.16, 0.04));
            m.Fine.Mirror().At(0.42, 1.2, -2.05).Turn(-90, 0, 0).Lathe(Slate, 8, (0.24, 0), (0.28, 0.25, SideGlow), (0.2, 0.25), (0, 0.55));
            m.Fine.Row(3, 0, 0, 0.2).At(0, 1.66, -1.45).Box(Slate, 0.9, 0.08, 0.1);

            var pod = m.Mirror().At(1.45, 0.9, 0);
            pod.Hull(Ivory, 8, (-2.3, 0.2, 0.1, 0.1), (-1.3, 0, 0.52, 0.42, Side), (0.9, 0, 0.52, 0.42, Ivory), (2.3, -0.2, 0.06, 0.06));
            // Row centres its copies on the pen: two bands 2.2 apart around z -0.2 lie at z -1.3
            // and 0.9, the stations where the pod changes its paint.
            pod.Fine.Row(2, 0, 0, 2.2).At(0, 0, -0.2).Hull(Brass, 8, (-0.08, 0, 0.56, 0.46), (0.08, 0, 0.56, 0.46));
            pod.Fine.Row(2, 0, 0, 1.5).At(0, -0.62, -0.2).Lathe(SideGlow, 8, (0.22, 0), (0.34, 0.1, Slate), (0.4, 0.28));
            pod.Fine.At(0.52, 0, -0.2).Box(SideGlow, 0.05, 0.08, 1.4);
            pod.At(0, 0.3, -1.3).Turn(0, 0, -22).Sideways.Blade(Brass, 0.12, (0, 0.3), (0.8, -0.9), (0, -0.7));
        })
        .Part(Turret, (0, 1.6, -0.2), m =>
        {
            m.Fine.At(0, 1.55, -0.2).Cylinder(Slate, 0.8, 0.2, sides: 10);
            m.Topped(Side, 0.5).Hull(Ivory, 8, (-1.45, 2.15, 0.35, 0.16), (-0.6, 2.12, 0.92, 0.45),
                (0.3, 2.1, 0.8, 0.42), (0.8, 2.1, 0.38, 0.26));
            m.Fine.At(0, 2.55, -0.35).Lathe(Brass, 8, (0.36, 0), (0.34, 0.1, Ivory), (0.16, 0.22));
            m.Fine.Mirror().At(0.86, 2.12, -0.15).Sideways.Lathe(Brass, 8, (0.26, 0), (0.2, 0.1, SideGlow), (0, 0.13));
            m.Fine.Spike(Brass, (0.4, 2.3, -1), (0.45, 3.4, -1.35), 0.04);
        })
        .Part(Barrel, Turret, (0, 2.1, 0.6), m =>
        {
            var axis = m.At(0, 2.1, 0.6).Forward;
            axis.Lathe(Ivory, 8, (0.25, 0), (0.15, 2.7, Brass), (0.28, 2.85), (0.22, 3.4, Slate));
            axis.Fine.Row(3, 0, 0.3, 0).Up(0.65).Torus(Brass, 0.23, 0.07, sides: 8);
        })
        .Muzzle(2.1, 4)
        .Exhaust(1.2, -2.5)
        .Moves(idle: Loop(2.6).Bob(Body, 0.04), shoot: Recoil(Barrel, 0.7, 0.7).Strike(Body, 0.1, (-2, 0, 0), (-3, 0, 0)));

    /// <summary>
    /// The legs have no parent, so the bob and sway of Body do not lift the feet. Twins makes
    /// ForelegRight and ForelegLeft, and Copy sets the finished right one at both hind pivots. The
    /// copies keep the Right and Left endings because the walk clip addresses a pair by its bare
    /// name, as in Stride("HindLeg").
    /// </summary>
    public static Rig Rhinoceros() => new Rig(radius: 4.5, height: 10)
        .Part(Body, (0, 4.6, 0), RhinocerosTrunk)
        .Part("Head", Body, (0, 4.9, 2.9), RhinocerosHead)
        .Twins("Foreleg", null, (2.45, 4.4, 1.9), m => PillarLeg(m.At(0, 0, 1.9)))
        .Copy("HindLegRight", "ForelegRight", (2.35, 4.4, -2.5))
        .Copy("HindLegLeft", "ForelegRight", (-2.35, 4.4, -2.5))
        .Part(Turret, (0, 3, -0.3), m =>
        {
            // The keep on its back and the cannon under its belly turn on one shaft.
            m.At(0, 1.65, -0.3).Lathe(Bronze, 10, (0.5, 0), (1.1, 0.45, Brass), (1.1, 1, Slate), (0.7, 1.6));
            // Like the gun mount beneath the belly, the keep is centred on x 0 and z -0.3, the
            // pivot of Turret, so it turns on the spot; away from that line it would swing around
            // the deck.
            var keep = m.At(0, 6.3, -0.3);
            keep.Lathe(Ivory, 10, (1.3, 0), (1.2, 1.5, Brass), (1.5, 1.75, Side), (1.25, 2.4), (0.55, 3, Brass), (0.14, 3.2), (0, 4.2));
            keep.Fine.Radial(5).At(0, 1.05, 1.17).Box(SideGlow, 0.24, 0.55, 0.1);
            keep.Fine.At(0, 3.75, 0).Sideways.Slab(Side, 0.04, (0.25, 0), (0.12, -1.4), (-0.25, 0));
        })
        .Part(Barrel, Turret, (0, 2.3, 0.5), m =>
        {
            var axis = m.At(0, 2.3, 0.5).Forward;
            // The profile ends by stepping in from 0.52 to 0.36 and running back from 3.7 to 3.4,
            // which leaves a glowing hollow in the mouth. The gun starts at z 0.5, so the mouth
            // lies at 4.2, the figure given to Muzzle.
            axis.Lathe(Ivory, 8, (0.55, 0), (0.38, 2.8, Brass), (0.58, 3), (0.52, 3.7, Slate), (0.36, 3.7, SideGlow), (0.3, 3.4));
            axis.Fine.Row(2, 0, 0.9, 0).Up(1.3).Torus(Side, 0.5, 0.1, sides: 8);
        })
        .Muzzle(2.3, 4.2)
        .Prominent()
        .Strides(3.05)
        .Moves(
            idle: Loop(4).Bob(Body, 0.06).Sway("Head", (3, 5, 0)),
            walk: Loop(1.5).Stride("Foreleg", 17, 0.5).Stride("HindLeg", 17, 0.5, 0.6).Bob(Body, 0.1, 0, 2).Sway(Body, (0, 0, 1.5))
                .Sway("Head", (4, 0, 0), 0.2, 2),
            shoot: Recoil(Barrel, 1, 0.9).Strike("Head", 0.2, (-6, 0, 0), (-10, 0, 0)));

    /// <summary>
    /// Shin is a child of Leg, so it swings with the thigh before Knees adds its own bend. The knee
    /// lies behind the hip, at z -1.1 against -0.2, and its bend is negative, opposite in sign to
    /// that of the running heroes.
    /// </summary>
    public static Rig Destroyer() => new Rig(radius: 2, height: 5.2)
        .Part(Body, (0, 3.3, 0), m =>
        {
            // The two levels of detail pass different values here, so look at both after a change.
            m.Topped(Side, m.IsCoarse ? 0.4 : 0.75)
                .Hull(Ivory, 8, (-1.5, 4, 0.5, 0.4), (-0.7, 4, 1.1, 0.85), (0.6, 3.9, 1.05, 0.8), (1.6, 3.55, 0.45, 0.3));
            m.Fine.Hull(Brass, 8, (-0.1, 3.95, 1.13, 0.87), (0.1, 3.94, 1.12, 0.86));
            m.At(0, 3.62, 1.55).Box(SideGlow, 0.7, 0.16, 0.2);
            m.At(0, 3, -0.2).Box(Slate, 1.9, 0.6, 0.9, bevel: 0.15);
            m.Fine.At(0, 4.65, 0).Sideways.Blade(Brass, 0.2, (0, 0.9), (0.65, -0.5), (0.8, -1.5), (0, -0.8));
            var shoulder = m.Mirror().At(1.35, 4.25, -0.1).Turn(0, 0, -22);
            shoulder.Hull(Ivory, 6, (-1.5, 0.3, 0, 0), (-0.5, 0, 0.5, 0.36, Side), (0.5, 0, 0.5, 0.36, Brass), (0.9, -0.1, 0.25, 0.18));
            m.Fine.Mirror().At(0.4, 4, -1.35).Turn(-70, 0, 0).Lathe(Bronze, 6, (0.2, 0), (0.25, 0.5, SideGlow), (0, 0.6));
        })
        .Part(Barrel, Body, (0, 2.7, 0), m =>
        {
            // Both guns belong to the one Barrel part and therefore recoil together.
            var axis = m.Mirror().At(0.4, 2.7, 0).Forward;
            axis.Lathe(Ivory, 8, (0.34, 0), (0.34, 1.3, Slate), (0.16, 1.5), (0.16, 2.5, Brass), (0.27, 2.6), (0.2, 3.1, SideGlow));
            axis.Fine.Row(3, 0, 0.28, 0).Up(1.95).Torus(SideGlow, 0.19, 0.05, sides: 6);
        })
        .Twins("Leg", null, (1.2, 3.1, -0.2), m =>
        {
            // The thigh ends at height 1.9 and z -1.1, right at the Shin pivot, where the fine
            // form draws a ball over the joint.
            m.Tube(Ivory, 6, (0, 3.3, 0, 0.42), (0, 2.7, -0.5, 0.48, Side), (0, 1.9, -1.1, 0.24));
            m.Fine.At(0, 3.1, -0.2).Sideways.Lathe(Brass, 8, (0.2, -0.55), (0.4, -0.42), (0.4, 0.42), (0.2, 0.55));
        })
        .Twins("Shin", "Leg", (1.2, 1.85, -1.1), m =>
        {
            m.Fine.At(0, 1.85, -1.1).Sphere(Brass, 0.34, detail: 0);
            m.Tube(Slate, 6, (0, 1.85, -1.1, 0.18), (0, 1.3, -0.7, 0.2, Ivory), (0, 0.35, -0.1, 0.32));
            m.At(0, 0.2, 0.1).Box(Brass, 0.8, 0.4, 1.2, taper: 0.6, lean: -0.1, bevel: 0.1);
            m.Fine.At(0, 0, 0.1).Fan(3, 32).Spike(Ivory, (0, 0.2, 0.3), (0, 0, 1.15), 0.2);
        })
        .Muzzle(2.7, 3.1)
        .Strides(6.6)
        .Moves(
            idle: Loop(3).Bob(Body, 0.05).Sway(Body, (1.5, 0, 0), 0.25),
            walk: Loop(0.9).Stride("Leg", 26, 0.3).Knees("Shin", -28).Bob(Body, 0.1, 0.25, 2).Sway(Body, (0, 3, 3)),
            shoot: Recoil(Barrel, 0.5, 0.8));

    /// <summary>
    /// Draws what stays with Body while Turret turns, including the deck that surrounds the foot of
    /// the keep.
    /// </summary>
    private static void RhinocerosTrunk(Sketch m)
    {
        m.Hull(Pearl, 10, (-4.2, 4.7, 1, 0.8), (-3.2, 4.7, 2.1, 1.5), (0, 4.6, 2.1, 1.55),
            (2.2, 4.9, 2.3, 1.8, Slate), (3.4, 4.8, 1.2, 1.1));
        // The turn of -90 degrees points the pen's up axis to the rear, so the z scale of 0.82
        // lowers the rump and does not shorten it.
        m.At(0, 4.7, -3.3).Turn(-90, 0, 0).Scale(1, 1, 0.82)
            .Lathe(Side, 10, (2.15, 0), (1.55, 0.8, Brass), (1.3, 0.95, Slate), (1.15, 0.95));
        m.Fine.At(0, 4.5, -4.2).Mirror().At(0.55, 0, 0).Turn(-90, 0, 0)
            .Lathe(Brass, 8, (0.36, 0), (0.44, 0.3, SideGlow), (0.32, 0.3), (0, 0.4));
        m.Fine.Tube(Brass, 4, (0, 5.2, -4.1, 0.2), (0, 4.8, -4.8, 0.14), (0, 3.8, -5, 0.22), (0, 3.2, -5, 0));

        // Overlapping plates of barding, each with a brass hem.
        foreach (var (z, radius, paint) in (ReadOnlySpan<(double, double, Paint)>)[(-3.5, 2.05, Side),
            (-1.3, 2.2, Ivory), (0.9, 2.4, Side)])
        {
            // The sweep of 205 degrees is a little over half round and leaves the rest of the
            // belly bare. Plates start 2.2 apart and are 2.3 long, so neighbours overlap by 0.1:
            // the first has narrowed from 2.05 to 1.65 where it slips under the hem of the next,
            // at 2.2.
            m.At(0, 4.55, z).Upright.Scale(1.08, 1, 0.95)
                .Arc(Brass, 8, 205, (radius, 0), (radius + 0.22, 0), (radius + 0.2, 0.25, paint),
                    (radius - 0.02, 2.2), (radius - 0.4, 2.3));
        }

        // The deck shares x 0 and z -0.3 with the Turret pivot, which keeps the turning keep in
        // its middle.
        var deck = m.At(0, 6.2, -0.3);
        // The last two points drop from 0.95 to 0.7 inside the rim, which makes a sunken floor
        // behind a parapet.
        deck.Lathe(Pearl, 10, (1.7, 0), (2.05, 0.6, Ivory), (2.05, 0.95), (1.8, 0.95, Bronze), (1.8, 0.7));
        // The blocks reach down to 0.9, just under the rim at 0.95, so no gap shows beneath them.
        deck.Fine.Radial(10).At(0, 1.1, 1.84).Box(Ivory, 0.6, 0.4, 0.26);
        var turrets = m.Mirror().At(1.35, 5.8, -2.8);
        turrets.Lathe(Ivory, 6, (0.5, 0), (0.45, 1.4, Brass), (0.65, 1.55, Side), (0, 2.7));
        m.Fine.Mirror().At(2.42, 4.5, -0.3).Sideways.Slab(Side, 0.1, (0.5, -0.65), (0.5, 0.65), (-1.2, 0.65), (-1.8, 0), (-1.2, -0.65))
            .At(-0.45, 0.05, 0).Lathe(Brass, 8, (0.4, 0), (0.28, 0.1, Sunlight), (0, 0.16));
    }

    private static void RhinocerosHead(Sketch m)
    {
        // The head starts at z 2.9, its pivot, while the trunk runs on to 3.4; the overlap of 0.5
        // hides the joint when the head sways.
        m.Hull(Ivory, 8, (2.9, 4.9, 1.1, 1), (3.9, 4.7, 1.3, 1.15), (5.3, 4.1, 0.9, 0.8, Pearl),
            (6.3, 3.9, 0.75, 0.6), (6.6, 3.8, 0.45, 0.35));
        m.Hull(Side, 5, (2.9, 6.3, 1.25, 0.3), (4, 5.75, 0.85, 0.3), (5.2, 4.9, 0.4, 0.15));
        // A tube point is a place and a radius, and the final 0 draws the horn out to a tip.
        m.Tube(Brass, 6, (0, 4.2, 5.8, 0.58), (0, 5.3, 6.45, 0.42), (0, 6.4, 6.65, 0.24), (0, 7.4, 6.4, 0));
        m.Tube(Brass, 6, (0, 4.9, 4.8, 0.36), (0, 5.7, 5.1, 0.22), (0, 6.3, 5.05, 0));
        var side = m.Mirror();
        side.At(1, 5.5, 3.5).Turn(-55, 125, 0).Leaf(Ivory, 0.7, 1.3, thickness: 0.3);
        side.Fine.At(1.08, 4.6, 4.7).Turn(18, -16, 0).Box(SideGlow, 0.12, 0.18, 0.55).Up(0.2).Box(Brass, 0.24, 0.14, 0.85);
        side.Fine.At(1.25, 4.3, 3.8).Sideways.Lathe(Brass, 6, (0.55, 0), (0.42, 0.16, Slate), (0.15, 0.2));
    }

    /// <summary>
    /// Draws one leg around the pen's own axis with its sole at height 0, so the caller chooses the
    /// z and Twins the side. The top reaches 5.1, past the hip pivot at 4.4, and so overlaps the
    /// trunk while the leg swings.
    /// </summary>
    private static void PillarLeg(Sketch m)
    {
        m.Lathe(Brass, 8, (1.05, 0), (0.95, 0.45, Ivory), (0.72, 1.9, Slate), (0.55, 2), (0.55, 2.5, Ivory), (0.95, 2.8),
            (1, 4.3, Side), (0.5, 5.1));
        m.Fine.Fan(3, 42).At(0, 0.28, 0.95).Box(Ivory, 0.5, 0.56, 0.5, taper: 0.6, lean: -0.12);
        m.Fine.At(0, 2.25, 0.55).Forward.Dome(Brass, 0.5, 0.4, sides: 6);
        m.Fine.Mirror().At(0.92, 3.7, 0).Sideways.Lathe(Brass, 6, (0.5, 0), (0.38, 0.15, SideGlow), (0, 0.2));
    }
}
