namespace Morvane.Content.Interface;

// What the player presses. Each is named for what it does.
public static partial class Ui
{
    private static AnimationGraph Spring => field ??= AnimationGraph.Triggered(
        "Pressed", new AnimationClip(0.32f).Scale("", (0, 1), (0.07f, 0.9f), (0.19f, 1.06f), (0.32f, 1)));

    extension(SceneObject parent)
    {
        /// <summary>Makes this itself a button, with the looks and the sound of one.</summary>
        public Button AsButton(Action? onClick = null, SoundClip? click = null)
        {
            var button = parent.Add<Button>();
            button.Clicked += onClick;
            parent.Add(new ButtonAudio { _clickClip = click ?? InterfaceSounds.Click });
            return button;
        }

        /// <summary>A button that is named after its text. More can be put in its object, which is a row.</summary>
        public Button Button(string text, Action? onClick = null, ButtonStyle? style = null, Sprite? icon = null, float width = 200)
        {
            style ??= ButtonStyle.Secondary;
            var face = parent.Picture(style.Face).Named(text).SceneObject.Sized(width, Theme.ButtonHeight).AsRow(Theme.Gap, new(12, 0));
            if (icon is not null)
                face.Icon(icon, 30);
            Written(face, text, 20, style);
            if (style != ButtonStyle.Primary)
                return face.AsButton(onClick);

            // The main action of a screen springs back at the player's press.
            var button = face.AsButton(onClick, InterfaceSounds.Confirm);
            face.Add(new ButtonAnimation { _animator = face.Add(new Animator { Graph = Spring, IsUnscaled = true }), _button = button });
            return button;
        }

        public Button PrimaryButton(string text, Action? onClick = null, Sprite? icon = null, float width = 200) =>
            parent.Button(text, onClick, ButtonStyle.Primary, icon, width);

        public Button DangerButton(string text, Action? onClick = null, Sprite? icon = null, float width = 200) =>
            parent.Button(text, onClick, ButtonStyle.Danger, icon, width);

        /// <summary>A square button with an icon alone.</summary>
        public Button IconButton(string name, Sprite icon, Action? onClick = null, float size = 52, ButtonStyle? style = null) =>
            Iconic(parent.Picture((style ?? ButtonStyle.Secondary).Face).Named(name), icon, size, onClick);

        /// <summary>A medallion with an icon, and perhaps its name written across its foot.</summary>
        public Button RoundButton(string name, Sprite icon, Action? onClick = null, float size = 72, bool showsName = false)
        {
            var button = Iconic(parent.Picture(Theme.Medal).Named(name), icon, size, onClick);
            if (showsName)
                button.SceneObject.Text(name, Theme.SmallText).Bold().Outlined(2).At(Anchor.Bottom, 0, -10);
            return button;
        }

        /// <summary>On the upper right corner of a panel.</summary>
        public Button CloseButton(Action? onClick = null) =>
            parent.IconButton("Close", Icons.Close, onClick, 42, ButtonStyle.Danger).Floating().At(Anchor.TopRight, 12, 12).Sounding(InterfaceSounds.Back);

        /// <summary>The two looks of an on/off switch, for a component that shows one of them itself.</summary>
        public (SceneObject Switch, SceneObject On, SceneObject Off) SwitchLooks(string name)
        {
            var track = parent.Picture(Theme.Well).Named(name).SceneObject.Sized(92, 34);
            return (track, Look("On", ButtonStyle.Confirm, Anchor.Right), Look("Off", ButtonStyle.Secondary, Anchor.Left).Inactive());

            SceneObject Look(string text, ButtonStyle style, Vector2 side)
            {
                var knob = track.Picture(style.Face).Named(text).At(side, 0, 0, 54, 34).SceneObject;
                Written(knob, text, Theme.SmallText, style);
                return knob;
            }
        }

        public Toggle Toggle(string name, bool isOn = false)
        {
            var (track, on, off) = parent.SwitchLooks(name);
            return track.Add(new Toggle { OnView = on, OffView = off, IsOn = isOn });
        }

        public Slider Slider(string name, float width = 260)
        {
            var slider = Node(parent, name).Sized(width, 36);
            var bar = slider.Bar("Track", Theme.Gold, 0);
            var handle = bar.Parent.Across(Anchor.Center, 0, 14, 14).Icon(Theme.Knob, 34).Named("Handle");
            return slider.Add(new Slider { Bar = bar, Handle = handle.Frame });
        }

        public OnScreenStick Stick(string name, bool isRight, Sprite? icon = null, float size = 168)
        {
            var ground = parent.Picture(Theme.StickBase).Named(name).SceneObject.Sized(size, size);
            var knob = ground.Icon(Theme.Medal, size * 0.44f).Named("Knob");
            knob.SceneObject.Icon(icon ?? (isRight ? Icons.Range : Icons.Move), size * 0.25f);
            return ground.Add(new OnScreenStick { IsRight = isRight, Knob = knob.Frame, Reach = size * 0.32f });
        }
    }

    private static Button Iconic(Image face, Sprite icon, float size, Action? onClick)
    {
        face.Sized(size, size).SceneObject.Icon(icon).Stretched(size * 0.2f);
        return face.SceneObject.AsButton(onClick);
    }
}
