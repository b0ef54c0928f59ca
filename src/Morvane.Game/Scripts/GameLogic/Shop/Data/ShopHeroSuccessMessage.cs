namespace GameLogic.Shop.Data;

/// <summary>The window that welcomes a hero.</summary>
public sealed class ShopHeroSuccessMessage
{
    public Sprite MessageSprite { get; init; } = null!;

    public string MessageText { get; init; } = "";
}
