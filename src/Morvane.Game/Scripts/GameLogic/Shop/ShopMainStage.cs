namespace GameLogic.Shop;

/// <summary>The showroom itself.</summary>
public sealed class ShopMainStage : Component
{
    [Authored] internal ShopItemsScrollView _itemsScrollView = null!;

    /// <summary>What would show a stale offer when there is none left.</summary>
    [Authored] internal SceneObject[] _offerViews = [];

    [Inject] private readonly Progress _progress = null!;

    public void Activate(int itemID)
    {
        // The window's listeners register in their created steps, so all are there for the first offer below.
        SceneObject.SetActive(true);
        _itemsScrollView.UpdateActiveItems();

        // The offer asked for is shown even outside its levels, as the collection asks for a hero's; only one already taken is stale.
        var isShown = _itemsScrollView.HasItems || StaticProvider.Data.ShopStaticData.GetItemData(itemID)?.IsReceived(_progress.Data) == false;
        foreach (var view in _offerViews)
            view.SetActive(isShown);
        if (isShown)
            _itemsScrollView.SwitchToItem(itemID);
    }

    public void Deactivate() => SceneObject.SetActive(false);

    [Inject]
    private void OnInject() => InjectProvider.Instance.Inject(_itemsScrollView);
}
