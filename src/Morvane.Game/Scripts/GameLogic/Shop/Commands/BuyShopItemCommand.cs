namespace GameLogic.Shop.Commands;

/// <summary>Takes an offer, which costs nothing. It fails only for an offer that the catalogue lacks.</summary>
public sealed class BuyShopItemCommand : GameCommand
{
    [Inject] private readonly Progress _progress = null!;

    private int _itemID;

    public GameCommand Perform(int itemID)
    {
        PerformCommand();
        _itemID = itemID;
        return GetReward() ? Apply() : Fail();
    }

    private bool GetReward()
    {
        if (StaticProvider.Data.ShopStaticData.GetItemData(_itemID) is not { Reward: var reward })
            return false;

        _progress.Data.AddRunes(reward.Runes);
        _progress.Data.AddScrolls(reward.Scrolls);
        foreach (var hero in reward.Heroes)
            _progress.Data.AddUnlockedUnit(hero);
        _progress.Save();
        return true;
    }
}
