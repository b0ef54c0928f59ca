/*
 * Hides the models, lists those whose offers are active, and shows the one that the player's level
 * picks. This happens at the start and again after an offer is taken.
 */
namespace GameLogic.Shop.Preview;

/// <summary>Previews one of the active offers outside the showroom: another at each player level.</summary>
public sealed class ShopRenderItemsContainer : Component
{
    [Authored] internal ShopRenderItem[] _items = [];
    [Inject] private readonly Progress _progress = null!;

    private readonly List<ShopRenderItem> _activeItems = [];

    public ShopRenderItem? ActiveItem { get; private set; }

    public void UpdateActiveItem()
    {
        UpdateActiveItems();
        if (_activeItems.Count == 0)
            return;

        // With 3 active items, level 7 gives 7 % 3 = 1, the second item.
        ActiveItem = _activeItems[_progress.Data.PlayerLevel % _activeItems.Count];
        ActiveItem.Activate();
    }

    protected override void OnCreated() => InjectProvider.Instance.Inject(this);

    /// <summary>
    /// Needs _progress, which the created step has injected before this.
    /// </summary>
    protected override void OnStarted() => UpdateActiveItem();

    private void UpdateActiveItems()
    {
        _activeItems.Clear();
        foreach (var item in _items)
        {
            item.Deactivate();
            if (_progress.Data.IsShopItemActive(item.ID))
                _activeItems.Add(item);
        }
    }
}
