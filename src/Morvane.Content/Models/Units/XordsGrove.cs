/*
 * Builds three tree-like walkers: a small one in blossom, a stump with a shield, and a four-legged
 * one with antlers. Each method draws its parts in the model's coordinates, then adds idle, walk
 * and shoot clips that address those parts by name. The clips are written per rig, since the
 * bodies differ in legs and in how they attack. Coarse sketches get fewer leaves and flowers,
 * chosen through IsCoarse where a shape has to remain in some form.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Xords' walking trees.</summary>
internal static class XordsGrove
{
    /// <summary>
    /// The shot is a short clip built directly instead of through Attack. Its two body poses, -6
    /// and -10, tip the same way, so it reads as a flinch and not as a swing.
    /// </summary>
    public static Rig Sapling() => new Rig(radius: 1.1, height: 4.3)
        .Part(Body, (0, 1.3, 0), m =>
        {
            m.Tube(Wood, 6, (0, 1.1, 0, 0.36), (0, 1.8, 0.04, 0.21), (0, 2.35, 0, 0.36), (0, 2.65, 0, 0.1));
            m.At(0, 2.92, 0.2).Scale(0.92, 1.08, 0.9).Sphere(Sapwood.Glowing(0.2), 0.38, m.IsCoarse ? 0 : 1);
            m.Fine.Mirror().At(0.14, 2.92, 0.5).Turn(0, 20, 18).Box(Chitin, 0.15, 0.08, 0.06);
            m.Fine.At(0, 3.28, 0.22).Fan(7, 44).At(0, 0, 0.05).Turn(34, 0, 0).Leaf(SideDark, 0.3, 0.52, thickness: 0.14);
            m.Fine.Mirror().Tube(Moss, 4, (0.3, 3.2, 0.1, 0.12), (0.42, 2.75, 0.1, 0.1), (0.3, 2.2, 0.32, 0));
            m.Fine.Tube(Bark, 3, (-0.08, 2.74, 0.49, 0.015), (0, 2.71, 0.5, 0.02), (0.08, 2.74, 0.49, 0.015));
            m.Up(1.6).Radial(m.IsCoarse ? 4 : 7).At(0, 0, 0.15).Turn(48, 0, 0).Leaf(SideDark, 0.5, 0.95);
            // Both arms end at (0.14, 2, 0.72) on either side of the middle, which is where the
            // large flower on the next line is held. Move them together.
            m.Fine.Mirror().Tube(Wood, 4, (0.25, 2.4, 0, 0.1), (0.52, 1.98, 0.25, 0.07), (0.14, 2, 0.72, 0.05));
            m.Fine.At(0, 2.1, 0.72).Turn(60, 0, 0).Scale(1.3).Flower();
            m.Fine.Mirror().Tube(Bark, 4, (0.12, 3, 0, 0.08), (0.4, 3.25, -0.1, 0.07), (0.6, 3.6, -0.1, 0.05));
            m.At(0, 3.72, -0.25).Rock(Side.Grainy(0.1), 1.4, 1, 1.4, m.IsCoarse ? 0 : 1);
            m.Mirror().At(0.7, 3.45, -0.1).Rock(Side.Grainy(0.1), 0.95, 0.7, 1);
            m.Fine.At(0, 3.25, -0.6).Rock(SideDark, 0.9, 0.8, 0.8);
            // Turn has to come before Up: the step of 0.66 then runs along the tilted direction
            // and lands each flower about 0.49 out and 0.44 up, near the surface of the crown.
            m.At(0, 3.7, -0.15).Radial(m.IsCoarse ? 3 : 5).Turn(48, 0, 0).Up(0.66).Flower();
            m.Fine.Mirror().At(0.95, 3.68, 0.15).Turn(35, 60, 0).Flower();
        })
        .Twins("Leg", null, (0.2, 1.25, 0), m =>
        {
            m.Open.Tube(Wood, 5, (0, 1.3, 0, 0.17), (0, 0.7, 0.1, 0.11, Bark), (0, 0, 0, 0.17));
            m.Fine.Radial(3).Spike(Bark, (0, 0.18, 0), (0, 0, 0.48), 0.11);
        })
        .Muzzle(2.1, 0.95)
        .Strides(8.1)
        .Moves(
            idle: Loop(3).Sway(Body, (2, 0, 3)),
            walk: Loop(0.55).Stride("Leg", 34, 0.15).Sway(Body, (0, 7, 4)).Bob(Body, 0.06, 0.25, 2),
            shoot: new AnimationClip(0.5f).Strike(Body, 0.1, (-6, 0, 0), (-10, 0, 0)));

    public static Rig Stump() => new Rig(radius: 1.25, height: 3.2)
        .Part(Body, (0, 0.8, 0), m =>
        {
            // Body shapes use this pen, set back by 0.2 to stand over the legs, whose pivots have
            // the same z. The shield has a pen of its own.
            var trunk = m.At(0, 0, -0.2);
            trunk.Lathe(Wood, 8, (0.8, 0.6), (0.62, 1.3), (0.7, 2.45, Sapwood));
            // The rings lie 0.01 above the cut top at 2.45, so they do not share a plane with it.
            trunk.Fine.Up(2.46).Ring(Wood, Wood, 0.36, 0.42, sides: 8).Disc(Wood, Wood, 0.14, sides: 6);
            trunk.Fine.Radial(7).Yaw(25).Rough(0.04)
                .Tube(Bark, 4, (0, 0.45, 0.9, 0.05), (0, 1.2, 0.6, 0.15), (0, 2.3, 0.66, 0.13), (0, 2.8, 0.72, 0));
            trunk.Fine.Mirror().At(0.2, 2.15, 0.64).Turn(0, 12, 16).Box(Witchlight, 0.2, 0.1, 0.08);
            trunk.At(0.15, 2.4, -0.2).Turn(-10, 0, -10).Mushroom(Side, 0.92);
            trunk.Fine.At(-0.6, 1.8, -0.3).Turn(-15, 0, 48).Mushroom(Side, 0.42);
            trunk.Fine.Tube(Bark, 5, (0.6, 1.9, 0, 0.18), (1, 1.5, 0.3, 0.14), (0.8, 1.8, 0.9, 0.12)).At(0.78, 1.85, 0.9).Turn(55, 0, 0)
                .Crystal(Amethyst, 0.17, 0.7);
            trunk.Fine.Tube(Bark, 5, (-0.6, 1.9, 0, 0.18), (-0.95, 1.5, 0.3, 0.14), (-0.5, 1.4, 1, 0.12));

            // The two pens are about 0.18 apart, so the trunk's widest lathe radius, 0.8, reaches
            // at most 0.98 from the shield's centre and stays inside its lower edge at 1.05.
            var shield = m.At(-0.15, 0, -0.1).Yaw(-14);
            // The last point repeats the first, which closes the outline and gives the shield
            // thickness instead of a single sheet.
            shield.Arc(Bark, 4, 104, (1.05, 0.35), (1.25, 0.9, Side), (1.2, 1.7, Bark), (0.98, 2, Wood), (1.05, 0.35));
            // Five ribs at steps of 26 span 4 x 26 = 104, the same angle as the Arc, so the outer
            // two run along its edges. Change the two together.
            shield.Fine.Fan(5, 26).Rough(0.03)
                .Tube(Bark, 4, (0, 0.15, 1, 0), (0, 0.9, 1.22, 0.07), (0, 1.75, 1.17, 0.08, Bone), (0, 2.2, 1.05, 0));
            shield.Fine.At(0, 1.3, 1.22).Forward.Lathe(Bone, 6, (0.26, 0), (0.14, 0.14), (0, 0.5));
        })
        .Twins("Leg", null, (0.42, 0.8, -0.2), m =>
        {
            m.At(0, 0, -0.2).Open.Cylinder(Bark, 0.36, 0.85, sides: 5, taper: 0.7).Fine.Fan(3, 50)
                .Spike(Bark, (0, 0.2, 0.1), (0, 0, 0.7), 0.17);
        })
        .Muzzle(2.1, 1.25)
        .Strides(3.4)
        .Moves(
            idle: Loop(3.2).Sway(Body, (1.5, 3, 0)),
            walk: Loop(0.55).Stride("Leg", 36, 0.16).Sway(Body, (0, 5, 6)),
            shoot: Recoil(Body, 0.2));

    /// <summary>
    /// The hind legs are copies of ForelegRight, so any change to that leg's drawing shows on all
    /// four. In the walk they run 0.55 of a phase off the front pair. The shot uses 0.35
    /// throughout, so that neck and body strike together.
    /// </summary>
    public static Rig Strider() => new Rig(radius: 1.8, height: 6.8)
        .Part(Body, (0, 3, 0), m =>
        {
            m.Hull(Wood, 6, (-1.5, 3.2, 0.3, 0.3), (-0.9, 3.1, 0.72, 0.6), (0, 3.1, 0.62, 0.5),
                (0.8, 3.1, 0.85, 0.76), (1.3, 3.2, 0.35, 0.4));
            // A coarse sketch gets two wide-spaced rows of three leaves instead of four close
            // ones, 6 leaves against 12. The larger step keeps the back covered from end to end.
            m.Row(m.IsCoarse ? 2 : 4, 0, 0.04, m.IsCoarse ? 1 : 0.48).At(0, 4, 0.35).Fan(3, 62).Turn(20, 180, 0)
                .Leaf(Side, 1.05, 1.55, thickness: 0.16);
            m.At(0, 2.75, 1.2).Turn(100, 0, 0).Crystal(Amethyst, 0.26, 0.7);
            m.Fine.Row(3, 0, 0, 0.3).Mirror().Tube(Bone, 4, (0.62, 3.4, 0.1, 0.06), (0.78, 2.9, 0.15, 0.07), (0.3, 2.4, 0.25, 0));
            m.Fine.At(0, 3.35, -1.45).Fan(3, 25).Turn(-30, 180, 0).Leaf(SidePale, 0.3, 0.9);
        })
        .Part("Neck", Body, (0, 3.4, 0.9), m =>
        {
            // The neck begins within the front of the body hull, which hides the joint as the head
            // swings from -22 to 52 in the shot.
            m.Open.Tube(Wood, 6, (0, 3.3, 0.8, 0.46), (0, 4.2, 1.25, 0.28), (0, 4.8, 1.3, 0.24));
            m.Hull(Bone, 5, (1, 4.9, 0.2, 0.2), (1.4, 4.9, 0.36, 0.34), (2.3, 4.55, 0.12, 0.12));
            m.Fine.Mirror().At(0.29, 4.94, 1.62).Sphere(Witchlight, 0.09, detail: 0).At(0, 0.05, -0.45)
                .Turn(-10, 110, 0).Leaf(Side, 0.26, 0.65);
            m.Fine.At(0, 4.25, 1.25).Radial(7).Turn(50, 0, 0).Leaf(SideDark, 0.45, 1);
            // Holds the mirrored pen, so both antlers come from one set of points. The side spikes
            // start close to the main tube and have to move with it.
            var antler = m.Mirror();
            antler.Open.Tube(Bone, 4, (0.18, 5.1, 1.3, 0.11), (0.85, 5.55, 1.1, 0.11), (1.4, 6.1, 1, 0.08), (1.35, 6.9, 1.2, 0));
            antler.Spike(Bone, (0.55, 5.35, 1.2), (0.45, 6.2, 1.65), 0.09).Spike(Bone, (1.1, 5.8, 1.05), (2, 6.1, 1.2), 0.09);
            antler.Fine.Spike(Bone, (0.9, 5.6, 1.1), (0.85, 6.5, 0.7), 0.08).At(1.6, 5.6, 1.12).Gem(SideGlow, 0.09, 0.36);
            m.At(0, 5.8, 1.2).Gem(SideGlow, 0.2, 0.65);
        })
        .Twins("Foreleg", null, (0.68, 3, 0.75), m =>
        {
            m.Open.Tube(Wood, 5, (0, 3.3, 0.75, 0.38), (0, 1.7, 0.95, 0.17, Bark), (0, 0.4, 0.7, 0.13, Bone), (0, 0, 0.8, 0.26));
            m.Fine.At(0, 1.7, 0.95).Sphere(Bark, 0.25, detail: 0).Spike(Bone, (0, 0, 0), (0, 0.55, 0.3), 0.1);
        })
        .Copy("HindLegRight", "ForelegRight", (0.62, 3, -0.95))
        .Copy("HindLegLeft", "ForelegRight", (-0.62, 3, -0.95))
        .Muzzle(2.65, 1.9)
        .Strides(9.65)
        .Moves(
            idle: Loop(3.6).Sway("Neck", (3, 9, 0)).Bob(Body, 0.03),
            walk: Loop(0.8).Stride("Foreleg", 24, 0.3).Stride("HindLeg", 24, 0.3, 0.55).Bob(Body, 0.07, 0, 2)
                .Sway("Neck", (5, 0, 0), 0.2, 2),
            shoot: Attack(0.9, 0.35).Strike("Neck", 0.35, (-22, 0, 0), (52, 0, 0)).Strike(Body, 0.35, (-5, 0, 0), (5, 0, 0)));
}
