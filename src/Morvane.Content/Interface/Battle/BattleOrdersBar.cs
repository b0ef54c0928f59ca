/*
 * Builds the plate of order buttons and connects it to a BattleOrdersView. The view is added first
 * because each button calls one of its methods, and the BattleOrderView that Order returns is then
 * stored in its fields. The row follows the order of the calls, except for the rally button, which
 * floats above it.
 */
namespace Morvane.Content.Interface;

/// <summary>The row of orders at the foot of the battle's interface.</summary>
internal static class BattleOrdersBar
{
    private const float Width = 88;
    private const float Height = 72;

    public static void Build(SceneObject window)
    {
        // Room for four slots, though the row has five children: "Hold" and the locked "No hold"
        // well are meant for the same slot, so only one should be active at a time.
        var bar = window.Plate("Orders").At(Anchor.Bottom, 0, 12, 4 * (Width + Theme.Gap) + 12, Height + 20).AsRow();
        var orders = bar.Add<BattleOrdersView>();
        orders._fallbackView = Order(bar, "Fall back", Icons.FallBack, orders.OnFallbackClick);
        orders._holdPositionView = Order(bar, "Hold", Icons.Hold, orders.OnHoldPositionClick);
        orders._emptyView = bar.Well("No hold").Sized(Width, Height);
        orders._emptyView.Icon(Icons.Lock, 30).At(Anchor.Top, 0, -12).Color = Theme.Muted.WithAlpha(0.6f);
        orders._emptyView.Text("Hold", Theme.SmallestText, Theme.Muted).At(Anchor.Bottom, 0, 7);
        orders._advanceView = Order(bar, "Advance", Icons.Advance, orders.OnAdvanceClick);
        orders._generalAttackView = Order(bar, "Attack", Icons.Attack, orders.OnGeneralAttackClick);

        var rally = orders._defenceFlagView = Order(bar, "Rally", Icons.Flag, orders.OnDefenceFlagClick);
        // Half a slot left of the centre is the middle of the second of four slots. Raised by 72 +
        // 6 = 78, the button ends 6 above the bar.
        rally.Floating().At(Anchor.Top, -(Width + Theme.Gap) / 2, Height + 6);
        var mark = rally.SceneObject.Box("Mark").At(Anchor.TopRight, -6, -6, 18, 18);
        mark.Add(new BattleDefenceFlagView
        {
            _activeFlag = mark.Icon(Icons.Check, 18).Hidden().SceneObject,
            _inactiveFlag = mark.Icon(Icons.Plus, 18).SceneObject,
        });
    }

    private static BattleOrderView Order(SceneObject bar, string name, Sprite icon, Action onClick)
    {
        var button = bar.Box(name).Sized(Width, Height).AsButton(onClick).Sounding(InterfaceSounds.Order).OverField().SceneObject;
        // Both faces are stacked under the icon and the name, with the plain one visible and the
        // chosen one hidden at first.
        var view = new BattleOrderView
        {
            _inactiveImage = button.Picture(ButtonStyle.Secondary.Face),
            _activeImage = button.Picture(ButtonStyle.Chosen.Face).Hidden(),
        };
        button.Icon(icon, 38).At(Anchor.Top, 0, -8);
        button.Text(name, Theme.SmallestText).Bold().At(Anchor.Bottom, 0, 7);
        return button.Add(view);
    }
}
