/*
 * Models treasure of growing worth, from a pouch and a case of scrolls to a chest and a hoard, and
 * the round vault with its braziers. Coffer, Scroll and Heap draw the pieces that several of them
 * share, each standing at the pen it is given. The meshes are built on first read and kept,
 * whereas the Brazier prop is created along with the paints. Scattered pieces take their places
 * from m.Random, so adding or reordering draws changes the ones that come after.
 */
namespace Morvane.Content.Models;

/// <summary>The shop's goods and the vault that they are kept in.</summary>
internal static class TreasureMeshes
{
    private static readonly Paint Gold = Paint.Hex(0xE9B649, 0.08);
    private static readonly Paint Wood = Paint.Hex(0x7C4A28, 0.08);
    private static readonly Paint Leather = Paint.Hex(0x9A6238, 0.06);
    private static readonly Paint Parchment = Paint.Hex(0xF0DDAE, 0.04);
    private static readonly Paint Wax = Paint.Hex(0xC2312B);
    private static readonly Paint Rune = Paint.Hex(0x39B7EE, 0.16).Glowing(0.4);
    private static readonly Paint Stone = Paint.Hex(0x5C6684, 0.07);
    private static readonly Paint Velvet = Paint.Hex(0x24509E, 0.05);

    public static Mesh Pouch => field ??= Sketch.Mesh(m =>
    {
        // The profile ends by dipping from the lip at 3.05 to 2.6 in the middle, which leaves a
        // shallow hollow for the runes.
        m.Rough(0.07).Occluded(0, 1.6).Lathe(Leather, 11, (1, 0), (1.6, 0.45), (1.7, 1.2), (1.35, 2), (0.85, 2.5), (1.3, 3.05), (1.1, 3.05, Wood), (0, 2.6));
        m.Up(2.5).Torus(Gold, 0.9, 0.11);
        m.Mirror().Tube(Gold, 5, (0, 2.5, 0.95, 0.08), (0.3, 2, 1.45, 0.07), (0.4, 1.4, 1.76, 0.07), (0.42, 1, 1.8, 0.16));
        // Heap puts its outermost runes 0.2 above the pen, here at 3.05, level with the lip.
        Heap(m.Up(2.85), 0.75, 0.7, 14);
        Heap(m.At(1.7, 0, 1.1), 0.7, 0.35, 6);
        Heap(m.At(-1.7, 0, 1.2), 0.4, 0.2, 3);
    }, seed: 2);

    public static Mesh Scrolls => field ??= Sketch.Mesh(m =>
    {
        m.Occluded(0, 1.2).Lathe(Velvet, 10, (1.15, 0, Gold), (1.2, 0.25, Velvet), (1.3, 1.9, Gold), (1.38, 1.95), (1.38, 2.2), (1.2, 2.2, Wood), (0, 1.8));
        m.At(0, 1.1, 1.24).Forward.Gem(Rune, 0.3, 0.3, 6);
        for (var i = 0; i < 5; i++)
            Scroll(m.Yaw(i * 72 + 20).At(0, 2.3 + i % 3 * 0.2, 0.72).Turn(11, 0, 0));
        Scroll(m.Up(2.9));
        // Turned by 90 degrees to lie on the ground. The height of 0.33 is the radius of the
        // scroll at its thickest, so it neither sinks nor floats.
        Scroll(m.At(1.75, 0.33, 0.9).Turn(90, 150, 0));
        Scroll(m.At(-1.6, 0.33, 1.1).Turn(90, 215, 0));
    });

    public static Mesh Chest => field ??= Sketch.Mesh(m =>
    {
        Coffer(m);
        // The pen stands for two places at once, so each of the 11 random draws puts down two
        // runes, and both halves of the heap have the same shape.
        Heap(m.At(-0.55, 1.75, 0).Row(2, 0.7, 0, 0), 0.7, 0.6, 11);
        Scroll(m.At(1, 2.1, 0).Turn(20, 0, -22).Scale(0.75).Row(2, 0.3, -0.3, 0.65));
        Heap(m.At(1.2, 0, 1.8), 0.6, 0.25, 5);
    }, seed: 4);

    public static Mesh Hoard => field ??= Sketch.Mesh(m =>
    {
        m.Rough(0.1).Lathe(Gold, 12, (2.7, 0), (1.9, 0.55), (0.9, 1.1), (0, 1.2));
        m.Up(0.8).Crystal(Rune, 0.8, 3.8, 6);
        for (var i = 0; i < 6; i++)
            m.Yaw(i * 60 + 15).At(0, 0.6, 0.75).Turn(m.Random.Range(20f, 38f), 0, 0).Crystal(Rune, 0.45, m.Random.Range(1.6f, 2.7f), 6);
        for (var i = 0; i < 5; i++)
            Heap(m.Yaw(i * 72).At(0, 0.3, 2.1), 0.45, 0.2, 3);
    }, seed: 6);

