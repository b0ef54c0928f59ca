/*
 * Sketches the meshes of the map's floating tokens, such as swords, light rays, rings and gift
 * bubbles. Each property draws its mesh on first read and keeps it in its backing field, so later
 * reads return the same shared mesh. Paints made from the view tint take their colour from the
 * view that shows the mesh; the others are fixed here.
 */
namespace Morvane.Content.Models;

/// <summary>The markers and gifts that hover over the map.</summary>
internal static class MapTokens
{
    private static readonly Paint Gold = Paint.Hex(0xD89A2C).Glowing(0.4);

    /// <summary>Points up, and turns about the middle of its blade.</summary>
    public static Mesh Sword => field ??= Sketch.Mesh(m =>
    {
        // The blade runs from -2.3 to 4.3 and the grip starts at -3.7, which puts the origin near
        // the middle of the whole sword.
        m.Upright.Blade(Paint.Hex(0xA9B8CE).Glowing(0.4), 0.4, (-0.36, -2.3), (0.36, -2.3), (0.36, 3.3), (0, 4.3), (-0.36, 3.3));
        m.Up(-2.4).Box(Gold, 2.1, 0.4, 0.45, bevel: 0.1);
        m.Up(-3.7).Cylinder(0x7A3428, 0.2, 1.1, 5).Gem(Gold, 0.42, 0.7);
    });

    /// <summary>The round shield behind the swords. It faces -z.</summary>
    public static Mesh Crest => field ??= Sketch.Mesh(m =>
        m.Turn(-90, 0, 0).Lathe(Gold, 16, (2.2, -0.2), (2.2, 0.2), (1.85, 0.2, Paint.Hex(0x8E1E24).Glowing(0.6)), (0, 0.1)));

    public static Mesh Ray => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.Hex(0xFFB43C).Glowing();
        // The last point is faded to 0, so the shaft dissolves at height 30 instead of ending in
        // an edge.
        m.Open.Blended.Lathe(light.Faded(0.08), 16, (6.2, 0), (5.4, 9, light.Faded(0.2)), (4.6, 30, light.Faded(0)));
    });

    public static Mesh Ring => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.Hex(0xFFD060).Glowing(0.7);
        m.Ring(light.Faded(0.6), light.Faded(0), 7.2, 9.6);
        // Lifted by 0.05 so that the arcs do not lie in the same plane as the glow beneath them.
        m.Radial(6).Arc(light, 5, 42, (8.9, 0.05), (8.3, 0.05));
    });

    public static Mesh Bubble => field ??= Sketch.Mesh(m =>
    {
        // A disc that faces the map's camera, behind the gift.
        var skin = Paint.ViewTint.Glowing(0.8);
        var face = m.Turn(-42, 0, 0).Up(-1.5);
        face.Disc(skin.Shade(0.25).Faded(0.55), skin.Faded(0.45), 2.9);
        // The rings take over at the radius where the shape before them ends, 2.9 and then 3.15,
        // so no gap shows.
        face.Ring(skin, skin, 2.9, 3.15, 24).Ring(skin.Faded(0.5), skin.Faded(0), 3.15, 4, 24);
        face.Up(0.1).Yaw(-40).Arc(Paint.Hex(0xFFFFFF).Glowing(), 5, 55, (2.6, 0), (2.3, 0));
    });

    public static Mesh Rune => field ??= Sketch.Mesh(m => m.Gem(Paint.Hex(0x4FD8F4, 0.2).Glowing(0.55), 1.35, 3.7, 6));

    public static Mesh Scroll => field ??= Sketch.Mesh(m =>
    {
        var roll = m.Turn(0, 0, 55);
        roll.Lathe(Paint.Hex(0xF8E8BC).Glowing(0.4), 8, (0.75, -1.5), (0.75, -0.3, Paint.Hex(0xD8443A).Glowing(0.4)),
            (0.8, 0.3, Paint.Hex(0xF8E8BC).Glowing(0.4)), (0.75, 1.5));
        // The rod spans -2 to 2 and the paper -1.5 to 1.5, so half a unit sticks out at both ends.
        roll.Up(-2).Cylinder(Gold, 0.28, 4, 6);
    });
}
