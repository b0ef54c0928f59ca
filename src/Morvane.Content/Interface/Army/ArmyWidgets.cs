namespace Morvane.Content.Interface;

/// <summary>Small pieces that several of the army scene's panels are made of.</summary>
internal static class ArmyWidgets
{
    private const float PanelWidth = 392;

    extension(SceneObject parent)
    {
        /// <summary>Two buttons of one name in one place, of which <paramref name="owner"/> shows the lit or the dim one.</summary>
        public T TwoLooks<T>(T owner, string text, Action onClick, ButtonStyle lit, Sprite? icon, float width, bool startsLit = false)
            where T : TwoLookButton
        {
            var holder = parent.Box(text + " looks").Sized(width, Theme.ButtonHeight);
            owner._activeView = holder.Button(text, onClick, lit, icon, width).SceneObject;
            owner._inactiveView = holder.Button(text, onClick, ButtonStyle.Secondary, icon, width).SceneObject;
            (startsLit ? owner._inactiveView : owner._activeView).Inactive();
            return holder.Add(owner);
        }

        /// <summary>A button with a price, which is red on the dim look. Gives the two labels for the price.</summary>
        public Label[] Priced(PriceButton owner, string text, Action onClick, Sprite currency, float width)
        {
            parent.TwoLooks(owner, text, onClick, ButtonStyle.Primary, null, width);
            var (affordable, tooDear) = (owner._activeView.Amount(currency), owner._inactiveView.Amount(currency));
            (affordable.Color, affordable.ShadowColor) = (ButtonStyle.Primary.Text, ButtonStyle.Primary.TextShadow);
            tooDear.Color = Color.Lerp(Theme.Bad, Theme.Ivory, 0.3f);
            return [affordable, tooDear];
        }

        /// <summary>A line that tells what a tap does now, on a band under the top bar.</summary>
        public void Hint(Sprite icon, string text)
        {
            var band = parent.Picture(Theme.Band).Named("Hint").SceneObject.At(Anchor.Top, 0, -76, 0, 44);
            band.Add(new RowLayout { Spacing = Theme.Gap, Padding = new(96, 0), FitsWidth = true });
            band.Icon(icon, 28);
            band.Text(text);
        }

        public Button BackButton(Action onClick) => parent.Button("Back", onClick, icon: Icons.Back, width: 150);

        /// <summary>A panel for the right edge, as high as what is put in it, with a button that closes it.</summary>
        public SceneObject SidePanel(string name, Action onClose)
        {
            var panel = parent.Panel(name).Sized(PanelWidth, 0).AsColumn(Theme.Gap, new(26, 22));
            panel.CloseButton(onClose).At(Anchor.TopRight, 6, 6);
            return panel;
        }

        /// <summary>The kind's name, the button that tells more, and a row below with the level in its middle.</summary>
        public ArmyInformationUnitDescriptionView Description(out SceneObject levelRow)
        {
            var view = new ArmyInformationUnitDescriptionView();
            var block = parent.Column("Description", 4);
            var heading = block.Box("Heading").Sized(0, 38);
            heading.IconButton("About", Icons.Info, view.OnUnitInfoClick, 36).At(Anchor.Left);
            view._nicknameText = heading.Title(size: 26).Stretched(new(44, 0));
            block.Divider(320);

            levelRow = block.Box("Level").Sized(0, 42);
            var level = levelRow.Row("Number");
            level.Icon(Icons.Level, 28);
            level.Text("Level", Theme.HeadingText, Theme.Muted);
            var number = level.Text("1", 26).Bold();
            view._levelView = level.Add(new ArmyInformationUnitDescriptionLevelView { _levelText = number, _animator = number.Bumping() });
            return block.Add(view);
        }

        public T Values<T>(T view) where T : UnitValuesView
        {
            var rows = parent.Column("Values", 4);
            view._damageValueView = ValueRow(rows, "Damage", Icons.Damage);
            view._woundsValueView = ValueRow(rows, "Wounds", Icons.Health);
            view._armorValueView = ValueRow(rows, "Armor", Icons.Armor);
            return rows.Add(view);
        }
    }

    /// <summary>A copy of a value swells and fades over it when it changes.</summary>
    private static AnimationGraph Echo => field ??= AnimationGraph.Triggered(
        "Play", new AnimationClip(0.5f).Scale("", (0, 1), (0.5f, 1.35f)).Fade("", (0, 1), (0.5f, 0)));

    private static ArmyInformationAnimatedUnitValueView ValueRow(SceneObject parent, string name, Sprite icon)
    {
        var row = parent.Well(name).Sized(0, 36);
        row.Icon(icon, 26).At(Anchor.Left, 8);
        row.Text(name, color: Theme.Muted).At(Anchor.Left, 44);

        var value = row.Text("", 20).Bold().Named("Value").At(Anchor.Right, -12);
        var echo = row.Text("", 20, Theme.Good).Bold().Named("Echo").At(Anchor.Right, -12);
        echo.SceneObject.Add(new AlphaGroup { Alpha = 0 });
        var animation = new AnimatedTextView
        {
            _styleManager = value.SceneObject.Add(new TitleAnimation { ForceUpdate = false }),
            _animator = echo.SceneObject.Add(new Animator { Graph = Echo, IsUnscaled = true }),
        };
        return row.Add(new ArmyInformationAnimatedUnitValueView { _firstText = value, _secondText = echo, _animatedTextView = row.Add(animation) });
    }
}
