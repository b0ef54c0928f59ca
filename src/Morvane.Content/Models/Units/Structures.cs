/*
 * Builds the rigs of things that stay in place: towers, a crystal tree, a barricade, a great
 * crystal and a chest. Where something turns while idle, it is a part named by Crown above a still
 * Body, and Hovering supplies the idle clip for three of these rigs. The barricade and the chest
 * are given no clips, but the side towers and the lid are parts with pivots of their own. Builders
 * draw in model coordinates, so a pivot and the offset that matches it change together.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>What stands still on a battlefield.</summary>
internal static class Structures
{
    private const string Crown = "Crown";

    /// <summary>
    /// The crystal and its tilted ring turn between the four prongs, so a wider ring or closer
    /// prongs must still leave room for a full turn.
    /// </summary>
    public static Rig Spire() => new Rig(radius: 2.4, height: 11.5)
        .Part(Body, (0, 0, 0), m =>
        {
            m.Lathe(Pearl, 8, (2.5, 0), (2.4, 0.5), (1.7, 0.6, Ivory), (1.25, 2.6), (0.9, 6, Brass), (1.15, 6.3, Ivory),
                (1.75, 7, Side), (1.75, 7.3), (0.6, 7.8));
            // The second Up counts from the first, so the rings lie at 2.6 and 7. Their radii,
            // 1.27 and 1.76, are just over the tower's 1.25 and 1.75 at those heights and have to
            // follow its profile.
            m.Fine.Up(2.6).Torus(Brass, 1.27, 0.12, sides: 8).Up(4.4).Torus(Brass, 1.76, 0.1, sides: 8);
            // Yaw(45) sets the corners between the four sides that carry the banners and doors.
            var corner = m.Radial(4).Yaw(45);
            corner.Sideways.Slab(Ivory, 0.4, (0.5, 1.2), (0.5, 2.5), (1.6, 2.2), (2.6, 1.55), (4.4, 0.9));
            corner.Tube(Ivory, 4, (0, 7.2, 1.4, 0.3), (0, 8.6, 1.75, 0.24, Side), (0, 10, 1.2, 0.17, Brass), (0, 11.4, 0.35, 0));
            corner.Fine.At(0, 1.6, 2.2).Lathe(Brass, 6, (0.28, 0), (0.2, 0.2, SideGlow), (0, 0.8));
            m.Radial(4).At(0, 5, 1.12).Turn(-3, 0, 0)
                .Upright.Slab(Side, 0.06, (-0.4, 1.2), (0.4, 1.2), (0.4, -1.3), (0, -1.8), (-0.4, -1.3))
                .Fine.Gem(Brass, 0.24, 0.2);
            m.Fine.Radial(4).At(0, 1.3, 1.45).Turn(-12, 0, 0)
                .Upright.Slab(Slate, 0.1, (-0.3, -0.7), (0.3, -0.7), (0.3, 0.3), (0, 0.7), (-0.3, 0.3));
        })
        .Part(Crown, (0, 9, 0), m => m.Up(9).Gem(SideGlow, 0.65, 2, sides: 6).Fine.Turn(20, 0, 0).Torus(Brass, 1.05, 0.07))
        .Muzzle(9, 0)
        .Prominent()
        .Moves(idle: Hovering(), shoot: Throb(Crown, 1.35f));

    /// <summary>
    /// The crown turns 90 degrees per loop, the spacing of its four barrels, and its eight-sided
    /// body repeats at that angle too, so the loop closes without a jump.
    /// </summary>
    public static Rig IronTurret() => new Rig(radius: 2.5, height: 9)
        .Part(Body, (0, 0, 0), m =>
        {
            m.Lathe(Soot, 6, (2.7, 0), (2.4, 0.9, Iron), (1.7, 1.3), (1.35, 4.4, Rust), (2.3, 5.2, Iron), (2.3, 5.9, Side), (1.1, 6.3));
            var corner = m.Radial(6).Yaw(30);
            corner.Tube(Iron, 4, (0, 5.2, 2.1, 0.32), (0, 6.4, 2.55, 0.26, Steel), (0, 7.7, 2.3, 0));
            corner.Spike(Steel, (0, 0.6, 2.2), (0, 1.7, 3.3), 0.26).Fine.Limb(Soot, (0, 0.9, 2.1), (0, 4.5, 1.35), 0.26, 0.16, sides: 4);
            // Banners take the sides at 0, 120 and 240 degrees. The grates are turned by a further
            // 60 and take the sides between, so the two do not meet.
            m.Radial(3).At(0, 3.5, 1.5).Turn(3, 0, 0).Upright.Slab(Side, 0.06, (-0.5, 1.2), (0.5, 1.2), (0.5, -1.5), (0, -1), (-0.5, -1.5));
            m.Radial(3).Yaw(60).At(0, 2.8, 1.32).Turn(-6, 0, 0).Box(Ember, 0.55, 1.5, 0.1)
                .Fine.Row(4, 0, 0.36, 0).Box(Soot, 0.7, 0.12, 0.2);
            m.Fine.Radial(6).At(0, 5.55, 2).Box(Ember, 0.9, 0.14, 0.08);
        })
        .Part(Crown, (0, 7, 0), m =>
        {
            m.Lathe(Soot, 8, (0.7, 6.2), (1.2, 6.8, Ember), (1.1, 7.2, Iron), (1.45, 7.25, Side), (0.5, 8.3, Steel), (0, 9.4));
            m.Up(7).Radial(4).At(0, 0, 0.9).Forward.Lathe(Iron, 6, (0.3, 0), (0.2, 0.8, Rust), (0.3, 1.1, Ember));
        })
        .Muzzle(7, 0)
        .Prominent()
        .Moves(idle: Loop(5).Spin(Crown, (0, 90, 0)), shoot: Throb(Crown, 1.15f));

    public static Rig CrystalTree() => new Rig(radius: 2.4, height: 11)
        .Part(Body, (0, 0, 0), m =>
        {
            m.Rough(0.08).Tube(Wood, 7, (0, 0, 0, 1.5), (0.15, 1.6, 0, 0.95), (-0.25, 3.6, 0.1, 0.75),
                (0.1, 5.4, 0, 0.9), (0, 6.2, 0, 0.6));
            m.Radial(5).Rough(0.08).Tube(Bark, 5, (0.5, 4.2, 0.4, 0.15), (0.2, 1.8, 0.85, 0.36), (0, 0.6, 1.8, 0.4), (-0.4, 0, 2.9, 0.1));
            var bough = m.Radial(5).Yaw(20);
            bough.Rough(0.06).Tube(Wood, 5, (0, 5.2, 0.3, 0.45), (0.2, 6.1, 1.6, 0.32), (0, 7.3, 2.1, 0.25));
            // The crystals start at 7.1, below the bough's end at 7.3, so that their feet are
            // buried in the wood. The second turn adds to the first and makes the smaller crystal
            // lean further.
            bough.At(0, 7.1, 2.05).Turn(14, 0, 0).Crystal(SideCrystal, 0.52, 2.3).Turn(48, 0, 15).Crystal(SideCrystal, 0.36, 1.4);
            bough.Fine.At(0.2, 6.1, 1.7).Limb(Bark, (0, 0, 0), (0, -1, 0.1), 0.03, sides: 3).At(0, -1.2, 0.1).Gem(Witchlight, 0.14, 0.5);
            m.Fine.Radial(3).At(0.6, 0, 1.8).Turn(14, 0, 0).Mushroom(Side, 0.55).At(-1.6, 0, -0.1).Crystal(Amethyst, 0.25, 1.1);
        })
        .Part(Crown, (0, 8.8, 0), m => m.Up(8.8).Gem(Witchlight.Grainy(0.12), 0.75, 3.6, sides: 5))
        .Muzzle(8.8, 0)
        .Prominent()
        .Moves(idle: Hovering(), shoot: Throb(Crown, 1.3f));

    public static Rig Barricade() => new Rig(radius: 5, height: 4.6)
        .Part(Body, (0, 0, 0), m =>
        {
            m.Up(0.3).Box(Stone.Shade(0.8), 7.4, 0.6, 1.6, taperZ: 0.85);
            // The coarse form has one block from 0.6 to 2.4 in place of the three courses, whose
            // centres at 0.9, 1.5 and 2.1 and height of 0.6 fill the same span. Change one and the
            // other must follow.
            m.Coarse.Up(1.5).Box(Pearl, 7.4, 1.8, 1.1);
            // The courses hold 6, 5 and 6 blocks. Row centres them, so the middle course sits half
            // a block over and the joints are staggered.
            for (var course = 0; course < 3; course++)
                m.Fine.Row(6 - course % 2, 1.25, 0, 0).Up(0.9 + course * 0.6).Box(Pearl.Grainy(0.12), 1.25, 0.6, 1.1, taper: 0.96);
            m.Up(2.5).Box(Side, 7.4, 0.25, 1.35).Row(4, 1.7, 0, 0).Up(0.4).Box(Pearl, 0.85, 0.6, 1.1, taper: 0.85);
            m.Radial(2).Row(4, 1.7, 0, 0).Spike(Wood, (0, 0.3, 0.7), (0, 1.7, 2.1), 0.26, sides: 5);
            m.Fine.Radial(2).At(0, 1.7, 0.58)
                .Upright.Slab(Side, 0.08, (-0.5, 0.7), (0.5, 0.7), (0.5, -0.4), (0, -0.9), (-0.5, -0.4)).Gem(Brass, 0.26, 0.24);
        })
        .Part(RightTower, (4.1, 0, 0), m =>
        {
            // The tower is drawn at its own pivot, and Copy then sets the finished part at x -4.1,
            // so a change here shows on both sides.
            var post = m.At(4.1, 0, 0);
            post.Lathe(Stone, 8, (1.15, 0), (1.05, 0.7, Pearl), (0.85, 0.8), (0.8, 3, Bronze), (1.15, 3.3, Side),
                (0.15, 4.6, Brass), (0, 5.2));
            post.Fine.Radial(4).At(0, 2.2, 0.76).Box(SideGlow, 0.16, 0.6, 0.06);
        })
        .Copy(LeftTower, RightTower, (-4.1, 0, 0));

    public static Rig GreatCrystal() => new Rig(radius: 3.2, height: 10.5)
        .Part(Body, (0, 0, 0), m =>
        {
            m.Lathe(Stone, 8, (3.5, 0), (3.4, 0.45), (2.8, 0.45, Pearl), (2.7, 0.95, Side), (2, 1, Brass),
                (1.7, 1.5, SideGlow), (1.4, 1.3));
            var claw = m.Radial(4).Yaw(45);
            claw.Tube(Ivory, 5, (0, 0.4, 2.7, 0.58), (0, 2.2, 3.1, 0.44, Brass), (0, 2.55, 3.08, 0.46, Ivory),
                (0, 3.9, 2.7, 0.28, Brass), (0, 5, 2, 0));
            m.Radial(4).At(0, 0.8, 2.3).Turn(22, 0, 0).Crystal(SideCrystal, 0.32, 1.4).Fine.Turn(10, 0, 35).Crystal(SideCrystal, 0.2, 0.9);
        })
        .Part(Crown, (0, 6, 0), m =>
        {
            // The lower tip at 1.9 floats 0.4 above the top of the base at 1.5, which leaves room
            // for the bob of 0.18.
            m.Rough(0.1).Lathe(SideCrystal, 6, (0, 1.9), (1.3, 4.2), (1.65, 6.2), (1.3, 8.2, SideGlow.Grainy(0.12)), (0, 10.5));
            // Tilted by 12 degrees, the ring dips about 0.47 below its height of 6.3 and still
            // clears the claw tips at 5 as it turns.
            m.Up(6.3).Turn(12, 0, 0).Fine.Torus(Brass, 2.25, 0.08, sides: 16);
            m.Up(7.4).Radial(3).At(0, 0, 2.5).Gem(SideGlow, 0.26, 1.2);
        })
        .Prominent()
        .Moves(idle: Hovering());

    public static Rig Coffer() => new Rig(radius: 2, height: 3)
        .Part(Body, (0, 0, 0), m =>
        {
            // The wooden body fills the heights from 0.3 to 1.7, so its top is level with the
            // pivot of Lid.
            m.Up(0.15).Box(Bronze, 3.5, 0.3, 2.4, bevel: 0.08).Up(0.85).Box(Wood, 3.1, 1.4, 2, taper: 1.06);
            m.Up(1.62).Box(Brass, 3.42, 0.18, 2.26).Row(2, 1.9, 0, 0).Up(-0.65).Box(Brass, 0.3, 1.4, 2.1, taper: 1, taperZ: 1.06);
            m.Fine.Row(2, 0, 0.45, 0).Up(0.95).Box(Bark, 3.25, 0.04, 2.11);
            m.At(0, 1.25, 1.08).Upright.Slab(Brass, 0.14, (-0.35, 0.4), (0.35, 0.4), (0.35, -0.15), (0, -0.45), (-0.35, -0.15))
                .Gem(SideGlow, 0.18, 0.4);
            m.Fine.Mirror().At(1.68, 1, 0).Sideways.Torus(Brass, 0.3, 0.06, sides: 8);
            // The mound peaks at 2.15 and so fits under the closed lid, which arches 1.08 above
            // the same height of 1.7.
            m.Up(1.7).Scale(1.45, 1, 0.9).Rough(0.06).Dome(Sunlight.Shade(0.9).Grainy(0.15), 1, 0.45);
        })
        .Part(Lid, Body, (0, 1.7, -1.1), m =>
        {
            // The pen's up axis now runs along the chest, so a profile gives a radius and then a
            // place along x. The arc is centred on z 0, while the pivot lies at z -1.1, the back
            // edge, where the lid hinges.
            var axis = m.Up(1.7).Turn(-90, 0, 0).Sideways;
            axis.Arc(Side, 6, 180, (0, -1.65), (1.08, -1.65), (1.08, 1.65), (0, 1.65), (0, -1.65));
            // The straps sit at x -0.95 and 0.95, in line with the bands of the body, which use
            // the same spacing of 1.9.
            axis.Row(2, 0, 1.9, 0).Arc(Brass, 6, 180, (1, -0.16), (1.16, -0.16), (1.16, 0.16), (1, 0.16));
            // The end hoops reach 1.62 + 0.09 = 1.71 from the middle, half the 3.42 of the rim
            // beneath them.
            axis.Row(2, 0, 3.24, 0).Arc(Brass, 6, 180, (0.9, -0.09), (1.14, -0.09), (1.14, 0.09), (0.9, 0.09));
        });

    /// <summary>
    /// Needs a part named by Crown. The turn is a full circle because a tilted ring, as on Spire
    /// and GreatCrystal, looks the same again only after 360 degrees; a smaller angle would jump at
    /// the restart.
    /// </summary>
    private static AnimationClip Hovering() => Loop(8).Spin(Crown, (0, 360, 0)).Bob(Crown, 0.18, 0, 2);
}
