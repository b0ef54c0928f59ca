/*
 * Holds a light, a body and a dark tone and turns them into gradients for filling shapes. The
 * ready-made finishes are shared, unchanging values, so a tone altered here alters each drawing
 * that uses it.
 */
namespace Morvane.Content.Pictures;

/// <summary>The three tones of something that icons and panels are made of.</summary>
public sealed record Finish(Color Light, Color Body, Color Dark)
{
    public static readonly Finish Gold = new(0xFFF0B8, 0xE9B84F, 0x9C6420);
    public static readonly Finish Ivory = new(0xFFFFFF, 0xF1E8D2, 0xB9AB8C);
    public static readonly Finish Steel = new(0xF4F8FF, 0xB4C2D6, 0x64748F);
    public static readonly Finish Iron = new(0x7C879B, 0x4A5468, 0x272D3B);
    public static readonly Finish Wood = new(0xCF9A62, 0x96602F, 0x573316);
    public static readonly Finish Parchment = new(0xFFF6DA, 0xF0D9A2, 0xBE9455);
    public static readonly Finish Ruby = new(0xFF9D88, 0xE5432F, 0x8A1616);
    public static readonly Finish Ember = new(0xFFE98F, 0xFF9A2E, 0xD63C14);
    public static readonly Finish Emerald = new(0xC4F7A1, 0x55C455, 0x1E7239);
    public static readonly Finish Sapphire = new(0xB5DDFF, 0x4A97F0, 0x214AA6);
    public static readonly Finish Aether = new(0xE2FFFF, 0x55DCF2, 0x1B7FC0);
    public static readonly Finish Amethyst = new(0xEBCBFF, 0xAA6BF0, 0x582A9E);

    /// <summary>
    /// Lets the finishes be written as hex numbers; it must hand on to the main constructor, since
    /// a record with parameters demands that.
    /// </summary>
    public Finish(uint light, uint body, uint dark) : this(Color.Hex(light), Color.Hex(body), Color.Hex(dark)) { }

    /// <summary>
    /// Builds a new gradient at each read, running from light at the top to dark at the foot.
    /// </summary>
    public Ink Ink => Ink.Down(Light, Body, Dark);

    /// <summary>With a second gleam at the foot, as on a polished rim.</summary>
    public Ink Polished => Ink.Down(Light, Body, Body, Dark, Body);
}
