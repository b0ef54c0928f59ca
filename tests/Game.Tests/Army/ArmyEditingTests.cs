/*
 * Plays a long run of random edits to an army through the game's own screens and checks the save
 * after each one. The loop rolls an edit and opens the screen it needs; a helper such as Buy or
 * Move then carries it out, checks its own result and returns the refusal the player should see,
 * or null. The loop goes on to check what holds after any edit: the army's worth, its limits, the
 * squads on the field and the notice. One Random serves the loop and the helpers, so adding or
 * moving a roll changes the whole run for a seed.
 */
namespace Morvane.Tests;

public sealed class ArmyEditingTests
{
    /// <summary>
    /// The last edit is kept for selling the army. A shorter run may fail the check at the end that
    /// each rule was met.
    /// </summary>
    private const int Edits = 800;

    private static BarrackStaticData Grid => GameData.All.BarrackStaticData;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALongRunOfEditsKeepsTheArmysWorthAndItsLimits(int seed)
    {
        using var game = TestGame.Start(Camp(), SceneName.Army);
        game.FrameLength = 1f / 30;
        var dice = new Random(seed);
        var wealth = Wealth(game.Stored);
        // Must match the screen the game is on. Helpers therefore have to finish on the screen
        // where they began.
        var isInCollection = false;
        var refusals = new HashSet<string>();

        for (var edit = 0; edit < Edits; edit++)
        {
            // Taken before the edit, to tell a new notice from one left over and to show that a
            // refusal changed nothing.
            var (before, notice) = (game.Stored, NotificationView.CurrentView);
            var roll = dice.Next(200);
            // Rolls under 98 buy or unlock, which is done in the collection. The last edit sells
            // the army and starts outside it, whatever the roll.
            var wantsCollection = roll < 98 && edit < Edits - 1;
            if (wantsCollection != isInCollection)
                game.Visit(wantsCollection ? "Recruit" : "Back");
            isInCollection = wantsCollection;

            // The first arm that fits wins, so an upper bound is enough. Out of 200 rolls, 90 buy,
            // 8 unlock, 34 upgrade, 24 move, 24 switch and 20 sell.
            var refusal = roll switch
            {
                _ when edit == Edits - 1 => SellAll(game),
                < 90 => Buy(game, dice),
                < 98 => Unlock(game, dice),
                < 132 => Upgrade(game, dice),
                < 156 => Move(game, dice),
                < 180 => Switch(game, dice),
                _ => Sell(game, dice),
            };

            var after = game.Stored;
            // Compared with the worth at the start, not with that before this edit, so small
            // losses can't add up unseen.
            Assert.Equal(wealth, Wealth(after));
            AssertWithinLimits(after.PlayerFormationData);
            if (!isInCollection)
                AssertStandsAsSaved(game, after.PlayerFormationData);

            if (refusal is null)
            {
                // Null also stands for an edit that found nothing to do. In both cases no new
                // notice may appear.
                Assert.Same(notice, NotificationView.CurrentView);
                continue;
            }

            refusals.Add(refusal);
            // The text alone would not do: the same refusal twice running could pass on the old
            // notice.
            Assert.NotSame(notice, NotificationView.CurrentView);
            Assert.Equal(refusal, NotificationView.CurrentView!._messageText.Text);
            Assert.True(game.ShowsText(refusal));
            Assert.Equal(before.ToJson(), after.ToJson());
        }

        // The run is long enough to run into every rule.
        string[] rules =
        [
            "Not enough runes", "Not enough scrolls", "You reached the maximum number of units", "You reached the maximum number of titanic units",
            $"You can only take {Grid.MaxHeroesCount} heroes into the army", "You can't take two identical characters",
        ];
        // Lists the rules that the run did not meet, so a failure names them.
        Assert.Empty(rules.Except(refusals));
    }

