namespace GameLogic.Shop.Data;

/// <summary>The catalogue of offers. Every look-up takes the first match.</summary>
public sealed class ShopStaticData
{
    public ShopItemData[] ShopItems { get; init; } = [];

    public ShopItemData? GetItemData(int id) => Array.Find(ShopItems, item => item.ID == id);

    public ShopItemData? GetItemData(UnitName heroName) => Array.Find(ShopItems, item => item.IsHero && item.Heroes.Contains(heroName));
}
