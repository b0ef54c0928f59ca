/*
 * Shows the model whose ID matches the announced offer, hides the others, and keeps it as
 * ActiveItem for the drag trigger.
 */
namespace GameLogic.Shop.Stage;

/// <summary>Shows the current offer's model.</summary>
public sealed class ShopItemsContainer : ShopOfferListener
{
    [Authored] internal ShopItem[] _items = [];

    public ShopItem? ActiveItem { get; private set; }

    protected override void Show(ShopItemData offer)
    {
        // A swipe can announce the same offer many times.
        if (ActiveItem?.ID == offer.ID)
            return;

        foreach (var item in _items)
        {
            if (item.ID == offer.ID)
                (ActiveItem = item).ShowItem();
            else
                item.HideItem();
        }
    }
}
