namespace GameLogic.Shop.Data;

/// <summary>What taking an offer grants.</summary>
public sealed class ShopReward
{
    public int Runes { get; init; }

    public int Scrolls { get; init; }

    public UnitName[] Heroes { get; init; } = [];
}