    /// <summary>Halfway through the campaign, with every hero owned, some runes and scrolls, and every big cell taken.</summary>
    private static ProgressData Camp()
    {
        var save = Saves.Veteran;
        // The values are cell, level and kind: three squads of level 1 in cells 1 to 3.
        save.PlayerFormationData = new([.. save.PlayerFormationData.Squads, new(1, 1, UnitName.Rhinoceros), new(2, 1, UnitName.Rhinoceros), new(3, 1, UnitName.Rhinoceros)]);
        save.UnlockedUnits = [.. save.UnlockedUnits, UnitName.Malvire, UnitName.Lich, UnitName.DarkWeaver];
        (save.Runes, save.Scrolls) = (8000, 350);
        return save;
    }

    /// <summary>
    /// Stays the same because runes turn into squads and back at full price. Buying for 300 out of
    /// 8000 leaves 7700 runes and a squad worth 300. Scrolls are left out, so unlocking doesn't
    /// change it.
    /// </summary>
    private static int Wealth(ProgressData save) => save.Runes + save.PlayerFormationData.Squads.Sum(squad => squad.GetWorth());

    private static void AssertWithinLimits(FormationData army)
    {
        // The two kinds number their cells separately, so a regular and a titanic squad may both
        // have index 0. Ranges and duplicates are checked within a kind.
        var (regulars, titans) = (army.Squads.GetRegularSquads(), army.Squads.GetTitanicSquads());
        Assert.InRange(regulars.Length, 0, Grid.TotalCellsCount);
        Assert.InRange(titans.Length, 0, Grid.TotalBigCellsCount);
        Assert.All(regulars, squad => Assert.InRange(squad.CellIndex, 0, Grid.TotalCellsCount - 1));
        Assert.All(titans, squad => Assert.InRange(squad.CellIndex, 0, Grid.TotalBigCellsCount - 1));
        Assert.Equal(regulars.Length, regulars.DistinctBy(squad => squad.CellIndex).Count());
        Assert.Equal(titans.Length, titans.DistinctBy(squad => squad.CellIndex).Count());
        // Levels count from 1, and the last one equals the length of the table.
        Assert.All(army.Squads, squad => Assert.InRange(squad.SquadLevel, 1, squad.GetStaticData().WoundsByLevel.Length));

        var heroes = regulars.Where(squad => squad.GetStaticData().IsHero).ToArray();
        Assert.InRange(heroes.Length, 0, Grid.MaxHeroesCount);
        Assert.Equal(heroes.Length, heroes.DistinctBy(squad => squad.UnitName).Count());
    }

    /// <summary>One stand-in for each saved squad, at rest in the middle of its cell, and no cell holds two.</summary>
    private static void AssertStandsAsSaved(TestGame game, FormationData army)
    {
        var stands = World.FindAll<FakeSquad>().Where(squad => squad.Exists()).ToArray();
        // The two lists may differ in order, so both are sorted by the same key. Comparing them
        // whole also catches a stand too many or too few.
        Assert.Equal(army.Squads.OrderBy(Key).ToArray(), stands.Select(stand => stand.SquadData).OrderBy(Key).ToArray());
        // Height is set to zero, so only the place on the ground counts.
        foreach (var stand in stands)
            Assert.True(Vector3.Distance(game.CellOf(stand.SquadData), stand.Transform.Position with { Y = 0 }) < 0.01f, $"{stand.SquadData} is off its cell");
    }

    /// <summary>
    /// Any order would do, as long as equal squads get equal text.
    /// </summary>
    private static string Key(SquadData squad) => squad.ToString();

    /// <summary>What the rules say about a squad of this kind and level.</summary>
    private static string? RefusalOfPurchase(ProgressData save, UnitStaticData kind, int level)
    {
        // Levels count from 1 and the price table from 0.
        var (squads, price) = (save.PlayerFormationData.Squads, kind.RunesPriceByLevel[level - 1]);
        var heroes = squads.GetRegularSquads().Where(squad => squad.GetStaticData().IsHero).ToArray();
        // The order of the arms matters, as only the first broken rule is announced. With too few
        // runes and a full grid the answer is the runes; a second copy of a hero when the heroes
        // are at their limit gets the message about the limit.
        return true switch
        {
            _ when save.Runes < price => "Not enough runes",
            _ when !kind.IsTitanic() && squads.GetRegularSquads().Length >= Grid.TotalCellsCount => "You reached the maximum number of units",
            _ when kind.IsTitanic() && squads.GetTitanicSquads().Length >= Grid.TotalBigCellsCount =>
                "You reached the maximum number of titanic units",
            _ when kind.IsHero && heroes.Length >= Grid.MaxHeroesCount => $"You can only take {Grid.MaxHeroesCount} heroes into the army",
            _ when kind.IsHero && heroes.Any(hero => hero.UnitName == kind.UnitName) => "You can't take two identical characters",
            _ => null,
        };
    }

