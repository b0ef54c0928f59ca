namespace Morvane.Content.Models;

/// <summary>The markers and gifts that hover over the map.</summary>
internal static class MapTokens
{
    private static readonly Paint Gold = Paint.Hex(0xFFCB55).Glowing(0.35);

    /// <summary>Points up, and turns about the middle of its blade.</summary>
    public static Mesh Sword => field ??= Sketch.Mesh(m =>
    {
        m.Upright.Blade(Paint.Hex(0xEAF2FA).Glowing(0.4), 0.35, (-0.42, -1.8), (0.42, -1.8), (0.42, 2.4), (0, 3.4), (-0.42, 2.4));
        m.Up(-1.9).Box(Gold, 2.1, 0.4, 0.45, bevel: 0.1);
        m.Up(-3.1).Cylinder(0x7A3428, 0.2, 1.1, 5).Gem(Gold, 0.42, 0.7);
    });

    public static Mesh Ray => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.Hex(0xFFD884).Glowing();
        m.Open.Blended.Lathe(light.Faded(0.3), 16, (6.2, 0), (5.4, 7, light.Faded(0.1)), (4.6, 30, light.Faded(0)));
    });

    public static Mesh Ring => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.Hex(0xFFD060).Glowing(0.7);
        m.Ring(light.Faded(0.6), light.Faded(0), 7.2, 9.6);
        m.Radial(6).Arc(light, 5, 42, (8.9, 0.05), (8.3, 0.05));
    });

    public static Mesh Bubble => field ??= Sketch.Mesh(m => m.Sphere(Paint.ViewTint.Glowing(0.5).Faded(0.24), 2.7, 2));

    public static Mesh Rune => field ??= Sketch.Mesh(m => m.Gem(Paint.Hex(0x4FD8F4, 0.2).Glowing(0.55), 1.35, 3.7, 6));

    public static Mesh Scroll => field ??= Sketch.Mesh(m =>
    {
        var roll = m.Turn(0, 0, 55);
        roll.Lathe(Paint.Hex(0xF8E8BC).Glowing(0.4), 8, (0.75, -1.5), (0.75, -0.3, Paint.Hex(0xD8443A).Glowing(0.4)), (0.8, 0.3, Paint.Hex(0xF8E8BC).Glowing(0.4)), (0.75, 1.5));
        roll.Up(-2).Cylinder(Gold, 0.28, 4, 6);
    });
}
