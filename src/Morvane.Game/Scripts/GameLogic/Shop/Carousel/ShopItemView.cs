/*
 * Passes a click to the carousel and then to the window, and holds the selected flag, which the
 * carousel sets through ChangeSelected and reads back to find the current tile.
 */
namespace GameLogic.Shop.Carousel;

/// <summary>One offer's tile, which grows while it is selected.</summary>
public sealed class ShopItemView : Component
{
    [Authored] internal int _itemID;
    [Authored] internal ShopItemsScrollView _itemsScrollView = null!;
    [Authored] internal ShopWindow _shopWindow = null!;
    [Authored] internal float _selectedScale;
    [Authored] internal float _scaleDuration;

    private Tween? _scaling;

    public int ID => _itemID;

    public bool IsSelected { get; private set; }

    public void OnItemClick()
    {
        _itemsScrollView.ScrollToItem(_itemID);
        _shopWindow.ChangeItem(_itemID);
    }

    public void ChangeSelected(bool isSelected)
    {
        // The carousel calls this on every scroll change, so without the early return the tween
        // would restart each time.
        if (IsSelected == isSelected)
            return;

        IsSelected = isSelected;
        var target = new Vector3(isSelected ? _selectedScale : 1);
        // Only one tween may write LocalScale; the new one starts from the current scale, so a
        // reversal midway does not jump.
        _scaling?.Stop();
        _scaling = Tween.To(this, Transform.LocalScale, target, _scaleDuration, scale => Transform.LocalScale = scale);
    }

    public void Deactivate() => SceneObject.SetActive(false);
}
