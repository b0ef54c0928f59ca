/*
 * Draws the theme's sprites and widgets on three sheets and has the studio picture each one. The
 * public Shoot hands a name and a fill action to the private one, which builds a scene for that
 * sheet, lets it run and takes the shot. Contact fills both icon sheets by reflection, so they
 * follow the icon classes by themselves. Widgets is laid out by hand, so a new widget shows only
 * once a line is added there.
 */
using System.Reflection;

namespace Morvane.Workbench;

/// <summary>Every icon, and one of each widget of the theme.</summary>
internal sealed class ThemeSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        Shoot(studio, "icons", screen => Contact(screen, typeof(Icons), 12, 58, 102));
        Shoot(studio, "skills", screen => Contact(screen, typeof(SkillIcons), 8, 128, 150));
        Shoot(studio, "widgets", Widgets);
    }

    private static void Shoot(Studio studio, string name, Action<SceneObject> fill)
    {
        // The host lives for this one sheet and is disposed on return, so nothing placed on one
        // sheet carries over to the next.
        using var host = TestHost.OfScene(root => fill(root.Screen("Sheet")));
        host.Run(0.5f);
        studio.Shoot(host, name);
    }

    private static void Contact(SceneObject screen, Type family, int columns, float size, float cellWidth)
    {
        screen.Picture(null, Theme.Slate);
        var grid = screen.Grid("Icons", columns, cellWidth, size + 36, 4);
        // A public static property added to the class gets its cell with no change here. Its value
        // must be a Sprite or null, since the cast throws on anything else.
        foreach (var property in family.GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Box(property.Name);
            cell.Icon((Sprite?)property.GetValue(null), size).At(Anchor.Top);
            // The name starts 4 below the icon: at a size of 58 that is 62 down in a cell 94 high,
            // which leaves 32 for the text.
            cell.Text(property.Name, Theme.SmallestText, Theme.Muted).At(Anchor.Top, 0, -size - 4);
        }
    }

    private static void Widgets(SceneObject screen)
    {
        screen.Picture(null, Color.Hex(0x7C9A58));
        var window = screen.Window("A Window", 560);
        window.CloseButton();
        window.Text("Body text wraps, and may be <b>bold</b> or <color=cyan>coloured</color> ▲ ▼ → … as the tale’s telling needs.");
        window.Divider();
        var buttons = window.Row();
        buttons.PrimaryButton("Attack", icon: Icons.Attack, width: 156);
        buttons.Button("Army", icon: Icons.Army, width: 156);
        buttons.DangerButton("Sell", width: 156);
        var others = window.Row();
        others.Button("Confirm", style: ButtonStyle.Confirm, width: 156);
        others.Button("Chosen", style: ButtonStyle.Chosen, width: 156);
        others.PrimaryButton("Disabled", width: 156).IsInteractable = false;
        var switches = window.Row();
        switches.Toggle("On", isOn: true);
        switches.Toggle("Off");
        switches.Slider("Slider").Value = 0.6f;
        // Three cards of 48 need 144, more than the well's 130, so the list has something to
        // scroll.
        var list = window.Well("List").Sized(0, 130).Scroll("Scroll", padding: 8).Content.SceneObject;
        foreach (var icon in new[] { Icons.Health, Icons.Armor, Icons.Damage })
        {
            var card = list.Card("Card").Sized(0, 48).AsRow(12, new(12, 0));
            card.Icon(icon);
            card.Text("A card in a list", align: Anchor.Left).Growing();
            card.Bar("Bar", Theme.Good, 120).Fill = 0.7f;
            card.Badge("12");
        }

        var plate = screen.Plate("Plate").At(Anchor.TopLeft, 16, -16, 260, 0).AsColumn(Theme.Gap, 14);
        plate.Title("A Plate", Theme.HeadingText);
        plate.Caption("With a caption below its title.");
        plate.Amount(Icons.Runes, "12500");
        screen.Surface("Lit", Theme.LitPlate).At(Anchor.Left, 24, 40, 90, 90).Icon(Icons.Hero, 64);
        screen.Framed(Icons.Map, 120, 90).Parent.At(Anchor.Left, 140, 40);
        screen.Picture(Theme.Band).At(Anchor.Top, 0, -16, 640, 48).SceneObject.Text("A notice on its band");
        screen.IconButton("Pause", Icons.Pause).At(Anchor.TopRight, -16, -16);
        screen.RoundButton("Shop", Icons.Shop, showsName: true).At(Anchor.TopRight, -90, -16);
        screen.Rays(260, Theme.Gold).At(Anchor.Right, -40, 60);
        // The icon's middle is 122 + 48 = 170 in from the right, and that of the rays 40 + 130 =
        // 170, so the icon sits at their centre.
        var cooldown = screen.Icon(SkillIcons.Meteors, 96).At(Anchor.Right, -122, 60).SceneObject.Picture(Theme.Disc, Relief.Shade(0.6f));
        (cooldown.FillMode, cooldown.Fill) = (FillMode.Anticlockwise, 0.4f);
        screen.Stick("Left", isRight: false).At(Anchor.BottomLeft, 32, 32);
        screen.Stick("Right", isRight: true).At(Anchor.BottomRight, -32, 32);
    }
}
