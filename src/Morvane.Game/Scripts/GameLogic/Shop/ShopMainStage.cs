namespace GameLogic.Shop;

/// <summary>The showroom itself.</summary>
public sealed class ShopMainStage : Component
{
    [Authored] internal ShopItemsScrollView _itemsScrollView = null!;

    /// <summary>What would show a stale offer when there is none left.</summary>
    [Authored] internal SceneObject[] _offerViews = [];

    public void Activate(int itemID)
    {
        // The window's listeners register in their created steps, so all are there for the first offer below.
        SceneObject.SetActive(true);
        _itemsScrollView.UpdateActiveItems();

        foreach (var view in _offerViews)
            view.SetActive(_itemsScrollView.HasItems);
        if (_itemsScrollView.HasItems)
            _itemsScrollView.SwitchToItem(itemID);
    }

    public void Deactivate() => SceneObject.SetActive(false);

    [Inject]
    private void OnInject() => InjectProvider.Instance.Inject(_itemsScrollView);
}
