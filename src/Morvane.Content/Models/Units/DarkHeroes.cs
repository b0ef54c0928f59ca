/*
 * Models three heroes as rigs: named parts with their drawings, points for the hands, and clips
 * for standing, moving, attacking and casting. The numbers in a drawing are places in the whole
 * figure, not offsets from the part's joint: Malvire's head hangs from 3.9 and is drawn at 4.3.
 * Joint, drawing and hand point therefore have to move together. The heroes share Hurling and
 * Invoking, which reach parts by name, so each rig must have a Body, a Head and both arms.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The heroes of the Drakhins and the Xords.</summary>
internal static class DarkHeroes
{
    /// <summary>
    /// The moment of the throw within Hurling's 0.75. Attack and both strikes take it, so that arm
    /// and body land together.
    /// </summary>
    private const double Release = 0.35;
    /// <summary>
    /// Shared by Invoking and Malvire's extra moves of the staff arm, which have to land on the
    /// same moment.
    /// </summary>
    private const double Cast = 0.6;

    public static Rig Malvire() => new Rig(radius: 1.7, height: 6.6, Figures.Stature)
        .Part(Body, (0, 2.2, 0), m =>
        {
            m.Scale(1, 1, 0.76).Lathe(Rust, 8, (0.98, 0.75), (0.93, 0.92, Soot), (0.5, 2.4, Rust), (0.48, 2.62, Iron),
                (0.76, 3.3), (0.66, 3.65), (0.22, 3.9));
            m.Up(2.4).Fan(3, 75).At(0, 0, 0.42).Turn(76, 0, 0).Leaf(Side, 0.6, 1.8, thickness: 0.12);
            m.At(0, 3.2, 0.56).Upright.Gem(Ember, 0.17, 0.24).Fine.Mirror()
                .Limb(Steel, (0.1, 0, -0.05), (0.6, -0.12, 0.35), 0.05, sides: 4);
            m.Fine.At(0, 2.5, 0.4).Scale(0.18).Skull(Bone, Ember);
            m.At(0, 3.7, -0.1).Fan(5, 32).At(0, 0, -0.35).Turn(-62, 180, 0).Leaf(SideDark, 0.5, 1.25);
        })
        .Part("Head", Body, (0, 3.9, 0), m => m.At(0, 4.3, 0.06).Scale(0.43).SorcererHead())
        .Part("Cape", Body, (0, 3.7, -0.4), m => m.At(0, 3.72, -0.4).Cloak(Side, Soot, 2.7, 3.4, ragged: 0.6))
        .Part(ArmRight, Body, (0.8, 3.5, 0), m =>
        {
            SpikedSleeve(m);
            // Stands in the hand that SpikedSleeve draws at (1.08, 2.8, 0.8). The ball at its top,
            // 5 up, is where HandRight is set, so a change here needs one there.
            var staff = m.At(1.1, 0, 0.85);
            staff.Tube(Soot, 5, (0, 0.4, 0, 0.04), (0, 2.6, 0, 0.08), (0, 4.3, 0, 0.07, Rust), (0, 4.55, 0, 0.18)).Up(5)
                .Sphere(Ember, 0.28);
            staff.Radial(3).Tube(Steel, 4, (0, 4.45, 0.08, 0.09), (0, 4.95, 0.46, 0.08), (0, 5.7, 0.15, 0));
        })
        .Part(ArmLeft, Body, (-0.8, 3.5, 0), m =>
        {
            // The sleeve is drawn at positive x, so the left arm gets it through a pen flipped in
            // x. The flame below uses the plain pen and so gives its x as -1.05.
            SpikedSleeve(m.Scale(-1, 1, 1));
            m.At(-1.05, 2.95, 0.9).Rough(0.03).Lathe(Ember, 5, (0, 0), (0.2, 0.18, Sunlight), (0, 0.7));
        })
        .Legs(thigh: Soot, greave: Iron, trim: Steel, girth: 0.95)
        .Point(HandRight, (1.1, 5, 0.85), ArmRight)
        .Point(HandLeft, (-1.05, 3, 0.9), ArmLeft)
        .Muzzle(2.4, 1.6)
        .Strides(12.5)
        .HeroMoves(
            Figures.Standing(),
            Figures.Running(),
            Hurling(),
            Invoking().Strike(ArmRight, Cast, (0, 0, 0), (50, -20, -50)).Thrust(ArmRight, Cast, (0, -0.1, 0), (0, 0.6, 0.2)));

    /// <summary>
    /// The Lich has no legs: the robe closes to a point 0.3 above the ground, and the walk leans
    /// and bobs instead of stepping. Body tips forward by 15 and Head back by 12, which leaves the
    /// face 3 from level. The orbs name no parent part and turn on a loop of their own, apart from
    /// the hero's clips.
    /// </summary>
    public static Rig Lich() => new Rig(radius: 1.7, height: 6.6, Figures.Stature)
        .Part(Body, (0, 2.6, 0), m =>
        {
            m.Scale(1, 1, 0.78).Lathe(SideGlow, 8, (0, 0.3), (0.55, 1.2, Soot), (0.8, 1.25), (0.42, 2.7), (0.62, 3.6), (0.2, 4.1));
            m.Up(2.75).Scale(1, 1, 0.85).Radial(7).At(0, 0, 0.42).Turn(74, 0, 0).Leaf(Side, 0.66, 2.3, thickness: 0.12);
            m.Up(2.72).Scale(1, 1, 0.8).Torus(Brass, 0.48, 0.09, sides: 8);
            m.Fine.Row(3, 0, 0.2, 0.03).Mirror().Tube(Bone, 4, (0.5, 3.35, 0.1, 0.05), (0.36, 3.28, 0.42, 0.055), (0.05, 3.15, 0.5, 0.03));
            m.At(0, 3.3, 0.42).Gem(SideGlow, 0.14, 0.5);
            m.Up(4.05).Fan(7, 42).At(0, 0, -0.2).Turn(20, 180, 0).Leaf(Side, 0.62, 1.15, thickness: 0.14);
            m.At(0, 4, -0.15).Fan(5, 30).Spike(Bone, (0, 0, -0.3), (0, 1.25, -0.95), 0.09);
        })
        .Part("Head", Body, (0, 4.1, 0), m => m.At(0, 4.55, 0.1).Scale(0.42).LichHead())
        .Part("Cape", Body, (0, 3.8, -0.35), m => m.At(0, 3.8, -0.35).Cloak(SideDark, SideGlow, 2.2, 3.1, ragged: 0.9))
        .Pair("Arm", Body, (0.65, 3.65, 0), m =>
        {
            m.Tube(Soot, 6, (0.6, 3.7, 0, 0.2), (1, 3.05, 0.1, 0.2, Side), (1.15, 2.95, 0.65, 0.34, Soot));
            m.Limb(Bone, (1.13, 3, 0.6), (1.2, 3.1, 0.95), 0.07, sides: 4).At(1.2, 3.1, 0.92).Fine.Fan(4, 26)
                .Tube(Bone, 3, (0, 0, 0, 0.04), (0, 0.02, 0.25, 0.035), (0, 0.22, 0.4, 0));
        })
        .Part(Orbs, (0, 3, 0), m => m.Up(3).Turn(10, 0, 0).Radial(3).At(0, 0, 1.85).Sphere(SideGlow, 0.25)
            .Spike(SideCrystal, (0, 0, 0), (-0.95, 0, -0.25), 0.2, sides: 5))
        .Looping(Orbs, AnimationGraph.Of(Loop(3).Spin("", (0, 360, 0))))
        .Point(HandRight, (1.2, 3.2, 1.1), ArmRight)
        .Point(HandLeft, (-1.2, 3.2, 1.1), ArmLeft)
        .Muzzle(2.4, 1.6)
        .HeroMoves(
            Figures.Breathing().Bob(Body, 0.14),
            Loop(1.2).Lean(Body, (15, 0, 0)).Lean("Head", (-12, 0, 0)).Bob(Body, 0.1).Lean("Cape", (16, 0, 0))
                .Sway("Cape", (6, 0, 3), 0, 2),
            Hurling(),
            Invoking());

    /// <summary>
    /// Body hangs from the abdomen, and head and arms from Body, so the abdomen's bob and sway
    /// carry them along. The legs name no parent, which keeps the feet out of it.
    /// </summary>
    public static Rig DarkWeaver() => new Rig(radius: 2.5, height: 6.3, Figures.Stature)
        .Part("Abdomen", (0, 1.8, -0.4), m =>
        {
            m.Hull(Chitin, 6, (-0.8, 1.7, 0.5, 0.4), (0, 1.7, 0.8, 0.55), (0.9, 1.8, 0.45, 0.4));
            // Tipped back by 70, so that heights along the bulb run backwards and 20 degrees
            // upwards.
            var bulb = m.At(0, 1.9, -0.6).Turn(-70, 0, 0);
            bulb.Topped(Side, 0.3).Lathe(Chitin, 10, (0.4, 0), (1.1, 0.6), (1.3, 1.4), (0.9, 2.2), (0.25, 2.7, Bone), (0, 3.2));
            bulb.Fine.Fan(3, 42).Tube(Bone, 4, (0, 0.3, 0.75, 0.03), (0, 0.62, 1.09, 0.08), (0, 1.4, 1.28, 0.09),
                (0, 2.2, 0.9, 0.06), (0, 2.6, 0.4, 0));
            bulb.Fan(2, 42).At(0, 1.2, 1.1).Turn(65, 0, 0).Crystal(Amethyst, 0.17, 0.8);
            m.Fine.Mirror().Tube(Bone, 4, (0.25, 1.6, 0.8, 0.13), (0.36, 1.4, 1.3, 0.1), (0.12, 0.9, 1.45, 0));
        })
        .Part(Body, "Abdomen", (0, 2.1, 0.4), m =>
        {
            m.At(0, 0, 0.45).Scale(1, 1, 0.75)
                .Lathe(Chitin, 8, (0.55, 1.9), (0.3, 2.75, Side), (0.55, 3.3), (0.5, 3.55, HeroHeads.Lilac), (0.14, 3.8), (0.13, 4));
            m.At(0, 2.6, 0.45).Radial(6).At(0, 0, 0.25).Turn(50, 0, 0).Leaf(SideDark, 0.45, 0.9);
            m.At(0, 3.55, 0.3).Fan(6, 30).Spike(Bone, (0, 0, -0.15), (0, 1.2, -0.95), 0.07);
            m.At(0, 3.4, 0.86).Gem(Witchlight, 0.1, 0.3);
        })
        .Part("Head", Body, (0, 3.9, 0.45), m => m.At(0, 4.3, 0.5).Scale(0.42).WeaverHead())
        .Pair("Arm", Body, (0.58, 3.5, 0.45), m =>
            m.Tube(HeroHeads.Lilac, 5, (0.55, 3.5, 0.45, 0.15), (0.92, 2.95, 0.5, 0.1, Chitin), (0.85, 3, 1.2, 0.12))
            .Spike(Chitin, (0.5, 3.5, 0.45), (1.1, 4, 0.35), 0.2).At(0.85, 3, 1.2).Fan(3, 28).Spike(Bone, (0, 0, 0), (0, 0.1, 0.55), 0.06))
        .Pair("Legs", null, (0, 1.7, 0), m =>
        {
            // Yaws of alternating sign put 36 and 102 on one side and -70 and -134 on the other.
            // The mirrored set fills the gaps, which gives 36, 70, 102 and 134 on both sides.
            // Whichever set Scuttle moves, it moves legs on both sides.
            var leg = m.Copies(4, (pen, i) => pen.Yaw(i switch { 0 => 36, 1 => -70, 2 => 102, _ => -134 }));
            leg.Tube(Chitin, 5, (0, 1.6, 0.5, 0.18), (0, 2.7, 1.7, 0.14, Side), (0, 1.6, 2.5, 0.2, Chitin),
                (0, 0.7, 2.75, 0.1, Bone), (0, 0, 2.8, 0));
            leg.Fine.At(0, 2.68, 1.7).Sphere(Bone, 0.2, detail: 0).Spike(Bone, (0, 0, 0), (0, 0.6, 0.1), 0.1);
        })
        .Point(HandRight, (0.85, 3, 1.4), ArmRight)
        .Point(HandLeft, (-0.85, 3, 1.4), ArmLeft)
        .Muzzle(2.4, 1.9)
        .Strides(3.7)
        .HeroMoves(
            Loop(3).Bob("Abdomen", 0.07).Flap("Arm", (4, 0, 3), 0.2).Sway("Head", (0, 10, 4), 0.3),
            Loop(0.5).Scuttle("Legs", 0.5f, 0.4f).Sway("Abdomen", (0, 3, 2)).Lean(Body, (8, 0, 0)),
            Hurling(),
            Invoking());

    /// <summary>
    /// Body twists along with the arm: from -22 to 20 while the arm goes from -20 to 22. The left
    /// arm throws, which leaves Malvire's staff arm free.
    /// </summary>
    private static AnimationClip Hurling() =>
        Attack(0.75, Release).Strike(ArmLeft, Release, (25, -20, -35), (-35, 22, 0)).Strike(Body, Release, (-6, -22, 0), (9, 20, 0));

    private static AnimationClip Invoking() => Casting()
        .StrikeBoth("Arm", Cast, (10, -25, 0), (-55, 25, 45)).Strike(Body, Cast, (14, 0, 0), (-12, 0, 0))
        .Thrust(Body, Cast, (0, -0.15, 0), (0, 0.2, 0)).Strike("Head", Cast, (12, 0, 0), (-22, 0, 0));

    private static void SpikedSleeve(Sketch m)
    {
        m.Tube(Soot, 6, (0.8, 3.5, 0, 0.22), (1.1, 2.85, 0.05, 0.2, SideDark), (1.08, 2.75, 0.62, 0.32, Soot));
        m.At(1.08, 2.8, 0.8).Sphere(HeroHeads.Ashen, 0.17, detail: 0);
        // Leans the shoulder plate outwards by 24, and the two spikes with it, since they use the
        // same pen.
        var pauldron = m.At(0.88, 3.5, 0).Turn(0, 0, -24);
        pauldron.Lathe(Iron, 5, (0.55, -0.08), (0.56, 0.06, Side), (0.2, 0.4));
        pauldron.Row(2, 0, 0, 0.34).Tube(Steel, 4, (0.1, 0.2, 0, 0.14), (0.35, 0.6, 0, 0.09), (0.2, 1, 0, 0));
    }
}
