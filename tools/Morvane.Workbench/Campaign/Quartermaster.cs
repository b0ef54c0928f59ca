namespace Morvane.Workbench;

/// <summary>Spends a player's runes and scrolls as a plain, careful player would, through the army's own commands.</summary>
internal sealed class Quartermaster(TestGame game)
{
    // A line of the barrack: no kind replaces the older ones beyond that, so that the army stays mixed.
    private const int MostSquadsOfAKind = 6;

    private static UnitStaticData[] Kinds => GameData.All.UnitsStaticData.UnitsData;

    private static BarrackStaticData Barrack => GameData.All.BarrackStaticData;

    private ProgressData Data => game.Progress;

    private SquadData[] Squads => Data.PlayerFormationData.Squads;

    /// <summary>Takes every hero that the showroom offers; runes and scrolls it leaves alone.</summary>
    public void TakeHeroOffers()
    {
        foreach (var offer in GameData.All.ShopStaticData.ShopItems)
        {
            if (offer.IsHero && Data.IsShopItemActive(offer.ID))
                game.Get<BuyShopItemCommand>().Perform(offer.ID);
        }
    }

    public void Spend()
    {
        Unlock();
        Replace();
        while (HireHero() || Buy(isTitanic: true) || BuyOrUpgrade())
        {
        }
    }

    /// <summary>The newest kinds first, since they were made for the battles ahead.</summary>
    private void Unlock()
    {
        foreach (var kind in Kinds.Where(IsRecruit).Where(kind => !kind.IsHero).OrderByDescending(kind => kind.ChapterID))
        {
            if (!Data.UnlockedUnits.Contains(kind.UnitName) && Data.Scrolls >= kind.ScrollsPrice)
                game.Get<UnlockUnitCommand>().Perform(kind.UnitName);
        }
    }

    /// <summary>
    /// Once the barrack is full, sells a squad of the oldest kind for one of a newer kind, the one the army has least of and has
    /// less than a line of, at the same level, or as near as the runes allow.
    /// </summary>
    private void Replace()
    {
        if (Squads.Count(squad => squad.IsRegular()) < Barrack.TotalCellsCount)
            return;

        while (Squads.Where(squad => squad.IsRegular() && !squad.GetStaticData().IsHero)
                .OrderBy(squad => squad.GetStaticData().ChapterID).ThenBy(squad => squad.SquadLevel).ToArray() is [var oldest, ..]
            && Rarest(Line(isTitanic: false).Where(kind => kind.ChapterID > oldest.GetStaticData().ChapterID && Count(kind) < MostSquadsOfAKind)) is { } newer)
        {
            game.Get<SellSquadCommand>().Perform(oldest);
            var level = Enumerable.Range(1, oldest.SquadLevel).Last(level => level == 1 || newer.RunesPriceByLevel[level - 1] <= Data.Runes);
            if (!game.Get<PurchaseSquadCommand>().Perform(newer, level).IsSuccess)
                return;
        }
    }

    private bool HireHero()
    {
        var heroes = Squads.Count(squad => squad.GetStaticData().IsHero);
        var hero = Kinds.FirstOrDefault(kind => kind.IsHero && IsOwned(kind) && Squads.All(squad => squad.UnitName != kind.UnitName));
        return heroes < Barrack.MaxHeroesCount && hero is not null && Data.Runes >= hero.RunesPriceByLevel[0]
            && game.Get<PurchaseSquadCommand>().Perform(hero, 1).IsSuccess;
    }

    private bool Buy(bool isTitanic)
    {
        var (taken, room) = isTitanic
            ? (Squads.Count(squad => squad.IsTitanic()), Barrack.TotalBigCellsCount)
            : (Squads.Count(squad => squad.IsRegular()), Barrack.TotalCellsCount);

        var kind = Rarest(Line(isTitanic));
        return taken < room && kind is not null && Data.Runes >= kind.RunesPriceByLevel[0]
            && game.Get<PurchaseSquadCommand>().Perform(kind, 1).IsSuccess;
    }

    /// <summary>Whichever is cheaper: a new squad, or a level for the weakest one.</summary>
    private bool BuyOrUpgrade()
    {
        SquadData[] growing = [.. Squads.Where(squad => !squad.IsMaxLevel()).OrderBy(squad => squad.SquadLevel).ThenBy(squad => squad.GetPriceToUpgrade())];
        var upgrade = growing is [var weakest, ..] ? weakest.GetPriceToUpgrade() : int.MaxValue;
        var newSquad = Line(isTitanic: false).Select(kind => kind.RunesPriceByLevel[0]).DefaultIfEmpty(int.MaxValue).Min();
        if (newSquad <= upgrade && Buy(isTitanic: false))
            return true;

        return upgrade <= Data.Runes && game.Get<UpgradeSquadCommand>().Perform(growing[0]).IsSuccess;
    }

    /// <summary>Mixed troops: the kind the army has least of, and of those the newest.</summary>
    private UnitStaticData? Rarest(IEnumerable<UnitStaticData> kinds) => kinds.OrderBy(Count).ThenByDescending(kind => kind.ChapterID).FirstOrDefault();

    private int Count(UnitStaticData kind) => Squads.Count(squad => squad.UnitName == kind.UnitName);

    /// <summary>Unlocked kinds that fight in the line or on a titan's cell, oldest first.</summary>
    private IEnumerable<UnitStaticData> Line(bool isTitanic) =>
        Kinds.Where(kind => !kind.IsHero && IsOwned(kind) && kind.IsTitanic() == isTitanic).OrderBy(kind => kind.ChapterID);

    private bool IsRecruit(UnitStaticData kind) => kind.IsVisible && Data.IsUnitAvailable(kind.UnitName);

    private bool IsOwned(UnitStaticData kind) => IsRecruit(kind) && Data.UnlockedUnits.Contains(kind.UnitName);
}
