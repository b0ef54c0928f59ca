/*
 * Builds three hovering models: a wisp of light, a bladed mask and a forked crystal. Each is one
 * chain that draws a body, sets a muzzle and ends with an idle and a shooting clip. The mask and
 * the crystal also have a second part ringed about the body's vertical axis, so that spinning it
 * makes the pieces circle; the wisp has a single part and spins whole.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Xords' floating spirits.</summary>
internal static class XordsSpirits
{
    public static Rig Wisp() => new Rig(radius: 0.95, height: 3.2)
        .Part(Body, (0, 2, 0), m =>
        {
            m.Up(2.2).Sphere(Sunlight, 0.36);
            m.Open.Tube(Sunlight, 5, (0, 2.35, 0, 0.26), (0.06, 2.75, -0.05, 0.14), (-0.05, 3.2, 0.04, 0));
            m.Tube(Wood, 5, (0, 1.95, 0, 0.26), (0.08, 1.4, -0.1, 0.12), (-0.1, 0.7, 0.05, 0));
            // Radial comes before the shift, so each of the six leaves moves outwards along its
            // own direction; shifted first, the ring would be off centre.
            m.Up(1.9).Radial(6).At(0, 0, 0.12).Turn(-20, 0, 0).Leaf(Side, 0.8, 1.1, thickness: 0.2);
            // These three stand at 30, 150 and 270 degrees and the pale leaves of the next line at
            // 90, 210 and 330, so the two rings fill each other's gaps.
            m.Up(1.95).Radial(3).Yaw(30).At(0, 0, 0.24).Turn(-58, 0, 0).Leaf(Bone, 0.42, 0.85);
            m.Fine.Up(1.95).Radial(3).Yaw(90).At(0, 0, 0.24).Turn(-42, 0, 0).Leaf(SidePale, 0.42, 0.8);
            m.Fine.Up(1.8).Radial(3).Turn(48, 0, 0).Leaf(SideDark, 0.32, 0.8);
            m.Fine.Radial(3).Yaw(60).Tube(Bark, 3, (0, 1.8, 0.15, 0.04), (0.1, 1.35, 0.45, 0.03), (0, 1, 0.35, 0.02))
                .At(0, 0.95, 0.35).Gem(Witchlight, 0.07, 0.2);
            m.Fine.Radial(3).At(0, 2.75, 0.55).Gem(Sunlight, 0.05, 0.14);
        })
        .Muzzle(2.2, 0)
        .Moves(idle: Loop(3).Spin(Body, (0, 120, 0)), shoot: Throb(Body, 1.28f));

    public static Rig WarMask() => new Rig(radius: 1.2, height: 3.8)
        .Part(Body, (0, 2.2, 0), m =>
        {
            // The eyes, mouth, horns and crest are drawn with this pen, so moving or tilting it
            // carries the whole face along.
            var face = m.At(0, 2.35, 0.3).Turn(-14, 0, 0);
            face.Upright.Blade(Bone, 0.6, (0, -0.95), (0.45, -0.4), (0.58, 0.4), (0, 0.72), (-0.58, 0.4), (-0.45, -0.4));
            face.Mirror().Face(Ember, (0.09, 0.02, 0.29), (0.38, 0.1, 0.14), (0.42, 0.3, 0.12));
            face.Fine.Mirror().Limb(Bark, (0.03, 0.1, 0.3), (0.52, 0.42, 0.08), 0.05, 0.07, sides: 4);
            face.Fine.Mirror().Limb(Side, (0.26, -0.08, 0.17), (0.2, -0.5, 0.08), 0.05, 0.02, sides: 4);
            face.Fine.At(0, -0.45, 0.14).Box(Soot, 0.28, 0.12, 0.08).Mirror().Spike(Bone, (0.12, -0.1, 0.02), (0.22, 0.22, 0.16), 0.05);
            face.Mirror().Tube(Wood, 5, (0.36, 0.4, -0.05, 0.16), (0.78, 0.8, -0.05, 0.11, Bone), (0.62, 1.45, 0.1, 0));
            // A coarse model gets three leaves set wider apart in place of five, so the crest
            // keeps much of its spread.
            face.At(0, 0.1, -0.1).Turn(-130, 0, 0).Fan(m.IsCoarse ? 3 : 5, m.IsCoarse ? 55 : 34)
                .Leaf(Side, 0.55, 1.35, thickness: 0.14);
            m.At(0, 2.5, -0.05).Fan(3, 42).Turn(-8, 180, 0).Leaf(Side, 0.6, 1.25, thickness: 0.24);
            m.Open.Tube(SideDark, 5, (0, 2.5, -0.05, 0.34), (0, 1.5, -0.2, 0.2, SideGlow), (0, 0.7, 0, 0));
        })
        .Part("Blades", Body, (0, 1.7, 0), m =>
        {
            // The part's joint lies on the axis of this ring and at its height, so the spin
            // carries the blades round the body and the throb swells the ring from its middle.
            var blade = m.Up(1.7).Radial(3).At(0, 0, 1.05).Turn(12, 0, 0);
            blade.Blade(Bone, 0.12, (-0.5, -0.02), (0, 0.36), (0.6, 0.25), (1, -0.3), (0.3, 0));
            blade.At(-0.45, 0, 0).Yaw(-105).Leaf(Side, 0.34, 0.55, thickness: 0.2);
            blade.Fine.At(-0.42, 0, 0.02).Sphere(Amethyst, 0.12, detail: 0);
        })
        .Muzzle(2, 0)
        .Moves(idle: Loop(1.2).Spin("Blades", (0, 240, 0)), shoot: Throb("Blades", 1.7f));

    public static Rig ForkedCrystal() => new Rig(radius: 1.2, height: 4.4)
        .Part(Body, (0, 2.2, 0), m =>
        {
            m.Lathe(SideCrystal, 6, (0, 0.6), (0.48, 1.9), (0.3, 2.5));
            m.Mirror().Tube(SideCrystal, 5, (0.1, 2.1, 0, 0.26), (0.85, 2.9, -0.1, 0.34),
                (0.5, 3.3, 0, 0.24, SideGlow), (0.85, 4.4, 0.1, 0));
            m.At(0, 2.1, -0.2).Turn(-52, 0, 0).Crystal(SideCrystal, 0.3, 1.5);
            // Sits in the fork, and the fine arcs drawn below start from the same height, 3.1, so
            // they must move together.
            m.Up(3.1).Sphere(Witchlight, 0.22, detail: 0);
            m.At(0, 2.1, 0.25).Forward.Crystal(Amethyst, 0.2, 0.8);
            m.Fine.Mirror().Tube(Witchlight, 3, (0, 3.1, 0, 0.03), (0.2, 3.6, 0, 0.03), (0.34, 3.45, 0, 0.03), (0.65, 3.95, 0.05, 0.02));
            m.Fine.Up(2).Rough(0.03).Torus(Wood, 0.48, 0.14, sides: 7);
            m.Fine.Radial(4).Yaw(45).Tube(Bark, 4, (0, 2.5, 0.55, 0), (0, 1.95, 0.55, 0.1), (0.2, 1.3, 0.32, 0.06), (0.15, 0.8, 0.2, 0));
        })
        .Part("Shards", Body, (0, 1.6, 0), m => m.Up(1.6).Radial(3).At(0, 0, 1.05).Turn(15, 0, 0).Gem(Amethyst, 0.18, 0.85))
        .Muzzle(2.1, 1)
        .Moves(
            idle: Loop(1.6).Spin("Shards", (0, -120, 0)),
            shoot: Recoil(Body, 0.25, 0.6).Scale("Shards", (0, 1), (0.08f, 1.4f), (0.6f, 1)));
}
