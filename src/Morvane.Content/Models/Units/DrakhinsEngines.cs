/*
 * Models three tanks and a three-legged titan as rigs. The tanks get their running gear from
 * Tracks, and the titan its frame and legs from TripodCage and TripodLeg; these helpers draw with
 * the pen they are given, so the caller places and scales them. A tank's gun or jaw hangs from its
 * Turret and turns with it, while the tracks belong to Body. Muzzle and Exhaust take a height and
 * a distance along z that have to match what is drawn, so a moved barrel or pipe needs new figures
 * there.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Drakhins' tanks and their titan.</summary>
internal static class DrakhinsEngines
{
    private const string Jaw = "Jaw";

    public static Rig Chimera() => new Rig(radius: 2, height: 3.2)
        .Part(Body, (0, 0.8, 0), m =>
        {
            Tracks(m, Iron, x: 1.4, length: 4);
            m.Hull(Iron, 4, (-1.9, 0.95, 0.9, 0.35), (0.9, 1, 1, 0.5), (2.1, 0.6, 0.7, 0.12));
            m.Row(3, 0.55, 0, 0).Spike(Steel, (0, 0.65, 1.9), (0, 0.5, 2.8), 0.18);
            m.Tube(Iron, 4, (0, 1.1, -1.7, 0.28), (0, 1.5, -2.5, 0.2, Side), (0, 2.4, -2.6, 0.24, Steel), (0, 2.9, -1.9, 0));
            TailPipes(m.At(0, 0.95, -1.9));
            m.Fine.Row(3, 0, -0.13, 0.26).At(0, 1.17, 1.45).Turn(30, 0, 0).Box(Rust, 1.1, 0.08, 0.12);
        })
        .Part(Turret, (0, 1.5, -0.1), m =>
        {
            m.Fine.At(0, 1.45, -0.1).Cylinder(Rust, 0.75, 0.3);
            m.Topped(Side, 0.5).Hull(Iron, 5, (-1.1, 2.15, 0.5, 0.35), (-0.3, 2.25, 0.95, 0.62),
                (0.7, 2.45, 0.62, 0.36), (1.9, 2.4, 0.34, 0.15));
            m.Mirror().Tube(Bone, 4, (0.6, 2.5, -0.1, 0.26), (1.15, 2.9, -0.6, 0.2), (1, 3.3, -1.5, 0));
            m.At(0, 2.05, 0.4).Forward.Open.Cone(Ember, 0.26, 1.1);
            m.Fine.Mirror().At(0.56, 2.55, 0.75).Turn(8, -15, 0).Box(Ember, 0.12, 0.1, 0.4);
            m.Fine.Mirror().Row(4, -0.05, 0.03, 0.28).Spike(Bone, (0.3, 2.25, 1.4), (0.3, 1.93, 1.44), 0.08);
            m.Fine.Row(3, 0, -0.05, 0.4).Spike(Iron, (0, 2.72, 0), (0, 3.2, -0.3), 0.14);
        })
        .Part(Jaw, Turret, (0, 1.85, 0.2), m =>
        {
            // The joint sits at the back end of the jaw, z 0.2, so that it swings like a hinge.
            // Both turns in the shooting clip have the same sign, 14 and 20, so the jaw goes one
            // way.
            m.Hull(Rust, 4, (0.2, 1.8, 0.55, 0.14), (1.75, 1.65, 0.28, 0.07));
            m.Fine.Mirror().Row(3, -0.05, -0.02, 0.3).Spike(Bone, (0.27, 1.72, 1.35), (0.28, 2, 1.4), 0.07);
        })
        .Muzzle(2.05, 1.6)
        .Exhaust(1.1, -2)
        .Moves(shoot: new AnimationClip(1).Strike(Jaw, 0.12, (14, 0, 0), (20, 0, 0)));

    public static Rig Hearse() => new Rig(radius: 2.1, height: 3.6)
        .Part(Body, (0, 0.8, 0), m =>
        {
            // Tracks has fixed heights, so a squat tread comes from scaling the pen to 0.8 in
            // height.
            Tracks(m.At(0, 0, -0.2).Scale(1, 0.8, 1), Steel, x: 1.35, length: 3.2);
            // Corners as x and z, in order round the edge and mirrored left to right. Hull, lid
            // and rim share the outline at different scales: the half width of 1.3 becomes 1.17
            // for the lid and 1.39 for the rim.
            ReadOnlySpan<(double, double)> coffin = [(0.65, -2.5), (1.3, 0.9), (0.7, 2.5), (-0.7, 2.5), (-1.3, 0.9), (-0.65, -2.5)];
            m.Up(1).Slab(Iron, 0.9, coffin).Up(0.55).Scale(0.9, 1, 0.94).Slab(Side, 0.2, coffin);
            m.Up(1.44).Scale(1.07, 1, 1.04).Slab(Bone, 0.1, coffin);
            m.Fine.Row(4, 0, 0, 0.3).Mirror().Tube(Bone, 4, (0.02, 1.78, -1.5, 0.06), (0.4, 1.74, -1.42, 0.06), (0.58, 1.62, -1.3, 0.02));
            m.Fine.At(0, 1, -2.5).Box(SideGlow, 0.8, 0.4, 0.06).Row(4, 0.2, 0, 0).Box(Soot, 0.07, 0.55, 0.14);
            m.Fine.At(0, 1, 2.5).Scale(0.38).Skull(Bone, SideGlow);
            foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(0.75, 1.9), (0.6, -2.2)])
            {
                var post = m.Mirror().At(x, 1.4, z);
                post.Open.Tube(Soot, 4, (0, 0, 0, 0.08), (0.25, 1.7, 0, 0.06), (0.75, 1.8, 0, 0.04));
                post.At(0.75, 1.3, 0).Gem(SideGlow, 0.27, 0.75).Fine.Up(0.12).Cone(Iron, 0.33, 0.42, sides: 4);
            }
        })
        .Part(Turret, (0, 1.6, 0.3), m =>
        {
            m.At(0, 2, 0.2).Box(Iron, 1.3, 0.8, 1.5, taper: 0.85, bevel: 0.1).Up(0.72).Box(Iron, 1.35, 0.65, 1.55, taper: 0, taperZ: 0.8);
            m.Fine.At(0, 0, 0.2).Row(3, 0, 0, 0.55).Spike(Steel, (0, 2.95, 0), (0, 3.5, 0), 0.08);
            m.Fine.Mirror().Row(2, 0, 0, 0.5).At(0.6, 2.05, 0.2).Box(SideGlow, 0.06, 0.36, 0.16);
        })
        .Part(Barrel, Turret, (0, 2.1, 0.8), m =>
            m.At(0, 2.1, 0.8).Forward.Lathe(Soot, 6, (0.26, 0), (0.17, 1.7, Steel), (0.36, 2.2, SideGlow), (0, 2)))
        .Muzzle(2.1, 3)
        .Exhaust(1, -2.5)
        .Moves(shoot: Recoil(Barrel, 0.6, 0.7));

    public static Rig Furnace() => new Rig(radius: 2.2, height: 4.8)
        .Part(Body, (0, 0.8, 0), m =>
        {
            Tracks(m.Scale(1.12), Rust, x: 1.4, length: 3.7);
            m.Up(0.9).Box(Iron, 2.4, 0.9, 3.6, bevel: 0.2);
            TailPipes(m.At(0, 0.9, -1.8));
            m.At(0, 0.6, 2.2).Wedge(Rust, 2.6, 0.9, 0.9);
            m.Fine.Row(5, 0.55, 0, 0).Limb(Steel, (0, 1.1, 1.8), (0, 0.1, 2.9), 0.1, 0.04, sides: 4);
        })
        .Part(Turret, (0, 1.4, 0), m =>
        {
            m.Lathe(Iron, 8, (1.1, 1.35), (1.45, 2.1), (1.4, 2.8, Side), (0.8, 3.5, Soot), (0.85, 3.75, Ember), (0.62, 3.7), (0, 4.3));
            m.Fine.Up(2.8).Torus(Rust, 1.42, 0.1, sides: 8).Radial(8).Yaw(22.5).Spike(Steel, (0, 0.85, 0.75), (0, 1.5, 1), 0.1);
            var grate = m.Fan(2, 180).At(0, 2.42, 1.3);
            grate.Box(Ember, 0.8, 0.5, 0.1).Fine.Row(4, 0.2, 0, 0).Box(Soot, 0.07, 0.6, 0.18);
            // These chimneys end 4.5 up and 1.7 back, the figures given to Exhaust.
            m.Mirror().Tube(Iron, 6, (0.6, 2.2, -1.1, 0.3), (0.75, 2.7, -1.65, 0.27), (0.75, 4.1, -1.7, 0.24, Rust),
                (0.75, 4.5, -1.7, 0.38, Ember));
            m.Fine.Mirror().At(0.42, 2.72, 1.3).Turn(0, 20, 18).Box(Ember, 0.4, 0.12, 0.1);
        })
        .Part(Barrel, Turret, (0, 2.1, 1), m =>
        {
            var axis = m.At(0, 2.1, 1).Forward;
            axis.Lathe(Soot, 8, (0.5, 0), (0.36, 0.9, Side), (0.58, 1.5, Ember), (0.42, 1.5), (0, 1.2));
            axis.Fine.Radial(6).Spike(Steel, (0, 1.4, 0.5), (0, 1.9, 0.45), 0.1);
        })
        .Muzzle(2.1, 2.6)
        .Exhaust(4.5, -1.7)
        .Moves(shoot: Recoil(Barrel, 0.45, 0.6));

    /// <summary>
    /// One leg is drawn, at the back, and copied. The joints of the copies are its (0, -1.4) turned
    /// by 120 degrees: 1.4 * sin 120 is 1.21 and 1.4 * cos 60 is 0.7. In the walk the legs start a
    /// third of a loop apart and Body bobs three times, once for each leg. A shot swells the core
    /// to 1.25 and lets it sink back.
    /// </summary>
    public static Rig Tripod() => new Rig(radius: 4.4, height: 10.5)
        .Part(Body, (0, 6, 0), TripodCage)
        .Part("Core", Body, (0, 7, 0), m => m.Up(7).Sphere(Ember.Grainy(0.18), 1.15).Fine.Turn(35, 0, 20).Torus(Sunlight, 1.4, 0.05))
        .Part("LegBack", (0, 5.4, -1.4), m => TripodLeg(m.Yaw(180)))
        .Copy("LegRight", "LegBack", (1.21, 5.4, 0.7), yaw: -120)
        .Copy("LegLeft", "LegBack", (-1.21, 5.4, 0.7), yaw: 120)
        .Part(Turret, (0, 4, 0), m =>
        {
            m.Up(3).Cylinder(Soot, 0.4, 1.8, sides: 6).Fine.Row(3, 0, 0.3, 0).Up(0.8).Torus(Rust, 0.45, 0.1, sides: 6);
            m.Topped(Side).Hull(Iron, 6, (-1.3, 2.8, 0.2, 0.2), (-0.4, 2.6, 0.9, 0.7), (0.9, 2.6, 0.7, 0.55));
        })
        .Part(Barrel, Turret, (0, 2.6, 0.8), m => m.At(0, 2.6, 0.8).Forward.Lathe(Rust, 6, (0.5, 0), (0.42, 0.6, Ember), (0, 1))
            .Radial(3).Tube(Steel, 4, (0, 0, 0.5, 0.16), (0, 1, 0.62, 0.13), (0, 2, 0.25, 0)))
        .Muzzle(2.6, 2)
        .Prominent()
        .Strides(2.36)
        .Moves(
            idle: Loop(4).Bob(Body, 0.12).Spin("Core", (0, 360, 0)),
            walk: Loop(1.5).Bob(Body, 0.14, 0, 3).Spin("Core", (0, 360, 0)).Sway(Body, (2, 0, 2))
                .Pace("LegBack", 0, 0.9f, 0.7f).Pace("LegRight", 0.33, 0.9f, 0.7f).Pace("LegLeft", 0.67, 0.9f, 0.7f),
            shoot: Recoil(Barrel, 0.5, 1).Scale("Core", (0, 1), (0.1f, 1.25f), (1, 1)));

    private static void TripodCage(Sketch m)
    {
        // The bowl ends at 6 and the dome below starts at 8.1. The core, 1.15 in radius round a
        // height of 7, fills that gap and shows between the ribs.
        m.Lathe(Iron, 6, (0.6, 4.4), (2.1, 5.3, Rust), (2.2, 5.7, Side), (1.3, 6, Soot));
        m.Lathe(Soot, 6, (1.1, 8.1), (2.3, 8.3, Iron), (2.2, 8.55, Side), (0.9, 9.4, Iron), (0.35, 9.6, Steel), (0, 11));
        // Ribs stand 60 degrees apart, and this turn of 30 sets them midway between the light
        // strips drawn last.
        var rib = m.Radial(6).Yaw(30);
        rib.Tube(Iron, 4, (0, 5.6, 1.7, 0.22), (0, 7, 2.15, 0.18), (0, 8.4, 1.8, 0.22));
        rib.Tube(Steel, 4, (0, 8.4, 2, 0.28), (0, 9, 2.75, 0.18), (0, 10.1, 2.8, 0));
        rib.Fine.Spike(Steel, (0, 7, 2.15), (0, 7, 3), 0.16).Limb(Rust, (0, 8.55, 2.2), (0, 9.45, 0.85), 0.11, sides: 4);
        m.Fine.Radial(6).At(0, 5.5, 1.87).Box(Ember, 0.9, 0.14, 0.08).At(0, 2.92, 0.1).Box(Ember, 0.5, 0.1, 0.08);
    }

    /// <summary>
    /// Draws the leg towards +z, with the hip 1.4 out to match the joint; the caller turns it. The
    /// knee, at 6.2, lies above the hip at 5.3, and shin and claws come down to height 0, the
    /// ground.
    /// </summary>
    private static void TripodLeg(Sketch m)
    {
        m.Tube(Iron, 6, (0, 5.3, 1.4, 0.5), (0, 6.2, 3.7, 0.38));
        m.At(0, 6.2, 3.8).Sideways.Lathe(Ember, 8, (0, -0.66), (0.3, -0.62, Rust), (0.65, -0.5), (0.65, 0.5),
            (0.3, 0.62, Ember), (0, 0.66));
        m.Tube(Steel, 4, (0, 8, 3.5, 0), (0, 6.6, 4.15, 0.55, Side), (0, 4.8, 4.75, 0.95), (0, 2.7, 4.9, 0.5, Iron),
            (0, 1.2, 4.75, 0.42, Steel), (0, 0, 4.6, 0.08));
        m.Fine.Limb(Steel, (0, 4.9, 1.5), (0, 4.3, 4.3), 0.12).Limb(Rust, (0, 4.9, 1.5), (0, 4.65, 2.7), 0.24);
        m.Fine.Row(3, 0, 0.9, -0.05).Spike(Steel, (0, 4.5, 5.1), (0, 5, 6.2), 0.24);
        m.Fine.At(0, 0, 4.65).Radial(3).Tube(Iron, 4, (0, 1.3, 0.1, 0.2), (0, 0.8, 0.7, 0.17), (0, 0, 0.95, 0));
    }

    /// <summary>
    /// The caller puts the pen at the middle of the tail. A turn of -80 points the pipes back and
    /// 10 degrees up, and the profile folds inwards at 0.35 to leave a glowing bore.
    /// </summary>
    private static void TailPipes(Sketch m) =>
        m.Fine.Mirror().At(0.55, 0, 0).Turn(-80, 0, 0).Lathe(Rust, 6, (0.2, 0), (0.27, 0.35, Soot), (0.2, 0.35, Ember), (0.16, 0.25));

    private static void Tracks(Sketch m, Paint guards, double x, double length)
    {
        var (track, end) = (m.Mirror().At(x, 0, 0), length / 2);
        // Corners are height, then z. For length 4, end is 2: the sole runs from -1.45 to 1.4, and
        // the nose reaches 2 at height 0.7. The sole is length - 1.15 long, so a shorter length
        // would make the outline cross itself.
        track.Sideways.Slab(Soot, 0.8, (0, 0.55 - end), (0, end - 0.6), (0.7, end), (1.05, end - 0.4), (1.05, 0.3 - end), (0.6, -end));
        track.Up(1.2).Box(guards, 1, 0.3, length * 0.86, taper: 0.75, taperZ: 0.82, lean: -0.1, bevel: 0.06);
        track.At(0, 1.3, length * 0.08)
            .Open.Hull(Side, 3, (-end * 0.4, 0, 0.5, 0.2), (end * 0.45, 0, 0.5, 0.16), (end * 0.85, -0.25, 0, 0));
        // Four wheels, a fifth of the length apart: for length 4 that is 0.8, so their centres
        // span 2.4 and stay within the sole's 2.85.
        track.Fine.Row(4, 0, 0, length / 5).At(0.36, 0.48, 0)
            .Sideways.Lathe(Iron, 8, (0.36, 0), (0.33, 0.12, Rust), (0.14, 0.12, Steel), (0, 0.34));
        track.Fine.Row(3, 0, 0, length / 4).Spike(Steel, (0.3, 1.2, 0), (0.8, 1.6, -0.2), 0.13);
        // Cleats climb the nose: a step of 0.22 up and 0.19 forward follows its slope of 0.7 up
        // over 0.6. They are centred near its middle, at height 0.36 and z end - 0.28.
        track.Fine.Row(3, 0, 0.22, 0.19).At(0, 0.36, end - 0.28).Turn(40, 0, 0).Box(Iron, 0.86, 0.1, 0.12);
    }
}
