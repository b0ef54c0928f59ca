namespace Morvane.Content.Interface;

/// <summary>The face of a button and the colour of what is written on it.</summary>
public sealed record ButtonStyle(Sprite Face, Color Text, Color TextShadow)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(FaceOf(new(0xFFE08A, 0xF2AE3A, 0xC9741C)), Color.Hex(0x35190A), Color.Hex(0xFFEDB5, 0.7f));

    public static readonly ButtonStyle Secondary = Dark(new(0x53699A, 0x354669, 0x222D47));

    public static readonly ButtonStyle Danger = Dark(new(0xDB5B4A, 0xA82C28, 0x6E181B));

    public static readonly ButtonStyle Confirm = Dark(new(0x6CC35A, 0x35903C, 0x1E5F2E));

    /// <summary>A tab or an order that is switched on.</summary>
    public static readonly ButtonStyle Chosen = Dark(new(0x62B0F5, 0x2F74CC, 0x1E468F));

    private static ButtonStyle Dark(Finish finish) => new(FaceOf(finish), Theme.Ivory, Relief.Shade(0.65f));

    private static Sprite FaceOf(Finish finish) => Theme.Sliced(68, 22, 8, (pen, shape) => pen
        .Glow(shape(0, 9).Moved(0, 2.5f), Relief.Shade(0.6f), 2)
        .Stroke(shape(0, 9), Relief.Outline, 2.4f)
        .Fill(shape(0, 9), Finish.Gold.Polished)
        .Fill(shape(1.8f, 8.2f), finish.Dark.Shade(0.4f))
        .Fill(shape(2.8f, 7.8f), finish.Ink)
        .Bevel(shape(2.8f, 7.8f), 1.6f, Relief.Light(0.38f), Relief.Shade(0.28f))
        .Fill(shape(4, 7) & Figure.Box(0, 0, 68, 33), Ink.Down(Relief.Light(0.14f), Relief.Light(0.04f))));
}
