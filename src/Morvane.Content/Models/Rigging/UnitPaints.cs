/*
 * Gathers the paints that unit models are sketched with. Those derived from the view tint are
 * coloured by the side that owns the view, so one mesh can serve several sides, while the rest
 * keep their fixed colour. They are plain shared values, and changing one alters every model that
 * uses it.
 */
namespace Morvane.Content.Models;

/// <summary>The materials of the three factions, and the paints that take a side's colour.</summary>
internal static class UnitPaints
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above SideDark
    /// and SidePale, which are derived from it. The glow and crystal paints start from the view
    /// tint instead and do not follow changes made here.
    /// </summary>
    public static readonly Paint Side = Paint.ViewTint.Shade(0.96).Grainy(0.04);
    public static readonly Paint SideDark = Side.Shade(0.62);
    public static readonly Paint SidePale = Side.Tinted(0.62);
    public static readonly Paint SideGlow = Paint.ViewTint.Tinted(0.8).Glowing();
    public static readonly Paint SideCrystal = Paint.ViewTint.Tinted(0.97).Shade(0.82).Glowing(0.3).Grainy(0.2);

    public static readonly Paint Ivory = Paint.Hex(0xEEE6D2, 0.02);
    public static readonly Paint Pearl = Paint.Hex(0xC4BBA8, 0.03);
    public static readonly Paint Brass = Paint.Hex(0xDDA63E, 0.06);
    public static readonly Paint Bronze = Paint.Hex(0x94672B, 0.05);
    public static readonly Paint Slate = Paint.Hex(0x3A4152, 0.05);
    public static readonly Paint Sunlight = Paint.Hex(0xFFE9A8).Glowing();

    public static readonly Paint Iron = Paint.Hex(0x55535F, 0.08);
    public static readonly Paint Soot = Paint.Hex(0x33303A, 0.08);
    public static readonly Paint Steel = Paint.Hex(0xADABB8, 0.07);
    public static readonly Paint Rust = Paint.Hex(0x9A5E36, 0.1);
    /// <summary>
    /// The rubble of wrecks uses this paint too, for its glowing bits.
    /// </summary>
    public static readonly Paint Ember = Paint.Hex(0xFF9530).Glowing();

    public static readonly Paint Wood = Paint.Hex(0x9C7049, 0.1);
    public static readonly Paint Bark = Paint.Hex(0x684C38, 0.12);
    public static readonly Paint Sapwood = Paint.Hex(0xCFA970, 0.06);
    public static readonly Paint Bone = Paint.Hex(0xE9DEC0, 0.05);
    public static readonly Paint Stone = Paint.Hex(0x9C97A0, 0.1);
    public static readonly Paint Moss = Paint.Hex(0x66803F, 0.12);
    public static readonly Paint Chitin = Paint.Hex(0x4A3A50, 0.1);
    public static readonly Paint Hide = Paint.Hex(0x94705A, 0.12);
    public static readonly Paint Amethyst = Paint.Hex(0xB487F0, 0.12).Glowing(0.45);
    public static readonly Paint Witchlight = Paint.Hex(0xE9CCFF).Glowing();
}
