/*
 * Holds three building styles as paints and drawing functions, so that a caller can raise towers,
 * houses and walls without knowing whose they are. Of picks the style for an owner, and each
 * function draws at the origin of the sketch it is given, with the tower's height or the wall's
 * length as its argument. MapLandmarks also borrows stones and a tower for its own sights.
 */
namespace Morvane.Content.Models;

/// <summary>How one people builds, as seen from the map. Roofs and lights take the owner's colour from the view.</summary>
internal sealed record MapMasonry(Paint Ground, Paint Stone, Action<Sketch, double> Tower, Action<Sketch> House,
    Action<Sketch, double> Wall)
{
    /// <summary>
    /// The paints must stay above the styles: static initialisers run in written order, and a style
    /// copies its stone as it is built.
    /// </summary>
    private static readonly Paint Ivory = Paint.Hex(0xF1E8D2, 0.03);
    private static readonly Paint Brass = 0xD9A846;
    private static readonly Paint Iron = Paint.Hex(0x45414E, 0.08);
    private static readonly Paint Wood = Paint.Hex(0x7A5A44, 0.06);
    private static readonly Paint Lamp = Paint.Hex(0xFFD98A).Glowing();
    private static readonly Paint Roof = Paint.ViewTint;

    public static MapMasonry Ellari { get; } = new(
        0xCFC3A4,
        Ivory,
        Tower: (m, height) =>
        {
            // The height argument marks where the shaft ends; the roof adds another 2.8.
            m.Lathe(Ivory, 8, (1.1, 0), (0.9, height, Brass), (1.25, height + 0.25, Roof), (1.25, height + 0.4), (0.45, height + 1.5),
                (0, height + 2.8));
            m.Radial(4).At(0, height - 0.7, 0.86).Box(Lamp, 0.3, 0.55, 0.12);
        },
        House: m =>
        {
            // The lamp box is 0.06 deeper than the house, so it shows as a window on the front and
            // back at once.
            m.Up(0.6).Box(Ivory, 2.1, 1.2, 1.5).Box(Lamp, 0.4, 0.45, 1.56);
            // A depth taper of 0 draws the top together into a ridge along x.
            m.Up(1.7).Box(Roof, 2.4, 1, 1.9, taper: 0.8, taperZ: 0);
        },
        Wall: (m, length) =>
        {
            m.Up(0.8).Box(Ivory.Shade(0.94), length, 1.6, 0.6);
            // The cast drops the fraction, so a wall 8.6 long gets 8 battlements, and one shorter
            // than 1 gets none.
            m.Up(1.75).Row((int)length, 0.9, 0, 0).Box(Ivory, 0.45, 0.35, 0.6);
        });

    public static MapMasonry Drakhins { get; } = new(
        0x9A8478,
        Iron,
        Tower: (m, height) =>
        {
            m.Lathe(Iron, 4, (1.6, 0), (0.9, height * 0.8, Roof.Glowing()), (0.9, height * 0.9, Iron), (1.5, height, Roof),
                (0, height + 1.6));
            // Four horns lean outwards from the corners of the roof, rising 1.9 above the given
            // height.
            m.Radial(4).Spike(0x8C8490, (0.8, height - 0.1, 0.8), (1.2, height + 1.9, 1.2), 0.28, 3);
        },
        House: m =>
        {
            m.Up(0.65).Box(Iron, 2.4, 1.3, 1.9, taper: 0.75).Box(Paint.Hex(0xFF8A2A).Glowing(), 1, 0.3, 1.75);
            m.Up(1.5).Box(Roof, 2, 0.4, 1.6, taper: 0.6);
            m.At(0.6, 1.2, 0).Cylinder(0x8A4A2E, 0.28, 1.6, 4);
        },
        Wall: (m, length) =>
        {
            m.Up(0.75).Box(Iron, length, 1.5, 1.1, taperZ: 0.4);
            m.Row((int)length, 0.9, 0, 0).Spike(0xA5552E, (0, 1.2, 0), (0, 2.4, 0.5), 0.25, 3);
        });

    public static MapMasonry Xords { get; } = new(
        0x8A86A8,
        0x77739A,
        Tower: (m, height) =>
        {
            m.Rough(0.08).Lathe(Wood, 5, (1.4, 0), (0.6, 1), (0.5, height - 0.4, Roof.Shade(0.8)), (1.7, height), (1.2, height + 0.7),
                (0, height + 1));
            // The gem floats above the roof's tip, which ends at height + 1.
            m.Up(height + 2).Gem(Roof.Glowing(0.8), 0.5, 1.6);
        },
        House: m =>
        {
            m.Cylinder(0xE6DCC4, 0.85, 1.2, 6, taper: 0.8).Up(0.55).Box(Lamp, 0.35, 0.6, 1.5);
            m.Up(1.1).Dome(Roof, 1.4, 1, 6);
        },
        Wall: (m, length) => m.Row((int)(length * 1.5), 0.62, 0, 0).Rough(0.2).Spike(0xDCD2B8, (0, 0, 0), (0, 2.3, 0.3), 0.42));

    /// <summary>
    /// Any owner without a case of its own gets the Ellari style, so a new faction needs an entry
    /// here to look different.
    /// </summary>
    public static MapMasonry Of(Faction owner) => owner switch
    {
        Faction.Drakhins => Drakhins,
        Faction.Xords => Xords,
        _ => Ellari,
    };
}
