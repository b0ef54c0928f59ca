/*
 * Builds the trial scene's widgets: a panel, a camera picture and a stick on a stretched screen
 * root, plus a sign that stands in the world. Build lays these out and calls AddControls for the
 * panel's button, chime, toggle and slider. Both rely on Box, which places a child by its offset
 * from the parent's top left corner, and on Write, which stretches a label over a box.
 */
namespace Morvane.Workbench;

/// <summary>One of each widget, undressed.</summary>
internal static class TrialWidgets
{
    private static readonly Color Slate = Color.Hex(0x1C2433, 0.9f), Steel = Color.Hex(0x46587A), Gold = Color.Hex(0xE8B84A);

    public static void Build(SceneObject root)
    {
        var screen = root.Child("Screen");
        screen.Add<Frame>().Stretch();
        screen.Add<ScreenRoot>();
        var panel = Box(screen, "Panel", 16, 16, 250, 346, Slate);
        Write(Box(panel, "Text", 12, 8, 226, 72), "<b>Bold</b>, <color=#E8B84A>golden</color> and wrapped text, with ▲ ▼ → in it.");
        AddControls(panel);

        var scroll = Box(panel, "Scroll", 12, 216, 110, 116);
        var content = Box(scroll, "Content", 0, 0, 110, 240);
        scroll.Add(new ScrollView { Content = content.Get<Frame>() });
        scroll.Get<Frame>().Clips = true;
        // Six rows at steps of 40 fill the content's height of 240; the view is 116 high, which
        // leaves 124 to scroll.
        for (var row = 0; row < 6; row++)
            Write(Box(content, "Row", 0, row * 40, 110, 36, Steel), $"Row {row + 1}");

        var dial = Box(panel, "Dial", 134, 222, 104, 104, Gold).Get<Image>();
        (dial.FillMode, dial.Fill) = (FillMode.Clockwise, 0.7f);

        var closeUp = root.Child("Close-up", at: new(2, 5, -10), angles: new(10, 35, 0)).Add(new Camera { IsOffscreen = true });
        Box(screen, "Picture", 16, 376, 250, 140).Add(new CameraPicture { Camera = closeUp });

        var stick = Box(screen, "Stick", 16, 530, 120, 120, Slate);
        // Box creates the knob at the corner with no size; Place then centres it and gives it 44.
        stick.Add(new OnScreenStick { Knob = Box(stick, "Knob", 0, 0, 0, 0, Gold).Get<Frame>().Place(Anchor.Center, default, new(44)) });

        // Derived from GemPlace, which puts it at (9, 7, 0), so the sign moves along when the
        // gem's place changes.
        var sign = root.Child("Sign", TrialWorld.GemPlace + new Vector3(0, 4, 0));
        sign.Add(new Frame { SizeDelta = new(90, 32) });
        sign.Add<WorldRoot>();
        Write(Box(sign, "Plate", 0, 0, 90, 32, Slate), "at +x");
    }

    private static void AddControls(SceneObject panel)
    {
        // Captured by the click handler below, so the count outlives this method and begins at 0
        // with each build.
        var presses = 0;
        var button = Box(panel, "Count", 12, 88, 110, 44, Steel);
        Write(button, "Count");
        button.Add<Button>().Clicked += () => Journal.Info($"Presses: {++presses}");

        var chime = Box(panel, "Chime", 128, 88, 110, 44, Steel);
        Write(chime, "Chime");
        var source = chime.Add(new SoundSource { Clip = new("Chime", 1, Ring), IsSpatial = false });
        chime.Add<Button>().Clicked += () => source.Play();

        var toggle = Box(panel, "Toggle", 12, 142, 28, 28, Steel);
        toggle.Add(new Toggle { OnView = Box(toggle, "Tick", 6, 6, 16, 16, Gold), IsOn = true });

        var slider = Box(panel, "Slider", 12, 184, 226, 16, Steel);
        slider.Add(new Slider { Bar = Box(slider, "Bar", 0, 0, 226, 16, Gold).Get<Image>(), Value = 0.6f });
    }

    private static void Ring(float[] signal)
    {
        // Halving keeps the sine between -0.5 and 0.5. One second holds 440 whole cycles, so the
        // tone ends close to zero.
        for (var i = 0; i < signal.Length; i++)
            signal[i] = MathF.Sin(MathF.Tau * TrialGame.ChimePitch * i / SoundOutput.SampleRate) / 2;
    }

    /// <summary>
    /// Callers give top as a distance downward, and it is negated for the frame: 88 becomes -88.
    /// Without a colour no Image is added, so a caller that goes on to get the Image must pass one.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, float left, float top, float width, float height, Color? color = null)
    {
        var box = parent.Child(name);
        box.Add<Frame>().Place(Anchor.TopLeft, new(left, -top), new(width, height));
        if (color is { } fill)
            box.Add<Image>().Color = fill;
        return box;
    }

    private static void Write(SceneObject box, string text)
    {
        var caption = box.Child("Caption");
        caption.Add<Frame>().Stretch();
        caption.Add<Label>().Text = text;
    }
}
