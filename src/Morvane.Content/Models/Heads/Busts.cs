/*
 * Draws three portrait figures down to the chest, for characters that are seen only as busts.
 * Regent and Bramble begin with a Visage for the face and build hair, headgear and clothes round
 * it, while Tally is a machine with a turned head and lenses for eyes. All are drawn about the
 * head's centre with the face towards positive z, and the shoulders run down to about -4. Paints
 * such as Side and SideGlow come from UnitPaints, the others are mixed on the spot.
 */
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>
/// The members of the story's cast who never take the field. Each is drawn round a head the size of a <see cref="Visage"/>.
/// </summary>
internal static class Busts
{
    public static void Regent(Sketch m)
    {
        var (hair, fur) = (Paint.Hex(0xB9B6BC, 0.08), Paint.Hex(0xF4F0E6, 0.05));
        new Visage(Paint.Hex(0xE2BC9E), 0x7A6A3A, hair.Shade(0.7))
        {
            Frown = -0.06,
            Smile = -0.05,
            Stare = 0.7,
            Nose = 1.35,
            BrowWeight = 1.3
        }.Draw(m);
        // Crown returns the pen it was called on, so the cap's Up(0.1) counts from the crown's
        // foot and puts it at 0.66.
        m.Up(0.56).Crown(Brass, SideCrystal, radius: 0.86, height: 0.85).Up(0.1).Dome(SideDark, 0.78, 0.75);
        // Hair goes 225 degrees round the back, which leaves 135 open for the face.
        m.Yaw(180).Arc(hair, 9, 225, (0.7, -0.85), (1.02, -0.6), (0.84, 0.6));
        m.Mirror().Tube(hair, 5, (0.02, -0.42, 0.84, 0.06), (0.22, -0.47, 0.78, 0.085), (0.42, -0.78, 0.66, 0));
        m.Tube(hair, 5, (0, -0.76, 0.62, 0.2), (0, -1.05, 0.66, 0.25), (0, -1.6, 0.85, 0));
        m.Mirror().Limb(Paint.Hex(0xB98F7C), (0.17, -0.11, 0.725), (0.46, -0.1, 0.635), 0.025, sides: 3);

        // Flattened in z, so the shoulders are 2.4 wide to each side but only 1.44 deep.
        m.Scale(1, 1, 0.6).Lathe(Side, 10, (2.4, -4), (2.15, -1.9), (0.6, -1.2));
        m.Mirror().Rough(0.06).Tube(fur, 7, (0, -1, -0.7, 0.45), (1.2, -1.3, -0.3, 0.62), (1.3, -1.75, 0.6, 0.58),
            (0.75, -2.6, 1.25, 0.45), (0.7, -4, 1.4, 0.4));
        // Three dark tufts on each side step in and down along the fur, from (1.45, -1.45, 1.1) to
        // (0.85, -2.29, 1.66). They have to be moved along with the collar.
        m.Mirror().Copies(3, (pen, i) => pen.At(1.45 - i * 0.3, -1.45 - i * 0.42, 1.1 + i * 0.28)).Gem(Soot, 0.07, 0.3);
        m.Mirror().Limb(Brass, (0.6, -1.6, 0.85), (0, -2.1, 1.38), 0.07).At(0, -2.2, 1.42).Forward.Gem(Brass, 0.3, 0.2, sides: 8)
            .Up(0.08).Gem(Sunlight, 0.13, 0.16);
    }

    public static void Bramble(Sketch m)
    {
        var (lichen, skin) = (Paint.Hex(0xA9BC8C, 0.12), Paint.Hex(0xB48C5A, 0.07));
        new Visage(skin, Paint.Hex(0xFFC94A).Glowing(0.6), lichen)
        {
            Jaw = 1.1,
            Frown = -0.08,
            Smile = 0.09,
            Stare = 0.7,
            Nose = 1.8,
            BrowWeight = 1.9,
            Whites = 0x35261C
        }.Draw(m);
        // Three creases on each half of the brow, centred on 0.58 and 0.12 apart, so at 0.46, 0.58
        // and 0.7.
        m.Row(3, 0, 0.12, -0.03).Mirror().Limb(Wood, (0, 0.58, 0.7), (0.36, 0.55, 0.62), 0.025, 0.01, sides: 3);
        m.Fan(7, 22).Rough(0.04).Tube(lichen, 4, (0, -0.72, 0.52, 0.14), (0, -1.15, 0.68, 0.2), (0, -2.1, 0.95, 0));
        // Seven strips of bark, 38 degrees apart, reach 114 degrees to each side of the back. They
        // stand as a hollow trunk behind the head and leave the face free.
        m.Yaw(180).Fan(7, 38).Rough(0.06)
            .Tube(Bark, 5, (0, -3, 1.7, 0.4), (0, -1.4, 0.85, 0.3), (0, 0.2, 0.72, 0.24), (0, 1, 0.7, 0.18), (0, 1.7, 1.2, 0.05));
        m.Scale(1, 1, 0.6).Rough(0.1).Lathe(Wood, 9, (2.1, -4), (1.8, -1.9), (0.6, -1.1));
        m.Mirror().Tube(Wood, 5, (0.45, 0.7, 0.2, 0.2), (1, 1.2, 0.3, 0.14), (1.7, 1.35, 0.3, 0.05));
        m.Up(1.5).Yaw(180).Fan(5, 58).At(0, 0, 0.95).Rock(Side.Shade(0.7).Grainy(0.14), 1.5, 1.05, 1.4, detail: 1);
        m.Up(0.9).Fan(7, 28).At(0, 0, 0.5).Turn(-38, 0, 0).Leaf(Side.Shade(0.85), 0.42, 0.8);
        m.Mirror().At(1.2, -1.5, 0).Radial(6).Turn(18, 0, 0).Leaf(Side.Shade(0.6), 0.7, 1.25);
        // The small mushroom is placed from the tilted pen of the large one, so the two move and
        // lean together.
        m.At(-1.3, -1.45, 0.4).Turn(8, 0, 14).Mushroom(0xE0703C, 0.5).At(-0.5, -0.1, 0.3).Mushroom(0xE0703C, 0.28);
        // The lean follows x: 0.75 gives 11 degrees and -1.1 gives -16.5, so flowers on either
        // side tilt away from the middle.
        foreach (var (x, y, z) in (ReadOnlySpan<(double, double, double)>)[(0.75, 1.05, 0.85), (-1.1, 1.5, 0.8), (1.45, 1.55, 0.6)])
            m.At(x, y, z).Turn(65, x * 15, 0).Scale(1.3).Flower();
    }

