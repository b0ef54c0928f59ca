/*
 * Ties a model to an offer's ID, so that ShopRenderItemsContainer can switch it on or off.
 */
namespace GameLogic.Shop.Preview;

/// <summary>One offer's preview model.</summary>
public sealed class ShopRenderItem : Component
{
    [Authored] internal int _itemID;

    public int ID => _itemID;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}
