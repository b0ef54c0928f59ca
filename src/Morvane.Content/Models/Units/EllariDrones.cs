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
            m = m.Up(2);
            m.Hull(Bronze, 8, (-1, 0, 0.2, 0.17), (-0.75, 0, 0.3, 0.25, Ivory), (0.05, 0.02, 0.38, 0.3), (0.85, -0.04, 0.17, 0.13, Brass), (1.35, -0.06, 0, 0));
            m.Hull(Side, 6, (-0.7, 0.24, 0.06, 0.04), (-0.1, 0.28, 0.22, 0.15), (0.7, 0.1, 0, 0));
            m.At(0, 0, -0.98).Turn(-90, 0, 0).Open.Cone(SideGlow, 0.17, 0.5);
            m.At(0, 0.15, 0).Sideways.Blade(Ivory, 0.12, (0, -0.25), (0.62, -0.95), (0.6, -1.15), (0, -0.85));
            m.Fine.Hull(SideGlow, 4, (0.2, 0.3, 0.1, 0.05), (0.55, 0.2, 0.05, 0.04));
            m.Fine.At(0, -0.27, 0.1).Forward.Lathe(Slate, 6, (0.11, -0.3), (0.11, 0.3), (0.06, 0.35), (0.06, 0.8, Brass), (0.09, 0.82), (0.09, 0.95));

            var wing = m.Mirror().At(0.2, 0, 0).Turn(0, 0, -9);
            wing.Blade(Side, 0.24, (0, 0.65), (0.88, -0.25), (0.9, -0.9), (0, -0.62));
            wing.At(0.9, 0, 0).Hull(Ivory, 6, (-1.15, 0, 0, 0), (-0.55, 0, 0.1, 0.11, Brass), (0.25, 0, 0, 0));
            wing.Fine.Limb(Brass, (0.05, 0, 0.62), (0.88, 0, -0.24), 0.06, 0.04, sides: 4);
            wing.Fine.At(0.34, -0.12, -0.75).Forward.Lathe(SideGlow, 6, (0, -0.22), (0.1, 0, Brass), (0.14, 0.1, Ivory), (0.14, 0.5), (0.05, 0.75));
            wing.Fine.At(0, 0, 0.72).Blade(Brass, 0.05, (-0.05, 0.2), (0.28, -0.08), (-0.02, -0.08));
        })
        .Muzzle(1.9, 1.3)
        .Exhaust(2, -1.1)
        .Moves(idle: Loop(3).Sway(Body, (0, 0, 5)), shoot: Recoil(Body, 0.3));

    public static Rig ShieldBearer() => new Rig(radius: 1.1, height: 3)
        .Part(Body, (0, 2, 0), m =>
        {
            var orb = m.At(0, 2, -0.25);
            orb.Lathe(Ivory, 10, (0.25, -0.62), (0.68, -0.16, Brass), (0.68, 0.1, Side), (0.36, 0.62, Side), (0, 0.72));
            orb.Fine.Torus(Brass, 0.7, 0.07, sides: 10).Up(0.62).Lathe(Brass, 6, (0.2, 0), (0.12, 0.16, SideGlow), (0, 0.42));
            orb.Up(-0.6).Turn(180, 0, 0).Open.Cone(SideGlow, 0.22, 0.45);
            orb.Fine.Mirror().At(0.62, 0, -0.1).Sideways.Lathe(Bronze, 8, (0.28, 0), (0.24, 0.2, Ivory), (0.1, 0.28));
            orb.Fine.Mirror().Tube(Slate, 4, (0.7, 0, 0, 0.07), (0.72, -0.1, 0.5, 0.07), (0.5, 0, 0.95, 0.07));
            orb.Fan(2, 50).At(0, 0.05, -0.55).Turn(-15, 180, 0).Leaf(Ivory, 0.34, 0.7);

            var shield = m.At(0, 2, -0.2);
            shield.Arc(Ivory, 6, 136, (1.05, -0.85), (1.3, -0.25, Side), (1.28, 0.4, Ivory), (1.08, 0.82, Pearl), (1.05, -0.85));
            shield.Fine.Arc(Brass, 6, 140, (1.12, 0.74), (1.17, 0.88), (1, 0.88), (1.12, 0.74));
            shield.Fine.Arc(Brass, 6, 140, (1, -0.92), (1.13, -0.92), (1.13, -0.76), (1, -0.92));
            shield.Fine.Fan(2, 138).Tube(Brass, 4, (0, -1.1, 0.95, 0), (0, -0.25, 1.25, 0.09), (0, 0.4, 1.24, 0.09), (0, 1.15, 0.98, 0));
            shield.At(0, 0.05, 1.22).Forward.Open.Lathe(Brass, 8, (0.36, 0), (0.18, 0.24, SideGlow), (0, 0.3));
        })
        .Muzzle(2.05, 1.4)
        .Moves(idle: Loop(3.4).Sway(Body, (3, 0, 2)), shoot: Recoil(Body, 0.22));

    public static Rig LensRing() => new Rig(radius: 1.3, height: 3.6)
        .Part(Body, (0, 2.2, 0), m =>
        {
            var axis = m.Up(2.2).Forward;
            axis.Lathe(Side, 12, (0.92, -0.5), (1.2, 0.05, Ivory), (1.08, 0.42, Brass), (0.86, 0.3), (0.92, -0.5));
            axis.Lathe(Ivory, 8, (0, -1.2), (0.46, -0.1, SideGlow), (0.3, 0.3), (0, 0.42));
            axis.Fine.Torus(Brass, 0.47, 0.09, sides: 8).Up(0.08).Torus(Brass, 1.19, 0.05);
            axis.Fine.Radial(3).Limb(Slate, (0, -0.2, 0.35), (0, -0.1, 0.92), 0.07, sides: 4);
            axis.Fan(3, 112).Yaw(180).At(0, 0, 1.02).Turn(72, 0, 0).Leaf(Side, 0.7, 1.65, thickness: 0.2);
            axis.Fine.Fan(3, 112).Yaw(180).Tube(Brass, 4, (0, 1, 0.85, 0), (0, 0.35, 1.15, 0.11), (0, -0.7, 1.33, 0));
            m.Fine.Mirror().At(0.72, 1.2, 0).Hull(SideGlow, 6, (-0.85, 0, 0, 0), (-0.5, 0, 0.16, 0.13, Ivory), (0.3, 0, 0.22, 0.16, Brass), (0.7, 0, 0, 0));
        })
        .Part("Iris", Body, (0, 2.2, 0), m => m.Fine.At(0, 2.2, 0.3).Forward.Radial(6).At(0, 0, 0.56).Turn(-20, 40, 0).Leaf(Brass, 0.2, 0.42))
        .Muzzle(2.2, 0.6)
        .Exhaust(2.2, -1.2)
        .Moves(idle: Loop(2).Spin("Iris", (0, 0, 120)), shoot: Recoil(Body, 0.25, 0.7));

    public static Rig Beacon() => new Rig(radius: 1.3, height: 4.4)
        .Part(Body, (0, 2, 0), m =>
        {
            m.Lathe(SideGlow, 8, (0, 0.6), (0.18, 1.1, Ivory), (0.58, 1.9, Brass), (0.2, 2.75), (0.42, 3.05));
            m.Up(3.6).Gem(SideGlow, 0.34, 1.2, sides: 6);
            m.Fine.Up(1.9).Torus(Side, 0.56, 0.1, sides: 8).Up(-0.75).Torus(Brass, 0.22, 0.06, sides: 8);
            m.Fine.Radial(4).Tube(Ivory, 4, (0, 2.95, 0.3, 0.08), (0, 3.5, 0.58, 0.08, Brass), (0, 4.15, 0.3, 0));
            m.Fine.Up(3.6).Torus(Sunlight, 0.75, 0.025, sides: 14);
        })
        .Part("Vanes", Body, (0, 2.4, 0), m =>
        {
            var vane = m.Up(2.4).Radial(4);
            vane.At(0, 0, 0.3).Turn(8, 0, 20).Blade(Side, 0.14, (0, 0), (0.42, 0.55), (0.3, 1.1), (-0.3, 1.2), (-0.32, 0.5));
            vane.At(0, -0.15, 1.42).Sideways.Blade(Ivory, 0.16, (-0.75, -0.15), (0, 0.16), (0.7, -0.05), (0, -0.14));
            vane.Fine.Limb(Brass, (0, 0.08, 0.2), (0, -0.08, 1.45), 0.06, sides: 4).At(0, -0.15, 1.56).Sphere(SideGlow, 0.08, detail: 0);
        })
        .Moves(idle: Loop(3).Spin("Vanes", (0, 180, 0)).Bob(Body, 0.08));
}
