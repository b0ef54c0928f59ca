/*
 * Draws the detailed heads of five heroes as extensions of Sketch. Four set up a Visage with their
 * own proportions and draw it first, while the lich starts from a skull. Hair, helmets, horns and
 * jewels are then laid round that head by fixed coordinates, so a change in the size of the face
 * means moving them as well. Crown is a shared step, used by the lich here and by the regent in
 * Busts.
 */
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The heads of the heroes, with what they wear on them. Each is drawn at the size of a <see cref="Visage"/>.</summary>
internal static class HeroHeads
{
    public static readonly Paint Fair = Paint.Hex(0xF3CDB0);
    public static readonly Paint Ashen = Paint.Hex(0xB4ABB6);
    public static readonly Paint Lilac = Paint.Hex(0xCDB8E4);

    extension(Sketch m)
    {
        public void KnightHead()
        {
            var hair = Paint.Hex(0x6B4428, 0.1);
            new Visage(Paint.Hex(0xDDA67E), 0x3F8FD8, hair) { Jaw = 1.06, Frown = 0.05, Smile = 0.015, Stare = 0.9 }.Draw(m);
            // A pen of its own for the helmet, a little narrower and deeper than the head. The
            // nose piece and the wings are placed from m and do not follow it.
            var helm = m.At(0, 0, -0.05).Scale(0.94, 1, 1.04);
            helm.Lathe(Brass, 10, (0.93, 0.44), (0.93, 0.62, Ivory), (0.78, 1), (0.42, 1.27), (0, 1.36));
            // The neck guard covers 226 degrees of the back and leaves the face open. Its last
            // point repeats the first, which closes the section and gives the guard a thickness.
            helm.Yaw(180).Arc(Brass, 8, 226, (0.86, -0.8), (1, -0.8), (0.96, -0.66, Ivory), (0.92, 0.46, Slate), (0.8, 0.46), (0.86, -0.8));
            m.At(0, 0.72, 0.93).Turn(-10, 0, 0).Upright.Blade(Brass, 0.2, (0, -0.42), (0.26, 0), (0, 0.62), (-0.26, 0))
                .Up(0.09).Gem(SideGlow, 0.11, 0.14);
            m.Fine.Mirror().Tube(hair, 4, (0.55, 0.5, 0.55, 0.14), (0.72, 0.05, 0.42, 0.12), (0.68, -0.45, 0.4, 0));
            m.Mirror().At(0.88, 0.45, 0.1).Turn(0, 0, -16).Sideways.Fan(3, 24).Yaw(135).Leaf(Brass, 0.4, 1.35, thickness: 0.14);
            // Squeezed to 0.62 of its width, so the round tube becomes an upright crest. Each
            // point is a place and a radius, and the last radius of 0 draws the tail to a tip.
            m.Scale(0.62, 1, 1).Tube(Brass, 6, (0, 1.2, 0.2, 0.2), (0, 1.5, 0.15, 0.24, Side), (0, 1.85, -0.3, 0.46), (0, 1.65, -1.1, 0.5),
                (0, 0.8, -1.6, 0.34), (0, -0.2, -1.7, 0));
        }

        public void ArcherHead()
        {
            var hair = Paint.Hex(0xE3E9F5, 0.05);
            new Visage(Fair, 0x58C8B8, 0x8C93AE)
            {
                Jaw = 0.86,
                Nose = 0.7,
                Frown = 0.03,
                Smile = 0.035,
                BrowWeight = 0.65,
                Lips = 0xCF8480
            }.Draw(m);
            // The hood is a thin open shell, so both sides are drawn and its lining is seen round
            // the face.
            m.TwoSided.Open.Hull(Side, 9, (-1.75, 0.1, 0, 0), (-0.9, 0.15, 0.75, 0.95), (0, 0.05, 1.08, 1.3),
                (0.52, 0.02, 1.02, 1.28, hair), (0.62, 0.02, 0.95, 1.21));
            // The two locks part off the middle, near x = 0.2, and end differently, so they are
            // drawn one by one and not mirrored.
            m.Tube(hair, 5, (0.25, 0.85, 0.5, 0.2), (-0.25, 0.62, 0.68, 0.22), (-0.64, 0.15, 0.55, 0.15), (-0.6, -0.6, 0.5, 0));
            m.Tube(hair, 5, (0.2, 0.85, 0.5, 0.18), (0.55, 0.55, 0.55, 0.18), (0.74, -0.1, 0.35, 0.15), (0.6, -0.8, 0.45, 0.14));
            // Four beads carry the right lock on as a braid. They go from (0.6, -0.95, 0.6) to
            // (0.69, -1.85, 1.44), starting just below where the lock ends at -0.8.
            m.Fine.Copies(4, (pen, i) => pen.At(0.6 + i * 0.03, -0.95 - i * 0.3, 0.6 + i * 0.28)).Sphere(hair, 0.21, detail: 0);
            m.Fine.At(0, 0.84, 0.86).Turn(-14, 0, 0).Crescent(Sunlight);
            m.Fine.Tube(hair, 4, (0, 1.3, 0.55, 0.09), (0, 1.34, 0, 0.1), (0, 1.1, -0.9, 0.09), (0, 0.1, -1.8, 0.07));
        }

