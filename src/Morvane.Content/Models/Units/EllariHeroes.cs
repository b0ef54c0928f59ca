/*
 * Builds the rigs of two heroes, a lancer with a shield and an archer. Both methods draw torso,
 * head, cape and arms themselves, take the legs from Figures.Legs, and mark the hands as points
 * that belong to the arms. HeroMoves comes last and takes the standing, running, attack and
 * casting clips in that order. The first two clips come from Figures and find parts by name, so a
 * hero has to keep the names that they move.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The heroes who lead the player's army.</summary>
internal static class EllariHeroes
{
    /// <summary>
    /// Goes to Attack and to the Strike and Thrust calls of the same clip, so that arms, body and
    /// head reach their keyed pose at one moment. A gesture with another value would fall out of
    /// step with the blow.
    /// </summary>
    private const double Release = 0.3;
    /// <summary>
    /// Does for the gestures laid over Casting() what Release does for the attack.
    /// </summary>
    private const double Cast = 0.6;

    private static readonly Paint Leather = Paint.Hex(0x5B4636, 0.05);
    private static readonly Paint Silver = Paint.Hex(0xDDE6F2, 0.05);

    /// <summary>
    /// HandRight repeats the place of the pen that draws the lance, and HandLeft is its mirror
    /// image in x. Moving the grip means changing the point and the drawing together.
    /// </summary>
    public static Rig Commander() => new Rig(radius: 1.7, height: 6.2, Figures.Stature)
        .Part(Body, (0, 2.2, 0), m =>
        {
            // The z scale of 0.72 flattens the round profile into a chest wider than it is deep.
            m.Scale(1, 1, 0.72).Lathe(Slate, 8, (0.5, 2.1), (0.48, 2.55, Ivory), (0.82, 3.2), (0.78, 3.6),
                (0.42, 3.8, Brass), (0.38, 3.95));
            m.Up(2.4).Scale(1, 1, 0.76).Torus(Brass, 0.53, 0.1, sides: 8);
            // Fine starts after the first box, so the coarse form keeps the hip plates and drops
            // only their brass hems.
            m.Up(2.35).Fan(4, 72).At(0, 0, 0.42).Turn(-20, 0, 0).Up(-0.32).Box(Ivory, 0.56, 0.62, 0.1, taper: 0.75).Fine.Up(-0.32)
                .Box(Brass, 0.6, 0.08, 0.13);
            m.At(0, 1.85, 0.52).Turn(-9, 0, 0)
                .Upright.Slab(Side, 0.06, (-0.2, 0.55), (0.2, 0.55), (0.24, -0.55), (0, -0.8), (-0.24, -0.55));
            m.At(0, 3.25, 0.54).Forward.Lathe(Brass, 8, (0.26, 0), (0.18, 0.08, SideGlow), (0, 0.16)).Fine.Radial(8)
                .At(0, 0.02, 0.2).Leaf(Brass, 0.1, 0.2);
        })
        .Part("Head", Body, (0, 3.9, 0), m => m.At(0, 4.28, 0.04).Scale(0.44).KnightHead())
        .Part("Cape", Body, (0, 3.75, -0.4), m => m.At(0, 3.78, -0.4).Cloak(Side, Brass, 2.4, 2.8)
            .At(0, -1.05, -0.52).Turn(-70, 0, 0).Cylinder(Brass, 0.24, 0.06).Up(0.03).Radial(8).At(0, 0, 0.26).Leaf(Brass, 0.16, 0.32))
        .Part(ArmRight, Body, (0.9, 3.5, 0), m =>
        {
            PlateArm(m);
            // A turn of 82 degrees lays the lance almost level: over the 3.3 from the hand to the
            // tip it rises by only about 0.46.
            var lance = m.At(1.05, 2.55, 0.7).Turn(82, -8, 0);
            lance.Lathe(Brass, 8, (0, -1.6), (0.12, -1.4, Leather), (0.07, -1.3), (0.07, 0.25, Brass), (0.42, 0.28), (0.22, 0.6, Ivory),
                (0.18, 1.2, Side), (0.14, 1.7, Ivory), (0.08, 2.5, SideGlow), (0.16, 2.65), (0, 3.3));
        })
        .Part(ArmLeft, Body, (-0.9, 3.5, 0), m =>
        {
            // PlateArm draws at positive x, so a scale of -1 mirrors it to the left. The shield
            // starts from the unscaled pen and needs its own negative x.
            PlateArm(m.Scale(-1, 1, 1));
            var shield = m.At(-1.3, 2.55, 0.72).Yaw(-42).Upright;
            ReadOnlySpan<(double, double)> kite = [(0, 0.95), (0.66, 0.7), (0.58, -0.25), (0, -1.2), (-0.58, -0.25), (-0.66, 0.7)];
            // One outline serves both the brass back and, at 0.85 of its size, the face, so a
            // brass border remains: 0.66 against about 0.56 at the widest point.
            shield.Slab(Brass, 0.1, kite).Up(0.06).Scale(0.85).Blade(Side, 0.3, kite).At(0, 0.13, 0.1).Gem(Sunlight, 0.16, 0.2, sides: 8);
            shield.Fine.At(0, 0.17, 0.09).Radial(8).At(0, 0, 0.12).Turn(8, 0, 0).Leaf(Brass, 0.12, 0.3);
        })
        .Legs(thigh: Slate, greave: Ivory, trim: Brass, girth: 1.15)
        .Point(HandRight, (1.05, 2.55, 0.7), ArmRight)
        .Point(HandLeft, (-1.05, 2.55, 0.7), ArmLeft)
        .Muzzle(2.4, 2.4)
        .Strides(12.5)
        .HeroMoves(
            Figures.Standing(),
            Figures.Running(),
            Attack(0.7, Release).Thrust(ArmRight, Release, (0, 0, -0.5), (-0.1, 0, 0.45)).Strike(ArmRight, Release, (6, -18, 0), (2, 14, 0))
                .Strike(Body, Release, (-4, 22, 0), (6, -24, 0)),
            Casting().Strike(ArmRight, Cast, (18, 0, 0), (-88, 0, 8)).Thrust(ArmRight, Cast, (0, 0, 0), (0, 0.5, 0))
                .Strike(Body, Cast, (12, 0, 0), (-9, 0, 0)).Strike("Head", Cast, (10, 0, 0), (-20, 0, 0))
                    .Strike("Cape", Cast, (0, 0, 0), (30, 0, 0)));

    /// <summary>
    /// The two hand points repeat the centres of the spheres drawn as hands in the arm parts, so a
    /// changed arm pose has to be carried over to them.
    /// </summary>
    public static Rig Silentmoon() => new Rig(radius: 1.6, height: 5.9, Figures.Stature)
        .Part(Body, (0, 2.2, 0), m =>
        {
            m.Scale(1, 1, 0.74).Lathe(SideDark, 8, (0.68, 1.65), (0.45, 2.3, Leather), (0.35, 2.65, Ivory),
                (0.56, 3.2), (0.5, 3.55), (0.18, 3.8));
            m.Up(2.35).Scale(1, 1, 0.76).Turn(0, 0, 8).Torus(Brass, 0.46, 0.06, sides: 8);
            m.Scale(1, 1, 0.72).Lathe(SideDark, 8, (0.7, 3.5), (0.55, 3.72), (0.26, 3.9));
            m.Up(3.86).Scale(1, 1, 0.8).Fan(7, 45).Yaw(180).At(0, 0, 0.22).Turn(26, 0, 0).Leaf(Side, 0.56, 0.9, thickness: 0.18);
            m.Fine.Mirror().At(0.55, 3.76, 0).Turn(16, 90, 0).Leaf(Silver, 0.46, 0.62, thickness: 0.2);
            m.At(0, 3.56, 0.46).Gem(SideGlow, 0.1, 0.3);
            var quiver = m.At(-0.1, 2.9, -0.8).Turn(-4, 0, -38);
            // The feathers start at height 1.3, the rim of the quiver, and have to follow if its
            // length changes.
            quiver.Lathe(Ivory, 6, (0.13, 0), (0.19, 1.15, Brass), (0.22, 1.3)).Fine.Radial(3).At(0, 1.3, 0.11)
                .Turn(-84, 0, 0).Leaf(Silver, 0.18, 0.65);
        })
        .Part("Head", Body, (0, 3.85, 0), m => m.At(0, 4.25, 0.04).Scale(0.42).ArcherHead())
        .Part("Cape", Body, (0, 3.6, -0.3), m => m.At(0, 3.6, -0.3).Cloak(SideDark, Silver, 1.8, 2.3, ragged: 0.5)
            .At(0, -1.4, -0.72).Turn(14, 0, 0).Scale(1.9).Crescent(Silver.Glowing(0.4)))
        .Part(ArmRight, Body, (0.62, 3.45, 0), m =>
            m.Tube(Ivory, 6, (0.62, 3.45, 0, 0.17), (0.85, 2.85, -0.05, 0.13, Leather), (0.45, 2.75, 0.5, 0.13))
            .At(0.38, 2.75, 0.58).Sphere(HeroHeads.Fair, 0.13, detail: 0))
        .Part(ArmLeft, Body, (-0.62, 3.45, 0), m =>
        {
            m.Tube(Ivory, 6, (-0.62, 3.45, 0, 0.17), (-0.68, 2.95, 0.5, 0.13, Leather), (-0.42, 2.78, 1.1, 0.13));
            var bow = m.At(-0.36, 2.75, 1.2).Turn(0, 0, 38).Sphere(HeroHeads.Fair, 0.14, detail: 0);
            // The factor is 1 for copy 0 and -1 for copy 1, so the lower limb is the upper one
            // flipped about the grip, and what this pen draws comes out twice.
            var limb = bow.Copies(2, (pen, i) => pen.Scale(1, 1 - 2 * i, 1));
            // Scaling x alone makes the limb slimmer but keeps its length and curve, so the
            // unscaled string still meets it.
            limb.Scale(0.55, 1, 1).Tube(Brass, 4, (0, 0, 0.1, 0.14), (0, 0.25, 0.14, 0.2, Silver), (0, 0.85, 0, 0.2),
                (0, 1.4, -0.36, 0.14, SideGlow), (0, 1.75, -0.95, 0));
            // Both halves of the string end at (0, 0, -0.85), where the arrow starts. Move the
            // three ends together, or the arrow leaves the string.
            limb.Fine.Limb(SideGlow, (0, 1.65, -0.8), (0, 0, -0.85), 0.016, sides: 3);
            bow.Fine.Limb(Silver, (0, 0, -0.85), (0, 0, 0.6), 0.025, sides: 3).At(0, 0, 0.5).Leaf(SideGlow, 0.16, 0.4);
        })
        .Legs(thigh: Slate, greave: Leather, trim: Silver, girth: 0.82)
        .Point(HandRight, (0.38, 2.75, 0.58), ArmRight)
        .Point(HandLeft, (-0.36, 2.75, 1.2), ArmLeft)
        .Muzzle(2.4, 1.8)
        .Strides(12.5)
        .HeroMoves(
            Figures.Standing(),
            Figures.Running(),
            Attack(0.6, Release).Strike(ArmRight, Release, (-30, 10, 30), (-10, 50, 45))
                .Strike(ArmLeft, Release, (-14, -12, 0), (-10, -12, 0))
                .Strike(Body, Release, (-3, 24, 0), (-6, 20, 0)).Strike("Head", Release, (0, -22, 0), (0, -18, 0)),
            Casting().Strike(ArmLeft, Cast, (15, 0, 0), (-95, 0, 0)).Strike(ArmRight, Cast, (0, 0, 0), (-50, 30, 60))
                .Strike(Body, Cast, (14, 0, 0), (-14, 0, 0)).Strike("Head", Cast, (10, 0, 0), (-24, 0, 0))
                    .Strike("Cape", Cast, (0, 0, 0), (36, 0, 0)));

    /// <summary>
    /// Draws an armoured right arm in model coordinates, from the ArmRight pivot at (0.9, 3.5, 0)
    /// to a fist where the lance is gripped. The left arm uses the same numbers through a mirrored
    /// pen, so a change here shows on both.
    /// </summary>
    private static void PlateArm(Sketch m)
    {
        m.Tube(Slate, 6, (0.9, 3.5, 0, 0.24), (1.12, 2.8, -0.05, 0.2, Ivory), (1.06, 2.6, 0.5, 0.26));
        m.At(1.05, 2.55, 0.68).Sphere(Brass, 0.24, detail: 0);
        var pauldron = m.At(0.95, 3.45, 0).Turn(0, 0, -26);
        pauldron.Lathe(Brass, 8, (0.55, -0.05), (0.57, 0.08, Side), (0.42, 0.38), (0, 0.52));
        // The second At undoes the shift of 0.16 and puts the spike back on the axis of the
        // pauldron, with its foot at 0.43, inside the cap that closes at 0.52.
        pauldron.Fine.At(0.16, -0.25, 0).Lathe(Ivory, 8, (0.44, 0), (0.4, 0.25)).At(-0.16, 0.68, 0)
            .Spike(Brass, (0, 0, 0), (0, 0.45, -0.05), 0.1);
    }
}
