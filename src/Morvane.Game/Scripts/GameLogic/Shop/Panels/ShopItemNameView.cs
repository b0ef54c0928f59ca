/*
 * Writes the name of each offer that the window announces into a label.
 */
namespace GameLogic.Shop.Panels;

/// <summary>The current offer's name.</summary>
public sealed class ShopItemNameView : ShopOfferListener
{
    [Authored] internal Label _nameText = null!;

    protected override void Show(ShopItemData offer) => _nameText.Text = offer.ItemName;
}