        public void SorcererHead()
        {
            new Visage(Ashen, Ember, Soot) { Jaw = 0.92, Frown = 0.13, Smile = 0.075, Stare = 0.8, Nose = 1.2, Whites = 0x1C141A }.Draw(m);
            // Lathe hands back its pen, so the hair at the back shares the cap's offset of -0.08
            // and joins it at the height of 0.55.
            m.At(0, 0, -0.08).Lathe(Soot, 8, (0.84, 0.55), (0.7, 0.95), (0, 1.2)).Yaw(180)
                .TwoSided.Arc(Soot, 6, 170, (0.85, -1.1), (0.8, 0.56));
            m.At(0, 0.7, 0.7).Turn(-14, 0, 0).Upright.Blade(Iron, 0.24, (0, -0.36), (0.55, 0.05), (0, 0.6), (-0.55, 0.05))
                .Up(0.11).Gem(Ember, 0.1, 0.14);
            // The horns change paint on the way: Rust at the root, Bone from the second point and
            // Soot from the fifth, where they narrow to a tip.
            m.Mirror().Tube(Rust, 6, (0.45, 0.7, 0.15, 0.34), (0.8, 0.92, 0.1, 0.33, Bone), (1.35, 1.15, -0.05, 0.27),
                (1.6, 1.75, -0.05, 0.19), (1.4, 2.3, 0.15, 0.1, Soot), (1.05, 2.65, 0.3, 0));
            m.Tube(Soot, 4, (0, -0.76, 0.64, 0.16), (0, -1.08, 0.7, 0.19), (0, -1.65, 0.92, 0));
            m.Mirror().At(0.68, -0.05, 0.05).Turn(-28, 125, 80).Leaf(Ashen, 0.36, 0.85);
            m.Fine.Mirror().Tube(Side, 3, (0.36, -0.1, 0.68, 0.035), (0.4, -0.26, 0.69, 0.03), (0.33, -0.52, 0.67, 0));
        }

        public void LichHead()
        {
            m.Skull(Bone, SideGlow);
            // A length of dark neck under the skull, set back by 0.1 and left open at the ends,
            // which the skull and the body cover.
            m.Open.Limb(Soot, (0, -1.4, -0.1), (0, -0.4, -0.1), 0.3);
            m.Yaw(180).TwoSided.Arc(Soot, 6, 190, (1.15, -1.2), (0.95, 0.5));
            // The crown's foot is at 0.55, just above the hood's upper edge at 0.5.
            m.Up(0.55).Crown(Brass, SideGlow, radius: 0.92, height: 1.35);
        }

        public void WeaverHead()
        {
            var hair = Paint.Hex(0x2E2342, 0.12);
            new Visage(Lilac, SideGlow, hair)
            {
                Jaw = 0.82,
                Nose = 0.65,
                Frown = 0.08,
                Smile = 0.06,
                BrowWeight = 0.6,
                Whites = 0x221530,
                Lips = 0x6A2C70
            }.Draw(m);
            m.At(0, 0, -0.1).Lathe(hair, 8, (0.84, 0.68), (0.62, 1.05), (0, 1.2)).Yaw(180)
                .TwoSided.Arc(hair, 8, 215, (1.1, -1.7), (0.95, -0.4), (0.84, 0.7));
            m.Mirror().Tube(hair, 5, (0, 0.88, 0.55, 0.16), (0.55, 0.66, 0.48, 0.2), (0.82, 0, 0.3, 0.18),
                (0.72, -0.8, 0.35, 0.16), (0.9, -1.7, 0.7, 0));
            // The second bead is placed from the first, at (0.35, 0.53, 0.64). With the mirror
            // that makes four small eyes above the real ones.
            m.Fine.Mirror().At(0.15, 0.5, 0.72).Sphere(SideGlow, 0.06, detail: 0).At(0.2, 0.03, -0.08).Sphere(SideGlow, 0.045, detail: 0);
            // Upright makes the pen's z the height, so the fan spreads across the face's plane and
            // not round the head. Four bent legs rise at 18 and 54 degrees to either side, like a
            // spider's crown.
            m.Upright.Fan(4, 36).Tube(Bone, 4, (0, 0.2, 0.9, 0.14), (0, 0, 1.6, 0.11), (0, 0.45, 2.2, 0));
            m.At(0, 0.95, 0.55).Crystal(Amethyst, 0.17, 0.85);
        }

        // Draws a band with eight jewelled points, its foot at the pen, and returns that pen
        // unmoved so that a caller can go on from the foot.
        public Sketch Crown(Paint metal, Paint jewel, double radius, double height)
        {
            m.Lathe(metal, 8, (radius, 0), (radius + 0.06, 0.3), (radius - 0.1, 0.3));
            // The points stand at 0.92 of the radius because the flat sides of an eight-sided band
            // lie nearer the axis than its corners, at cos 22.5 = 0.924. They start at 0.2, inside
            // the band that ends at 0.3, so no gap shows, and lean by 9 degrees.
            var point = m.Radial(8).At(0, 0.2, radius * 0.92).Turn(9, 0, 0).Upright;
            point.Blade(metal, 0.16, (-0.3, 0), (0.3, 0), (0, height)).Fine.At(0, 0.06, -0.04).Gem(jewel, 0.1, 0.14);
            return m;
        }
    }
}