    private static string? Buy(TestGame game, Random dice)
    {
        var save = game.Progress;
        var kinds = GameData.All.UnitsStaticData.UnitsData
            .Where(kind => kind.IsVisible && save.IsUnitAvailable(kind.UnitName) && save.UnlockedUnits.Contains(kind.UnitName)).ToArray();
        var kind = kinds[dice.Next(kinds.Length)];
        // Three times in four the level is 1, otherwise 2 to 4, since the upper bound is left out.
        var level = dice.Next(4) == 0 ? dice.Next(2, 5) : 1;
        // Worked out before the purchase, which changes the runes and squads it depends on.
        var (before, refusal) = (save.PlayerFormationData.Squads, RefusalOfPurchase(save, kind, level));

        game.Buy(kind.UnitName, level);

        if (refusal is null)
        {
            var cells = kind.IsTitanic() ? before.GetTitanicSquads() : before.GetRegularSquads();
            // A new squad takes the lowest free cell of its kind: with 0, 1 and 3 taken, that is
            // 2. The search ends because the squads are finite in number.
            var cell = Enumerable.Range(0, int.MaxValue).First(index => cells.All(squad => squad.CellIndex != index));
            // The new squad goes to the end of the list, and the others keep their order.
            SquadData[] grown = [.. before, new(cell, level, kind.UnitName)];
            Assert.Equal(grown, game.Stored.PlayerFormationData.Squads);
        }

        return refusal;
    }

    private static string? Unlock(TestGame game, Random dice)
    {
        var save = game.Progress;
        var locked = GameData.All.UnitsStaticData.UnitsData
            .Where(kind => kind.IsVisible && !kind.IsHero && save.IsUnitAvailable(kind.UnitName) && !save.UnlockedUnits.Contains(kind.UnitName))
            .ToArray();
        // Once the run has unlocked everything on offer, this edit does nothing.
        if (locked.Length == 0)
            return null;

        var kind = locked[dice.Next(locked.Length)];
        // Read before the visit below, which spends the scrolls. Having exactly the price is
        // enough.
        var (scrolls, isAffordable) = (save.Scrolls, save.Scrolls >= kind.ScrollsPrice);
        game.Show(kind.UnitName);
        game.Settle();
        game.Visit("Unlock");

        Assert.Equal(isAffordable, game.Stored.UnlockedUnits.Contains(kind.UnitName));
        Assert.Equal(isAffordable ? scrolls - kind.ScrollsPrice : scrolls, game.Stored.Scrolls);
        // The button to buy stands in for the one to unlock only once the unit is owned.
        Assert.Equal(isAffordable, game.IsShown("Buy"));
        return isAffordable ? null : "Not enough scrolls";
    }

    private static string? Upgrade(TestGame game, Random dice)
    {
        if (Pick(game, dice) is not { } squad)
            return null;

        var kind = squad.GetStaticData();
        // At the top level there is no price to ask for, so this branch checks that the panel says
        // so and offers no upgrade.
        if (kind.IsMaxLevel(squad.SquadLevel))
        {
            game.Visit("Upgrade");
            game.Tap(game.CellOf(squad));
            game.Settle();
            Assert.True(game.ShowsText("Top level reached"));
            Assert.False(game.IsShown("Upgrade"));
            // Two steps back, out of the squad's panel and the upgrade mode, to where the loop
            // expects the game to be.
            game.Visit("Back", "Back");
            return null;
        }

        var (runes, price) = (game.Progress.Runes, kind.GetPriceToUpgrade(squad.SquadLevel));
        game.Upgrade(squad);
        if (runes < price)
            return "Not enough runes";

        // An upgraded squad moves to the end of the list, keeping its cell and kind.
        Assert.Equal(squad with { SquadLevel = squad.SquadLevel + 1 }, game.Stored.PlayerFormationData.Squads[^1]);
        return null;
    }

