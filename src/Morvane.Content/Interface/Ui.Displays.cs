namespace Morvane.Content.Interface;

// Texts, pictures and bars.
public static partial class Ui
{
    private static AnimationGraph Bump => field ??= AnimationGraph.Triggered("Update", new AnimationClip(0.35f).Scale("", (0, 1), (0.1f, 1.3f), (0.35f, 1)));

    extension(SceneObject parent)
    {
        /// <summary>
        /// In a column it wraps and is as high as it needs. Anywhere else it is as large as its text, until it is given a size,
        /// to which it then wraps and shrinks.
        /// </summary>
        public Label Text(string text = "", float size = Theme.BodyText, Color? color = null, Vector2? align = null) =>
            Node(parent, "Text").Add(new Label
            {
                Text = text,
                FontSize = size,
                MinFontSize = MathF.Min(size, Theme.SmallestText),
                Color = color ?? Theme.Ivory,
                Alignment = align ?? Anchor.Center,
                ShadowColor = Relief.Shade(0.55f),
                FitsWidth = parent.Find<ColumnLayout>() is null,
                FitsHeight = true,
            });

        /// <summary>Bold gilded letters.</summary>
        public Label Title(string text = "", float size = Theme.TitleText, Vector2? align = null)
        {
            var title = parent.Text(text, size, Finish.Gold.Light, align).Named("Title").Bold();
            (title.FootTint, title.Tracking, title.ShadowOffset) = (Color.Hex(0xF0BE6A), 0.03f, new(0, -MathF.Max(size / 14, 1.5f)));
            return title;
        }

        /// <summary>Small and quiet.</summary>
        public Label Caption(string text = "", Vector2? align = null) => parent.Text(text, Theme.SmallText, Theme.Muted, align);

        /// <summary>A title on a banner that is as wide as it needs.</summary>
        public SceneObject Ribbon(string title)
        {
            var ribbon = parent.Picture(Theme.Ribbon).Named("Ribbon").SceneObject.Sized(0, 56);
            ribbon.Add(new RowLayout { Padding = new(68, 0), FitsWidth = true });
            ribbon.Title(title, 24);
            return ribbon;
        }

        /// <summary>A sprite, or a plain colour, that fills its parent until it is placed.</summary>
        public Image Picture(Sprite? sprite, Color? color = null) =>
            parent.Box("Picture").Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        public Image Icon(Sprite? sprite, float size = 32) =>
            Node(parent, "Icon").Sized(size, size).Add(new Image { Sprite = sprite, PreservesAspect = true });

        /// <summary>A picture in a gold rim. Place its <c>Parent</c>.</summary>
        public Image Framed(Sprite? sprite, float width, float height)
        {
            var holder = parent.Picture(null, Theme.Night).Named("Framed").Sized(width, height).SceneObject;
            var picture = holder.Icon(sprite).Stretched();
            holder.Picture(Theme.Rim);
            return picture;
        }

        public Image Divider(float width = 400) => parent.Picture(Theme.Divider).Named("Divider").Sized(width, 12);

        /// <summary>A sunken bar. This is its filling: set its <see cref="Image.Fill"/>, and place its <c>Parent</c>.</summary>
        public Image Bar(string name, Color color, float width, float height = 14) =>
            parent.Picture(Theme.Well).Named(name).Sized(width, height).SceneObject.Picture(Theme.BarFill, color).Named("Fill").Stretched(2);

        /// <summary>A number or a short word on a small plaque that is as wide as it needs. Place its <c>Parent</c>.</summary>
        public Label Badge(string text, ButtonStyle? style = null)
        {
            style ??= ButtonStyle.Danger;
            var badge = parent.Picture(style.Face).Named("Badge").SceneObject.Sized(0, 26);
            badge.Add(new RowLayout { Padding = new(9, 0), FitsWidth = true });
            return Written(badge, text, Theme.SmallText, style);
        }

        /// <summary>An icon and the number beside it. Place its <c>Parent</c>.</summary>
        public Label Amount(Sprite icon, string text = "", float size = 20)
        {
            var row = parent.Row("Amount", 6);
            row.Get<RowLayout>().FitsWidth = true;
            row.Icon(icon, size * 1.45f);
            return row.Text(text, size).Bold();
        }

        /// <summary>Beams of light that turn slowly, to stand behind a prize.</summary>
        public Image Rays(float size, Color color)
        {
            var rays = parent.Picture(Theme.Rays, color).Named("Rays").Sized(size, size);
            rays.IsAdditive = true;
            rays.SceneObject.Add(new Animator { Graph = Motions.Spin, IsUnscaled = true });
            return rays;
        }
    }

    extension(Label label)
    {
        public Label Bold()
        {
            label.IsBold = true;
            return label;
        }

        /// <summary>For text that stands on the world and not on a panel.</summary>
        public Label Outlined(float width = 1.5f)
        {
            (label.OutlineWidth, label.OutlineColor) = (width, Relief.Outline);
            return label;
        }

        /// <summary>An animator that makes the text swell at the trigger "Update".</summary>
        public Animator Bumping() => label.SceneObject.Add(new Animator { Graph = Bump, IsUnscaled = true });
    }

    extension(Component widget)
    {
        /// <summary>The object that holds a widget which was built with a holder, such as a bar's filling.</summary>
        public SceneObject Parent => widget.SceneObject.Parent!;
    }

    private static Label Written(SceneObject parent, string text, float size, ButtonStyle style)
    {
        var label = parent.Text(text, size, style.Text).Bold();
        (label.ShadowColor, label.ShadowOffset) = (style.TextShadow, new(0, -1.2f));
        return label;
    }
}
