/*
 * Keeps a list of the tiles whose offers are active, scrolls to one of them, and reports the tile
 * nearest to the scroll position to the window. UpdateActiveItems has to run first, since
 * positions and indexes are worked out from its list. Arrow steps set the window's offer directly,
 * while a swipe sets it through OnScrollValueChanged. _changeItemBlockTime keeps the carousel's
 * own tween from being taken for a swipe.
 */
namespace GameLogic.Shop.Carousel;

/// <summary>The carousel of the active offers' tiles.</summary>
public sealed class ShopItemsScrollView : Component
{
    private const float ScrollTime = 0.5f;

    [Authored] internal ShopItemView[] _itemViews = [];
    [Authored] internal ScrollView _scrollRect = null!;
    [Authored] internal ShopWindow _shopWindow = null!;
    [Inject] private readonly Progress _progress = null!;

    private readonly List<ShopItemView> _activeItems = [];
    private float _changeItemBlockTime;
    private Tween? _scrolling;

    public bool HasItems => _activeItems.Count > 0;

    public void UpdateActiveItems()
    {
        _activeItems.Clear();
        foreach (var tile in _itemViews)
        {
            if (_progress.Data.IsShopItemActive(tile.ID))
                _activeItems.Add(tile);
            else
                tile.Deactivate();
        }
    }

    public void ScrollToItem(int itemID)
    {
        // Tiles spread evenly over 0 to 1: with 5 active, index 2 gives 2 / 4 = 0.5. Max avoids
        // dividing by zero when a single tile is left.
        var target = (float)GetItemArrayIndex(itemID) / Math.Max(_activeItems.Count - 1, 1);
        _scrolling?.Stop();
        _scrolling = Tween.To(this, _scrollRect.HorizontalPosition, target, ScrollTime, Scroll);
        // Until this time the tiles passed on the way may light up, but they do not change the
        // window's offer.
        _changeItemBlockTime = Clock.Now + ScrollTime;

        foreach (var tile in _activeItems)
            tile.ChangeSelected(tile.ID == itemID);
    }

    public void SwitchToItem(int itemID)
    {
        ScrollToItem(itemID);
        _shopWindow.ChangeItem(itemID);
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        // Past the ends, rounding could leave the list: 1.2 with 5 tiles gives 4.8, hence index 5.
        if (position.X is < 0 or > 1 || !HasItems)
            return;

        // With 5 tiles, 0.6 gives 2.4 and so index 2; a tie such as 2.5 goes to the even index, 2.
        var nearest = (int)MathF.Round(position.X * (_activeItems.Count - 1), MidpointRounding.ToEven);
        foreach (var tile in _activeItems)
            tile.ChangeSelected(GetItemArrayIndex(tile.ID) == nearest);

        if (Clock.Now > _changeItemBlockTime)
            _shopWindow.ChangeItem(_activeItems[nearest].ID);
    }

    public void OnNextClick() => Step(1);

    public void OnPreviousClick() => Step(-1);

    private void Scroll(float position)
    {
        // The tween's last step falls a little after its time, and is no swipe either.
        _changeItemBlockTime = MathF.Max(_changeItemBlockTime, Clock.Now);
        _scrollRect.HorizontalPosition = position;
    }

    private void Step(int direction)
    {
        var index = GetItemArrayIndex(GetSelectedItemID()) + direction;
        if (index >= 0 && index < _activeItems.Count)
            SwitchToItem(_activeItems[index].ID);
    }

    private int GetSelectedItemID() => _activeItems.Find(tile => tile.IsSelected)?.ID ?? 0;

    /// <summary>
    /// An ID without an active tile counts as index 0, so the carousel goes to its start.
    /// </summary>
    private int GetItemArrayIndex(int itemID) => Math.Max(_activeItems.FindIndex(tile => tile.ID == itemID), 0);
}