    /// <summary>Drops a squad on an empty cell, mostly of its own kind, and now and then on one of the other kind or on its own.</summary>
    private static string? Move(TestGame game, Random dice)
    {
        if (Pick(game, dice) is not { } squad)
            return null;

        // One time in eight the target is a cell of the other kind, where the squad can't stand.
        var type = dice.Next(8) == 0 ? (squad.IsTitanic() ? CellType.Regular : CellType.Titanic) : squad.UnitName.GetCellType();
        // The second roll is made only for a cell of the squad's own kind, so its own cell comes
        // up 7 times in 64.
        var isHome = type == squad.UnitName.GetCellType() && dice.Next(8) == 0;
        // An empty cell gives back the default squad.
        var free = Enumerable.Range(0, type == CellType.Titanic ? Grid.TotalBigCellsCount : Grid.TotalCellsCount)
            .Where(cell => game.Progress.PlayerFormationData.GetSquadDataByCellIndex(cell, type) == default).ToArray();
        if (!isHome && free.Length == 0)
            return null;

        var target = isHome ? squad.CellIndex : free[dice.Next(free.Length)];
        var before = game.Stored.ToJson();
        game.Drag(game.CellOf(squad), game.Cell(target, type));
        game.Settle();

        // A drop on the wrong kind of cell or on its own cell leaves the save as it was, down to
        // the order of squads. It is no refusal, so the result is null and the loop expects no
        // notice.
        if (isHome || type != squad.UnitName.GetCellType())
            Assert.Equal(before, game.Stored.ToJson());
        else
            Assert.Equal(squad with { CellIndex = target }, game.Stored.PlayerFormationData.Squads[^1]);
        return null;
    }

    private static string? Switch(TestGame game, Random dice)
    {
        if (Pick(game, dice) is not { } squad)
            return null;

        // Only squads on the same kind of cell can change places.
        var others = game.Squads.Where(other => other != squad && other.UnitName.GetCellType() == squad.UnitName.GetCellType()).ToArray();
        if (others.Length == 0)
            return null;

        var other = others[dice.Next(others.Length)];
        game.Drag(game.CellOf(squad), game.CellOf(other));
        game.Settle();

        // The dragged squad comes first and the one it was dropped on second, both at the end of
        // the list. Dragging from cell 2 to cell 5 saves the dragged one at 5, then the other at
        // 2.
        SquadData[] exchanged = [squad with { CellIndex = other.CellIndex }, other with { CellIndex = squad.CellIndex }];
        Assert.Equal(exchanged, game.Stored.PlayerFormationData.Squads[^2..]);
        return null;
    }

    private static string? Sell(TestGame game, Random dice)
    {
        if (Pick(game, dice) is not { } squad)
            return null;

        var count = game.Squads.Length;
        // Both ways of selling must have the same result, so a coin picks one.
        if (dice.Next(2) == 0)
            game.SellByTap(squad);
        else
            game.SellFromPanel(squad);

        Assert.Equal(count - 1, game.Stored.PlayerFormationData.Squads.Length);
        // Squads compare by value, but a cell holds only one of a kind, so no other squad can
        // equal this one.
        Assert.DoesNotContain(squad, game.Stored.PlayerFormationData.Squads);
        return null;
    }

    private static string? SellAll(TestGame game)
    {
        game.Visit("Sell", "Sell all", "Confirm", "Back");
        // With no squads left, the loop's check of the worth shows that the whole army was paid
        // back in runes.
        Assert.Empty(game.Stored.PlayerFormationData.Squads);
        return null;
    }

    /// <summary>
    /// Null for an empty army, without a roll; the callers then skip their edit.
    /// </summary>
    private static SquadData? Pick(TestGame game, Random dice) => game.Squads is { Length: > 0 } squads ? squads[dice.Next(squads.Length)] : null;
}
