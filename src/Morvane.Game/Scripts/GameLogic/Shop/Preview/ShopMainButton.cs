namespace GameLogic.Shop.Preview;

/// <summary>Opens the showroom at the previewed offer. A scene that starts with no active offer has no such button.</summary>
public sealed class ShopMainButton : Component
{
    [Authored] internal GameShop _gameShop = null!;
    [Authored] internal ShopRenderItemsContainer _renderItemsContainer = null!;
    [Inject] private readonly Progress _progress = null!;

    public void OnButtonClick()
    {
        if (_renderItemsContainer.ActiveItem is { } previewed)
            _gameShop.OpenShop(previewed.ID);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (!StaticProvider.Data.ShopStaticData.ShopItems.Any(offer => _progress.Data.IsShopItemActive(offer.ID)))
            SceneObject.SetActive(false);
    }
}
