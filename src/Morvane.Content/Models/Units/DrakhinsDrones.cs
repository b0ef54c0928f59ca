/*
 * Models four light machines as rigs: a crawler, a spiked ball, a winged blade and a disk on a
 * spindle. Each method chains its parts, muzzle and clips and returns the rig. Clips find parts by
 * name, so a renamed part needs the same change in its clips. A part's joint is given apart from
 * its drawing, in the same whole-model coordinates, so the two have to be kept in step.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Drakhins' light machines.</summary>
internal static class DrakhinsDrones
{
    /// <summary>
    /// Shared by body and wings, which are separate drawings; with different tilts they would no
    /// longer line up.
    /// </summary>
    private const double Dive = 24;

    public static Rig Crawler() => new Rig(radius: 1.1, height: 2.4)
        .Part(Body, (0, 1, 0), m =>
        {
            m.Topped(Side, 0.5).Hull(Iron, 5, (-1.15, 1.1, 0.15, 0.12), (-0.55, 1.05, 0.62, 0.42),
                (0.4, 0.95, 0.5, 0.32), (0.95, 0.8, 0.22, 0.14));
            m.Tube(Iron, 4, (0, 1.2, -0.9, 0.17), (0, 1.8, -1.05, 0.13), (0, 2.02, -0.45, 0.12));
            m.Hull(Side, 5, (-0.75, 2.05, 0, 0), (-0.35, 2, 0.24, 0.2), (0.15, 2, 0.13, 0.12, Ember), (0.32, 2, 0, 0));
            m.Fine.Limb(Steel, (0, 2, 0.1), (0, 2, 0.8), 0.06).At(0, 1.8, -1.05).Sphere(Rust, 0.19, detail: 0);
            m.Fine.Row(3, 0, -0.05, 0.35).Spike(Steel, (0, 1.3, -0.1), (0, 1.62, -0.25), 0.1);
            m.Fine.Mirror().Tube(Steel, 4, (0.2, 0.75, 0.8, 0.09), (0.32, 0.68, 1.15, 0.07), (0.08, 0.55, 1.42, 0));
            m.Fine.Mirror().At(0.17, 0.95, 0.82).Sphere(Ember, 0.08, detail: 0).At(0.15, 0.04, -0.2).Sphere(Ember, 0.06, detail: 0);
        })
        .Pair("Legs", null, (0, 1, 0), m =>
        {
            // Yaws of 48, -90 and 135 put two legs on one side and one on the other. The mirrored
            // set has the reverse, so the two sets stand as tripods that Scuttle can move in turn.
            var leg = m.Copies(3, (pen, i) => pen.Yaw(i switch { 0 => 48, 1 => -90, _ => 135 }));
            leg.Open.Limb(Iron, (0, 0.9, 0.35), (0, 1.4, 1), 0.1, 0.12, sides: 4);
            leg.Tube(Side, 4, (0, 1.55, 0.92, 0), (0, 0.95, 1.2, 0.19, Iron), (0, 0, 1.4, 0));
            leg.Fine.At(0, 1.36, 0.98).Sphere(Rust, 0.15, detail: 0);
        })
        .Muzzle(2, 0.85)
        .Strides(2.33)
        .Moves(
            idle: Loop(1.8).Bob(Body, 0.04),
            walk: Loop(0.33).Scuttle("Legs", 0.6f, 0.22f).Sway(Body, (0, 3, 3)),
            shoot: Recoil(Body, 0.22));

    /// <summary>
    /// One walk loop turns the ball by 216 degrees, three times the 72 between its five spikes. It
    /// therefore ends looking as it began and repeats without a jump, and the three bobs match the
    /// three spikes that pass.
    /// </summary>
    public static Rig RollingMine() => new Rig(radius: 1, height: 2.4)
        .Part(Body, (0, 1.1, 0), m =>
        {
            var axle = m.Up(1.1).Sideways;
            var half = m.Up(1.1).Mirror().Sideways;
            // The band runs from -0.1 to 0.1 and the rims of the two halves start at 0.07, so it
            // shows as a glowing seam 0.14 wide.
            axle.Open.Lathe(Ember, 10, (0.74, -0.1), (0.74, 0.1));
            half.Open.Lathe(Side, 10, (0.88, 0.08), (0.72, 0.5, Iron), (0.32, 0.82, Steel), (0, 1.3));
            half.Fine.Lathe(Iron, 10, (0.7, 0.07), (0.93, 0.07), (0.9, 0.18), (0.8, 0.18));
            half.Fine.Radial(5).At(0, 0.66, 0.52).Sphere(Rust, 0.09, detail: 0);
            half.Radial(5).Spike(Steel, (0, 0.28, 0.68), (0, 0.5, 1.25), 0.17);
            half.Fine.Radial(5).Limb(Soot, (0, 0.28, 0.66), (0, 0.34, 0.86), 0.22, 0.17);
        })
        .Muzzle(1.8, 0)
        .Moves(idle: Loop(1.6).Sway(Body, (9, 0, 4)), walk: Loop(0.55).Spin(Body, (216, 0, 0)).Bob(Body, 0.05, 0, 3));

    public static Rig BladedWing() => new Rig(radius: 1.4, height: 3)
        .Part(Body, (0, 2.1, 0), m =>
        {
            m = m.Up(2.1).Turn(Dive, 0, 0);
            m.Hull(Iron, 5, (-1.7, 0.1, 0, 0), (-0.2, 0, 0.32, 0.28), (0.45, 0.05, 0.38, 0.34, Steel), (0.95, -0.1, 0.14, 0.16));
            m.At(0, -0.24, 0.7).Gem(Ember, 0.2, 0.45);
            m.At(0, 0.25, 0).Sideways.Blade(Steel, 0.1, (0, 0.5), (0.55, -0.7), (0, -0.3));
            m.Fine.Mirror().At(0.2, 0.1, 0.7).Turn(15, -25, 0).Box(Ember, 0.07, 0.07, 0.24);
            m.Fine.Mirror().Tube(Steel, 4, (0.2, -0.15, 0.4, 0.1), (0.2, -0.55, 0.75, 0.07), (0.06, -0.5, 1.15, 0));
            m.Fan(2, 26).At(0, 0, -0.6).Turn(-8, 180, 0).Leaf(SideDark, 0.26, 1.4);
        })
        .Pair("Wing", Body, (0.25, 2.15, 0), m =>
        {
            // Repeats the body's tilt, then goes out to the wing's root. Its 2.1 + 0.05 is the
            // 2.15 given to Pair as the joint; move them together, or the wing flaps round the
            // wrong point.
            var wing = m.Up(2.1).Turn(Dive, 0, 0).At(0.25, 0.05, 0).Turn(0, 0, 22);
            wing.Blade(Side, 0.2, (0, 0.3), (0.8, 0.3), (1.4, 0.75), (1.3, -0.25), (0.75, -0.65), (0, -0.55));
            wing.Blade(Steel, 0.14, (1.3, -0.45), (1.68, 0.3), (1.55, 1), (1.05, 1.65), (1.3, 0.7));
            wing.Fine.Tube(Iron, 4, (0, 0.03, 0.3, 0.12), (0.8, 0.05, 0.32, 0.1), (1.4, 0, 0.7, 0.07));
            wing.Fine.Row(3, 0.36, 0, 0.08).At(0.72, -0.02, -0.35).Yaw(165).Leaf(Iron, 0.26, 0.8);
            wing.Fine.At(0.8, 0.12, 0.3).Sphere(Rust, 0.12, detail: 0);
        })
        .Muzzle(2, 0)
        .Exhaust(2.1, -1.2)
        .Moves(
            idle: Loop(1.5).Flap("Wing", (0, 0, 12)),
            shoot: new AnimationClip(0.5f).StrikeBoth("Wing", 0.14, (0, 15, 30), (0, -32, -20)));

    /// <summary>
    /// Disk turns on a loop of its own, apart from Body's clips. Two idle sways a quarter loop
    /// apart tip Body about x and then z, so it wobbles in a circle.
    /// </summary>
    public static Rig RuneDisk() => new Rig(radius: 2.1, height: 3.6)
        .Part(Body, (0, 2, 0), m =>
        {
            m.Lathe(Ember, 6, (0, 0.7), (0.3, 1.3, Iron), (0.75, 1.9), (0.6, 2.4, Rust), (0.3, 2.5));
            m.Up(3.05).Gem(SideGlow, 0.36, 1.1);
            m.Radial(3).Tube(Steel, 4, (0, 2.3, 0.5, 0.14), (0, 3, 0.75, 0.11), (0, 3.7, 0.35, 0));
        })
        .Part(Disk, Body, (0, 2, 0), m =>
        {
            m = m.Up(2);
            // The profile ends where it began, which closes it into a ring. Its hole, 0.95 in
            // radius, clears the spindle, which is 0.75 at its widest.
            m.Lathe(Iron, 12, (0.95, -0.2), (1.9, -0.04, Iron), (1.72, 0.16, Side), (1.1, 0.28, Rust), (0.95, 0.2), (0.95, -0.2));
            m.Radial(6).At(0, 0, 1.7).Blade(Steel, 0.16, (-0.5, 0), (0, 0.55), (0.75, 0.75), (0.4, 0));
            m.Fine.Radial(3).Limb(Ember, (0, 0, 0.6), (0, 0, 1), 0.06, sides: 4);
            for (var i = 0; i < 12; i++)
            {
                // The ring's top falls from 0.28 at radius 1.1 to 0.16 at 1.72, a slope of 11
                // degrees. The turn lays the rune along it, and 0.235 puts it just over the
                // surface, which is at about 0.226 there.
                var rune = m.Fine.Yaw(i * 30).At(0, 0.235, 1.38).Turn(11, 0, 0);
                rune.Box(Ember, 0.05, 0.03, 0.4).At(0.04, 0, 0.1 - i % 3 * 0.1).Yaw(50 + i * 37).Box(Ember, 0.05, 0.03, 0.28);
            }
        })
        .Looping(Disk, AnimationGraph.Of(Loop(4).Spin("", (0, -360, 0))))
        .Muzzle(2.8, 0)
        .Animated(Graph("IsActive", Loop(3).Sway(Body, (4, 0, 0)).Sway(Body, (0, 0, 4), 0.25), Loop(1).Move(Body, _ => new(0, 1.8f, 0))
            .Bob(Body, 0.1), Throb(Body, 1.1f)));
}
