namespace GameLogic.Shop.Commands;

/// <summary>Opens the showroom at the first active offer from a random place in the catalogue.</summary>
public sealed class OpenRandomShopItemCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform()
    {
        if (GameShop.Instance is not { } shop)
            return;

        var offers = StaticProvider.Data.ShopStaticData.ShopItems;
        var start = Dice.Range(0, offers.Length);
        for (var i = 0; i < offers.Length; i++)
        {
            var offer = offers[(start + i) % offers.Length];
            if (!_progress.Data.IsShopItemActive(offer.ID))
                continue;

            shop.OpenShop(offer.ID);
            GameAudio.Instance.PlayUI(ClickSlot.ShopOpened);
            return;
        }
    }
}