    public static void Tally(Sketch m)
    {
        // The head is one turned piece instead of a Visage, so the eyes, brows and moustache below
        // are all placed by hand on its surface, about 1 from the axis.
        m.Lathe(Ivory, 12, (0.4, -1), (0.92, -0.62), (1.1, 0), (1, 0.55, Brass), (1.04, 0.68, Side),
            (0.62, 1.08, Brass), (0.2, 1.2), (0.14, 1.42));
        m.Up(1.72).Gem(SideGlow, 0.22, 0.7, sides: 6);
        m.Lathe(Ivory, 10, (1.3, -3.6), (1.35, -2, Side), (0.5, -1.4, Brass), (0.55, -1.25, Slate), (0.3, -1.2), (0.3, -0.9));

        // One eye is much the larger, for small print.
        Lens(m.Yaw(-25).At(0, 0.05, 0.98).Forward, 0.42);
        Lens(m.Yaw(27).At(0, 0, 1.02).Forward, 0.25);
        // Each brow lies along the top of its own lens. The lenses differ in size and height, so
        // the brows cannot be mirrored.
        m.Limb(Slate, (-0.85, 0.62, 0.85), (-0.15, 0.72, 1.08), 0.06, sides: 4)
            .Limb(Slate, (0.2, 0.28, 1.12), (0.76, 0.42, 0.85), 0.06, sides: 4);
        m.Mirror().Tube(Brass, 5, (0.02, -0.42, 1.02, 0.08), (0.3, -0.55, 0.98, 0.12), (0.6, -0.5, 0.88, 0.07), (0.74, -0.28, 0.86, 0));
        m.At(0, -1.42, 0.75).Upright.Mirror().Blade(SideDark, 0.22, (0, 0), (0.55, 0.26), (0.55, -0.26)).Sphere(Brass, 0.12, detail: 0);
        m.Mirror().At(1.02, 0, 0).Sideways.Lathe(Brass, 8, (0.36, 0), (0.26, 0.18)).Up(0.2).Fan(2, 34).Yaw(115)
            .Turn(-24, 0, 0).Leaf(Side, 0.45, 1.3);

        var ledger = m.At(-0.95, -1.85, 1.6).Turn(-14, 22, 8);
        // The pages are shifted by 0.05 and 0.04, so they show just past the cover on two edges
        // and stay inside it on the others. The clasp then steps back by 0.05 to sit in the middle
        // of the cover.
        ledger.Box(0x7A3B2A, 1.15, 1.4, 0.3, bevel: 0.04).At(0.05, 0.04, 0).Box(Ivory, 1.1, 1.36, 0.18).At(-0.05, 0.15, 0.16)
            .Upright.Gem(Brass, 0.26, 0.1);
        // Tube returns the pen it started from, so the quill is placed from the bust's origin,
        // close to where the arm ends.
        m.Tube(Brass, 5, (1.3, -2.3, 0.3, 0.12), (1.7, -2, 0.9, 0.1), (1.25, -1.7, 1.3, 0.13)).At(1.2, -1.85, 1.35).Turn(-66, 70, 80)
            .Leaf(Color.White, 0.42, 1.6);

        // Drawn along the pen's own axis, hence the Forward in both calls. The rim is 0.1 wider
        // than the lens and the dark pupil takes 0.42 of it: a radius of 0.42 gives 0.52 and 0.18.
        static void Lens(Sketch at, double radius) => at
            .Lathe(Brass, 12, (radius + 0.1, -0.1), (radius + 0.08, 0.16), (radius, 0.16, SideGlow), (radius, 0.1),
                (radius * 0.42, 0.15, Slate), (0, 0.17));
    }
}
