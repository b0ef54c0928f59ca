namespace Morvane.Content.Interface;

/// <summary>The interface's colours, sizes and spacing: dark slate, a thin gold edge, ivory text.</summary>
public static partial class Theme
{
    /// <summary>The spacing grid.</summary>
    public const float Gap = 8;

    /// <summary>Between a widget and the edge of the screen.</summary>
    public const float Margin = 16;

    public const float SmallText = 15;
    public const float BodyText = 18;
    public const float HeadingText = 22;
    public const float TitleText = 28;
    public const float SmallestText = 14;
    public const float ButtonHeight = 52;

    public static readonly Color Ivory = Color.Hex(0xF3ECDA);
    public static readonly Color Muted = Color.Hex(0xA3AFC4);
    public static readonly Color Gold = Color.Hex(0xF2CB73);
    public static readonly Color Slate = Color.Hex(0x1B2334);
    public static readonly Color Night = Color.Hex(0x090C14);
    public static readonly Color Good = Color.Hex(0x7FDC7A);
    public static readonly Color Bad = Color.Hex(0xFF6E5E);
    public static readonly Color Magic = Color.Hex(0x6FE3F2);
    public static readonly Color Blue = Color.Hex(0x58A6FF);
}
