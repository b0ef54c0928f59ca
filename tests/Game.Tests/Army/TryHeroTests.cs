/*
 * Plays the shop's trial battles through the buttons a player would use, from the way to an offer,
 * through the battle and back to that offer in the showroom. Trials feeds the main test, and the
 * test before it holds that list to the game's data. OpenFromMap and OpenFromCollection are the
 * two ways to an offer; the tests then read the offer last shown, the active scene, the running
 * level and the stored progress. Saved takes the stored progress as text, so that a state before a
 * trial can be compared with the state after it.
 */
namespace Morvane.Tests;

public sealed class TryHeroTests
{
    /// <summary>
    /// The rows are hero, isFromArmy and surrenders. Four rows cover both ways in with both ways
    /// out, each combination once and with another hero: Malvire is opened from the map and
    /// surrenders, DarkWeaver is opened from the collection and fights on.
    /// </summary>
    public static TheoryData<UnitName, bool, bool> Trials => new()
    {
        { UnitName.Silentmoon, false, false },
        { UnitName.Malvire, false, true },
        { UnitName.DarkWeaver, true, false },
        { UnitName.Lich, true, true },
    };

    [Fact]
    public void EveryHeroThatThePlayerLacksHasAnOfferWithATrial()
    {
        var (start, shop) = (GameData.All.ProgressStaticData.InitProgress, GameData.All.ShopStaticData);
        var lacking = GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsHero && !start.UnlockedUnits.Contains(kind.UnitName));
        // Both sides are sorted, so the order of the rows does not matter, but a hero without a
        // row, a row without a hero or a row given twice fails.
        Assert.Equal([.. lacking.Select(kind => kind.UnitName).Order()], Trials.Select(trial => (UnitName)trial[0]).Order());
        // A hero without an offer gives null here just as an offer without a trial does, so one
        // check covers both.
        Assert.All(lacking, hero => Assert.NotNull(shop.GetItemData(hero.UnitName)?.TestBattle));
    }

    /// <param name="hero">Whose offer is tried.</param>
    /// <param name="isFromArmy">Through the collection's way to the shop, or else the map's shop button.</param>
    /// <param name="surrenders">Or else fights it out.</param>
    [Theory]
    [MemberData(nameof(Trials))]
    public void ATrialEndsInTheShowroomAtItsOfferAndLeavesTheSaveAsItWas(UnitName hero, bool isFromArmy, bool surrenders)
    {
        var offer = GameData.All.ShopStaticData.GetItemData(hero)!;
        using var game = TestGame.Start(Saves.Early, isFromArmy ? SceneName.Army : SceneName.WorldMap);
        // Twenty frames to a second of the game keep a battle that is fought to its end short to
        // run.
        game.FrameLength = 1f / 20;
        if (isFromArmy)
            OpenFromCollection(game, hero);
        else
            OpenFromMap(game, offer.ID);
        Assert.Equal(offer.ID, ShopWindow.LastActiveItemID);
        Assert.True(game.ShowsText(offer.ItemName));

        // Taken only once the offer is open, so that whatever opening it stores is part of both
        // states and just the trial itself can make them differ.
        var saved = Saved();
        game.Tap("Try in battle");
        game.WaitForBattlefield();
        Assert.Equal(offer.TestBattle!.SceneName.ToString(), SceneDirector.ActiveScene);
        Assert.Contains(game.Army, unit => unit.StaticData.UnitName == hero);
        game.StartFight();
        if (surrenders)
            game.Visit("Pause", "Surrender");
        // A trial leads back to the map whichever scene it was opened from, so the rows that start
        // in the army wait for the map too.
        game.RunUntil(() => SceneDirector.ActiveScene == nameof(SceneName.WorldMap), timeout: 600, what: "the way back to the map");
        game.Run(1);

        // The first offer of a new scene's showroom reaches every part that follows the offers.
        Assert.Equal(offer.ID, ShopWindow.LastActiveItemID);
        Assert.Equal(offer.ID, World.FindAll<ShopItemsContainer>().Single().ActiveItem?.ID);
        Assert.True(SceneryOf(hero.GetStaticData().UnitFaction).IsActiveInTree);
        Assert.True(game.ShowsText(offer.ItemName));
        Assert.True(game.IsShown("Take"));
        Assert.True(game.IsShown("Try in battle"));
        game.Visit("Skills");
        Assert.True(game.ShowsText(hero.GetStaticData().Skill!.SkillName));
        Assert.Equal(saved, Saved());
        // The trial must not be reported as a level, whether it is fought out or surrendered.
        Assert.DoesNotContain(game.Analytics, line => line.StartsWith("level_", StringComparison.Ordinal));
    }

    [Fact]
    public void ATrialRefusedForAnEmptyArmyLeavesNoSetUpForTheArmysBattleButton()
    {
        var save = Saves.Early;
        // With no squads at all the trial is refused before a battle loads, which is the state
        // under test.
        save.PlayerFormationData = new([]);
        using var game = TestGame.Start(save, SceneName.Army);
        game.FrameLength = 1f / 20;
        // Noted before the trial is asked for, as the place to which the army's battle button has
        // to lead afterwards.
        var point = game.Progress.GetNextBattlePoint().GetStaticData();

        OpenFromCollection(game, UnitName.Malvire);
        game.Visit("Try in battle");
        Assert.True(game.ShowsText("Your army is empty! Add units before starting the battle."));
        Assert.Equal(nameof(SceneName.Army), SceneDirector.ActiveScene);
        game.Visit("Back");
        // The army needs a unit again, or the battle button would have nothing to fight with.
        game.Buy(UnitName.AlphaDrone);
        game.Visit("Back", "Battle");
        game.WaitForBattlefield();

        var level = game.Get<LevelGameData>();
        // Had the refused trial left its set-up behind, this battle would be marked as a trial or
        // would open at another point or in another scene.
        Assert.False(level.IsTestHeroBattle);
        Assert.Equal((point.PointID, point.SceneName.ToString()), (level.PointID, SceneDirector.ActiveScene));
        var before = game.Stored;
        game.StartFight();
        // The fraction is dropped when the reward is stored: 149.9 counts as 149 in the sum below.
        game.Battle.BattleScore.AddRuneReward(149.9f);
        Skirmish.Kill(game.Enemies);
        Assert.True(game.WaitForOutcome());
        var step = game.Stored.GetMapPoint(point.PointID).CompletedStep;
        // The final runes come only with the last battle of a point. With three battles, going
        // from step 2 to 3 adds them, while going from 1 to 2 adds nothing.
        var prize = step == point.Battle.BattlesCount ? GameData.All.DifficultyStaticData.GetFinalRunes(level.Complexity) : 0;
        Assert.Equal(before.GetMapPoint(point.PointID).CompletedStep + 1, step);
        Assert.Equal(before.Runes + 149 + prize, game.Stored.Runes);
    }

    [Fact]
    public void GetHeroShowsItsOfferEvenOutsideItsLevelsWithNoOtherOfferActive()
    {
        var hero = UnitName.Malvire;
        using var game = TestGame.Start(Saves.Early, SceneName.Army, data: WithShop(GameData.All, OutOfReach));
        game.FrameLength = 1f / 20;
        var offer = StaticProvider.Data.ShopStaticData.GetItemData(hero)!;
        // Makes sure that the changed shop really has no active offer, without which the rest
        // would prove nothing.
        Assert.DoesNotContain(StaticProvider.Data.ShopStaticData.ShopItems, item => game.Progress.IsShopItemActive(item.ID));

        OpenFromCollection(game, hero);

        Assert.Equal(offer.ID, World.FindAll<ShopItemsContainer>().Single().ActiveItem?.ID);
        Assert.True(World.FindAll<ShopItem>().Single(model => model.ID == offer.ID).SceneObject.IsActiveInTree);
        Assert.True(game.ShowsText(offer.ItemName));
        Assert.True(SceneryOf(hero.GetStaticData().UnitFaction).IsActiveInTree);
        Assert.False(World.FindAll<ShopEnvironment>().Single()._generalEnvironment.IsActiveInTree);

        // Copies an offer and changes only its lowest level, to one beyond the progress of the
        // save. A property added to ShopItemData has to be copied here as well, or it falls back
        // to its default.
        static ShopItemData OutOfReach(ShopItemData offer) => new()
        {
            ID = offer.ID, ItemName = offer.ItemName, MinLevelCondition = 1000, MaxLevelCondition = offer.MaxLevelCondition,
            Reward = offer.Reward, IsHero = offer.IsHero, Heroes = offer.Heroes, TestBattle = offer.TestBattle,
            HeroSuccessMessage = offer.HeroSuccessMessage,
        };
    }

    /// <summary>
    /// Steps forward at most as many times as there are offers, then back as many, and stops as
    /// soon as the offer is shown. An offer already open takes no taps. One that is never reached
    /// ends the loops quietly and is caught by the caller's check of the ID.
    /// </summary>
    private static void OpenFromMap(TestGame game, int offerID)
    {
        game.Visit("Shop");
        foreach (var way in (string[])["Next", "Previous"])
        {
            for (var taps = 0; taps < GameData.All.ShopStaticData.ShopItems.Length && ShopWindow.LastActiveItemID != offerID; taps++)
                game.Visit(way);
        }
    }

    /// <summary>
    /// The hero has to be the kind shown before the last button is tapped, since that button opens
    /// the offer of the kind shown.
    /// </summary>
    private static void OpenFromCollection(TestGame game, UnitName hero)
    {
        game.Visit("Recruit");
        game.Show(hero);
        game.Settle();
        game.Visit("Get hero");
    }

    /// <summary>
    /// Needs a scene with exactly one ShopEnvironment, or Single throws. A faction other than the
    /// first two gets the Xords' scenery.
    /// </summary>
    private static SceneObject SceneryOf(Faction faction)
    {
        var backgrounds = World.FindAll<ShopEnvironment>().Single();
        return faction switch
        {
            Faction.Ellari => backgrounds._ellariEnvironment,
            Faction.Drakhins => backgrounds._drakhinsEnvironment,
            _ => backgrounds._xordsEnvironment,
        };
    }

    /// <summary>The shipped numbers and texts, with every offer changed.</summary>
    private static StaticAllData WithShop(StaticAllData all, Func<ShopItemData, ShopItemData> change) => new()
    {
        FormationsStaticData = all.FormationsStaticData, BarrackStaticData = all.BarrackStaticData, LevelsStaticData = all.LevelsStaticData,
        DifficultyStaticData = all.DifficultyStaticData, TutorialStaticData = all.TutorialStaticData, UnitsStaticData = all.UnitsStaticData,
        WorldMapStaticData = all.WorldMapStaticData, LoadingScreenStaticData = all.LoadingScreenStaticData,
        ShopStaticData = new() { ShopItems = [.. all.ShopStaticData.ShopItems.Select(change)] },
        GameStoryData = all.GameStoryData, ReviewStaticData = all.ReviewStaticData, ProgressStaticData = all.ProgressStaticData,
    };

    /// <summary>All but the loading screen's tip, which moves on at every visit.</summary>
    private static string Saved()
    {
        // Reads a copy of its own out of the store, so clearing the tip touches neither the store
        // nor the running game, and progress not yet stored does not show.
        var saved = Store.Read(Progress.ProgressKey).ToDeserialized<ProgressData>()!;
        saved.LoadingTipID = 0;
        return saved.ToJson();
    }
}