    /// <summary>A round hall about the origin, open towards negative z.</summary>
    public static Mesh Vault => field ??= Sketch.Mesh(m =>
    {
        m.Disc(Stone.Shade(0.7), Stone.Shade(0.35), 60);
        // Thirteen bays 20 degrees apart reach 120 degrees to either side of positive z, which
        // leaves the hall open behind. At a radius of 23 a bay is about 8.1 wide, and the two
        // blocks of 4 set 4.1 apart fill that.
        var bay = m.Fan(13, 20).At(0, 0, 23);
        for (var course = 0; course < 10; course++)
            bay.At(0, 1.2 + course * 2.4, 0).Occluded(24, 4, 0.45).Row(2, 4.1, 0, 0).Box(Stone.Grainy(0.12), 4, 2.3, 1);
        // A dark slab behind the blocks, so that the 0.1 joints between them look shadowed instead
        // of letting the outside through.
        bay.At(0, 12, 0.6).Box(Stone.Shade(0.2), 8.6, 24, 1);
        bay.At(0, 0, -0.6).Upright.Slab(Gold, 0.1, (-1.9, 13), (1.9, 13), (1.9, 4.4), (0, 2.9), (-1.9, 4.4));
        // Smaller than the gold slab by 0.25 at the sides and 0.1 nearer the middle of the hall,
        // so the gold is left as a hem.
        bay.At(0, 0, -0.7).Upright.Slab(Velvet, 0.1, (-1.65, 13), (1.65, 13), (1.65, 4.55), (0, 3.25), (-1.65, 4.55));
        bay.At(0, 6.6, -0.8).Scale(1, 1, 0.2).Gem(Gold, 0.85, 2.6);
        // Twelve pillars with the same spacing fall halfway between the thirteen bays, at 10, 30
        // and so on up to 110 degrees, and hide the joints.
        m.Fan(12, 20).At(0, 0, 20.5).Lathe(Stone, 10, (1.6, 0), (1.6, 0.9, Gold), (1.25, 1.3, Stone.Shade(1.5)), (1, 1.6), (0.9, 24));

        for (var i = 0; i < 11; i++)
        {
            // Spots run from -95 to 95 degrees with some jitter, inside the ring of pillars. The
            // half turn at the end makes each one face the middle, so a coffer shows its lock.
            var spot = m.Yaw((i - 5) * 19 + m.Random.Range(-4f, 4f)).At(0, 0, m.Random.Range(16f, 18.5f)).Yaw(180 + m.Random.Range(-25f, 25f));
            // Spots 1, 4, 7 and 10 get a coffer, and the other seven a mound of gold with
            // crystals.
            if (i % 3 == 1)
            {
                Coffer(spot);
                Heap(spot.Up(1.75), 1, 0.5, 10);
                continue;
            }

            spot.Rough(0.2).Lathe(Gold.Grainy(0.16), 10, (3.3, 0), (2.2, 0.8), (1, 1.8), (0, 2.1));
            spot.Fan(3, 70).At(0, 0.6, 1.5).Turn(25, 0, 0).Crystal(Rune, 0.35, 1.7);
        }
    }, seed: 8);

    public static Prop Brazier { get; } = new(m =>
    {
        m.Lathe(Stone, 8, (0.8, 0), (0.8, 0.3), (0.35, 0.6), (0.28, 2, Gold), (0.85, 2.6), (0.9, 2.8), (0.72, 2.8));
        // The bowl's profile stops at an inner rim of 0.72, and this glowing dome of 0.7 fills the
        // opening.
        m.Up(2.75).Dome(Paint.Hex(0xFF8A2A).Glowing(), 0.7, 0.3);
    });

    private static void Coffer(Sketch m)
    {
        m.Up(0.9).Occluded(0, 1.4).Box(Wood, 3.5, 1.8, 2.2, taper: 1.06);
        m.Up(0.9).Row(2, 2.7, 0, 0).Box(Gold, 0.32, 1.84, 2.3, taper: 1.06);
        m.Up(0.95).Row(2, 0, 1.6, 0).Box(Gold, 3.8, 0.22, 2.42);
        m.At(0, 1.3, 1.2).Box(Gold, 0.65, 0.75, 0.16, bevel: 0.06).At(0, 0, 0.1).Gem(Rune, 0.16, 0.42);

        // The first At is the hinge at the back edge, the turn opens the lid, and the second At
        // goes from the hinge to the lid's centre. Without the turn the lid would lie shut on the
        // box. At -105 degrees it leans 15 past upright.
        var lid = m.At(0, 1.85, -1.15).Turn(-105, 0, 0).At(0, 0.35, 1.15);
        lid.Box(Wood, 3.7, 0.7, 2.3, taperZ: 0.55).Row(2, 2.8, 0, 0).Box(Gold, 0.34, 0.78, 2.4, taperZ: 0.55);
        // Lines the underside of the lid, half its height of 0.7 below the centre, which the open
        // lid turns to the front.
        lid.Up(-0.35).Box(Velvet, 2.4, 0.06, 1.9);
    }

    private static void Scroll(Sketch m)
    {
        m.Lathe(Parchment, 8, (0.32, -1.3), (0.3, -0.15, Wax), (0.33, -0.15), (0.33, 0.15), (0.3, 0.15, Parchment), (0.32, 1.3));
        m.Lathe(Wood, 6, (0.09, -1.5), (0.09, 1.4, Gold), (0.18, 1.52), (0, 1.7));
        m.At(0, 0, 0.3).Forward.Cylinder(Wax.Shade(1.15), 0.22, 0.1);
    }

    /// <summary>
    /// Gives a cone of runes: the nearer a random place is to the middle, the higher it sits. With
    /// a height of 0.7 a rune in the middle is at 0.9 and one at the edge at 0.2. A count of 0
    /// draws nothing.
    /// </summary>
    private static void Heap(Sketch m, double radius, double height, int runes)
    {
        for (var i = 0; i < runes; i++)
        {
            var place = m.Random.InsideCircle();
            m.At(place.X * radius, 0.2 + (1 - place.Length()) * height, place.Y * radius)
                .Turn(m.Random.Range(-70f, 70f), m.Random.Range(0f, 360f), 0)
                .Gem(Rune, 0.3, 0.95, 6);
        }
    }
}
