namespace GameLogic.Shop.Data;

/// <summary>One offer: of heroes, or of runes and scrolls.</summary>
public sealed class ShopItemData
{
    public int ID { get; init; }

    public string ItemName { get; init; } = "";

    public int MinLevelCondition { get; init; }

    /// <summary>0 sets no upper bound.</summary>
    public int MaxLevelCondition { get; init; }

    public ShopReward Reward { get; init; } = new();

    public bool IsHero { get; init; }

    /// <summary>Who is shown and tested for ownership. Who is granted is up to <see cref="Reward"/>.</summary>
    public UnitName[] Heroes { get; init; } = [];

    /// <summary>Only a hero offer has one.</summary>
    public ShopHeroTestBattle? TestBattle { get; init; }

    /// <summary>Only a hero offer has one.</summary>
    public ShopHeroSuccessMessage? HeroSuccessMessage { get; init; }

    /// <summary>The hero who chooses the offer's background, voice and skills; none for a resource offer.</summary>
    public UnitStaticData? GetLeadingHero() => IsHero ? Heroes.FirstOrDefault().GetStaticData() : null;

    public bool IsReceived(ProgressData progress) => IsHero && Heroes.Any(hero => progress.UnlockedUnits.Contains(hero));
}
