/*
 * Builds two heavy, arm-swinging walkers as rigs of a body, paired arms and twin legs, and gives
 * both the same breathing, walking and slamming clips. Those clips look parts up by the names
 * Body, Arm and Leg, so any rig that uses them must keep these names. Much of the stone figure is
 * made of rough, bevelled blocks from the Hewn helper, which sizes its chipping to each block.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Xords' heavy walkers, who fight with their fists.</summary>
internal static class XordsBrutes
{
    private const double Slam = 0.45;

    /// <summary>
    /// The body, the arm pivots and the slam belong together: the arms hang from Body, so its lean
    /// and drop in Slamming carry them along, while the legs have no parent and stay planted.
    /// </summary>
    public static Rig Brute() => new Rig(radius: 2.2, height: 5.6)
        .Part(Body, (0, 1.8, -0.6), m =>
        {
            m.Rough(0.05).Hull(Hide, 7, (-1.5, 1.9, 0.5, 0.45), (-0.7, 2.3, 0.9, 0.85), (0.5, 2.95, 1.35, 1.15), (1.3, 2.9, 0.7, 0.7));
            m.Hull(Bone, 5, (1.1, 3, 0.5, 0.45), (1.7, 2.9, 0.55, 0.45), (2.3, 2.6, 0.3, 0.2));
            m.Fine.Hull(Bark, 4, (1.2, 2.3, 0.42, 0.15), (2.2, 2.2, 0.32, 0.1));
            m.Mirror().Tube(Bone, 4, (0.35, 2.25, 1.9, 0.13), (0.7, 2.45, 2.4, 0.1), (0.6, 3.05, 2.6, 0));
            m.Fine.Mirror().At(0.36, 2.98, 1.92).Turn(20, -20, 0).Box(SideGlow, 0.12, 0.1, 0.28);
            m.At(0, 3.5, 0.2).Turn(-14, 0, 0).Crystal(SideCrystal, 0.55, 2.4);
            m.Mirror().At(0.6, 3.4, 0.3).Turn(-10, 0, -32).Crystal(SideCrystal, 0.44, 1.9);
            m.Mirror().At(0.35, 2.8, -0.5).Turn(-42, 0, -24).Crystal(SideCrystal, 0.4, 1.7);
            m.At(0, 2.2, -1.1).Turn(-66, 0, 0).Crystal(SideCrystal, 0.3, 1.3);
            m.Fine.Mirror().At(0.3, 3.6, 0.85).Turn(18, 0, -16).Crystal(Amethyst, 0.2, 0.9);
            m.Fine.Mirror().Tube(Witchlight, 3, (0, 5.5, -0.3, 0.03), (0.5, 5, -0.1, 0.04), (0.8, 5.3, 0, 0.04), (1.5, 4.9, 0, 0.02));
        })
        .Pair("Arm", Body, (1.3, 3.2, 0.6), m =>
        {
            m.Rough(0.04).Tube(Hide, 6, (1.3, 3.3, 0.6, 0.55), (1.95, 2.1, 0.5, 0.4, Bark), (1.85, 0.8, 1.2, 0.62));
            // The fist is placed from the shoulder, not from the model's origin: 3.4 - 2.95 puts
            // it at a height of 0.45, by the claws drawn below.
            m.At(1.55, 3.4, 0.6).Rock(Bone, 1.25, 0.9, 1.3).At(0.3, -2.95, 0.75).Rock(Stone, 1.15, 0.95, 1.2);
            m.At(2.1, 1.3, 0.85).Turn(-25, 0, -38).Crystal(SideCrystal, 0.26, 1.3);
            m.Fine.Row(3, 0.3, 0, 0).Spike(Bone, (1.85, 0.45, 1.7), (1.85, 0.1, 2.3), 0.15);
        })
        .Twins("Leg", null, (0.75, 1.8, -0.9), m => m.Tube(Hide, 6, (0, 1.9, -0.95, 0.5), (0, 1, -0.55, 0.36, Bark), (0, 0, -0.9, 0.42))
            .Fine.Row(3, 0.22, 0, 0).Spike(Bone, (0, 0.18, -0.65), (0, 0, -0.1), 0.13))
        .Muzzle(2, 0)
        .Strides(5.9)
        .Moves(idle: Breathing(), walk: Lumbering(0.9), shoot: Slamming());

    public static Rig Golem() => new Rig(radius: 2.4, height: 6.2)
        .Part(Body, (0, 2, 0), m =>
        {
            // Applies only to the waist rock in this part; the chest always asks for detail 1.
            var detail = m.IsCoarse ? 0 : 1;
            m.Topped(Moss, 0.72).At(0, 3.8, -0.1).Rock(Stone, 2.9, 2.4, 2.1, detail: 1);
            m.Up(2.25).Rock(Stone.Shade(0.8), 1.8, 1.3, 1.4, detail);
            m.Topped(Moss, 0.8).At(0, 4.8, 0.85).Hewn(Stone, 1, 1, 1, taper: 0.85);
            // The eyes are as deep as the dark band behind them, 0.1, so the forward step of 0.04
            // is what makes them stand out from it.
            m.At(0, 4.83, 1.3).Box(Soot, 0.72, 0.24, 0.1).Mirror().At(0.2, 0, 0.04).Box(SideGlow, 0.2, 0.13, 0.1);
            // Hewn returns the pen it was called on, so the second At counts from the brow: 5.06 -
            // 0.62 puts the jaw at 4.44.
            m.Fine.At(0, 5.06, 1.3).Hewn(Stone.Shade(0.85), 1.1, 0.24, 0.45).At(0, -0.62, 0).Hewn(Stone.Shade(0.85), 0.9, 0.4, 0.5);
            m.Fine.Mirror().At(0.78, 3.95, 0.72).Turn(-10, 24, 10).Hewn(Stone.Shade(0.9), 0.95, 1, 0.5, taper: 1.1);
            m.Fine.Fan(4, 38).Rough(0.04).Tube(Moss, 3, (0, 2.8, 0.55, 0.14), (0, 2.2, 0.8, 0.13), (0, 1.3, 0.75, 0));
            m.At(0, 3.6, 1).Forward.Gem(SideGlow, 0.36, 0.4, sides: 6);
            m.Fine.At(0, 3.6, 0.95).Forward.Radial(5).Tube(SideGlow, 3, (0, 0.08, 0.3, 0.05), (0.14, 0.02, 0.65, 0.05), (0, -0.14, 1, 0));
            m.At(0.3, 4.7, -0.6).Turn(-20, 0, -8).Mushroom(Side, 1);
            m.At(-0.65, 4.6, -0.5).Turn(-15, 0, 22).Mushroom(Side, 0.62);
            m.Fine.At(-0.2, 3.9, -1.05).Turn(-55, 0, 10).Mushroom(Side, 0.45);
        })
        .Pair("Arm", Body, (1.6, 4.2, 0), m =>
        {
            m.Topped(Side.Grainy(0.1), 0.5).At(1.85, 4.35, 0).Turn(0, 0, -20).Hewn(Stone, 1.8, 1.25, 1.8, taper: 0.75);
            // The second Turn adds to the first, so the smaller crystal grows from the same spot
            // but leans further out to the side.
            m.Fine.At(2.05, 4.7, -0.1).Turn(-8, 0, -26).Crystal(SideCrystal, 0.24, 1.1).Turn(24, 0, -26).Crystal(SideCrystal, 0.17, 0.75);
            m.At(2.2, 3.15, 0).Rock(Stone.Shade(0.8), 0.95, 1.4, 1);
            m.At(2.3, 1.9, 0.3).Turn(-10, 12, 0).Hewn(Stone, 1.35, 1.7, 1.45, taper: 0.75);
            // Repeats the placing and turning of the forearm above, so that the glowing band stays
            // square to it. Change both lines together.
            m.Fine.At(2.3, 1.9, 0.3).Turn(-10, 12, 0).Up(0.1).Box(SideGlow, 1.24, 0.12, 1.33, bevel: 0.06);
            m.Fine.Row(3, 0, 0, 0.42).At(2.25, 0.85, 0.5).Hewn(Stone.Shade(0.85), 0.9, 0.55, 0.38);
        })
        .Twins("Leg", null, (0.8, 2, 0), m =>
        {
            m.Up(1.45).Rock(Stone.Shade(0.85), 1, 1.2, 1.05);
            m.Topped(Moss, 0.85).At(0, 0.48, 0.15).Hewn(Stone, 1.3, 1, 1.7, taper: 0.68);
        })
        .Muzzle(2, 0)
        .Strides(3.9)
        .Moves(idle: Breathing(), walk: Lumbering(1.15), shoot: Slamming());

    private static AnimationClip Breathing() => Loop(3.6).Bob(Body, 0.06).Flap("Arm", (2, 0, 2), 0.2);

    /// <summary>
    /// The caller chooses the pace and the angles stay fixed, so a longer loop gives a slower,
    /// heavier walk.
    /// </summary>
    private static AnimationClip Lumbering(double seconds) =>
        Loop(seconds).Stride("Leg", 28, 0.3).Stride("Arm", 20, 0, 0.5).Sway(Body, (0, 7, 4)).Bob(Body, 0.1, 0.25, 2);

    /// <summary>
    /// Every call takes the same Slam, which keeps the arms, the lean and the downward thrust in
    /// time with the attack itself.
    /// </summary>
    private static AnimationClip Slamming() => Attack(1.1, Slam)
        .StrikeBoth("Arm", Slam, (-150, 0, 0), (-48, -12, 0)).Strike(Body, Slam, (-16, 0, 0), (24, 0, 0))
            .Thrust(Body, Slam, (0, 0.3, 0), (0, -0.3, 0));

    extension(Sketch m)
    {
        // Draws a box with uneven faces and cut edges. It returns m and not the roughened pen, so
        // the roughness does not spread to whatever the caller draws next.
        private Sketch Hewn(Paint paint, double x, double y, double z, double taper = 1)
        {
            // Chipping and bevel follow the thinnest side, so that a slab is not worn away: for
            // 1.1 by 0.24 by 0.45 the roughness is 0.0144 and the bevel 0.048, which still leaves
            // 0.144 of the thickness between two bevels.
            var least = Math.Min(x, Math.Min(y, z));
            m.Rough(least * 0.06).Box(paint, x, y, z, taper, bevel: least * 0.2);
            return m;
        }
    }
}
