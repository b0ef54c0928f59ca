namespace Morvane.Tests;

public sealed class CollectionTests
{
    // A switch lists another faction and leaves the kind shown where it was, with its own scenery; a tap on the new strip
    // then shows a kind of it, before its faction's scenery.
    [Fact]
    public void TheKindShownAndItsSceneryAgreeThroughFactionSwitchesAndTaps()
    {
        using var game = TestGame.Start(Saves.Conquered, SceneName.Army);
        game.Visit("Recruit");
        var (squads, sceneries) = (World.FindAll<ArmySquads>().Single(), World.FindAll<ArmyVision>().Single());
        var shown = squads.ActiveSquad!.UnitName;

        foreach (var (faction, kind) in (ReadOnlySpan<(Faction, UnitName)>)[(Faction.Drakhins, UnitName.Hellfire), (Faction.Xords, UnitName.Golem)])
        {
            game.Visit("Faction");
            Assert.True(game.IsShown($"Faction/{faction}"));
            AssertShown(shown);
            Assert.DoesNotContain(World.FindAll<ArmyUnitIconView>(), icon => icon.IsSelected);

            game.Show(kind);
            AssertShown(shown = kind);
        }

        void AssertShown(UnitName kind)
        {
            var faction = kind.GetStaticData().UnitFaction;
            Assert.Equal(kind, squads.ActiveSquad!.UnitName);
            Assert.All(squads.ActiveSquad.SceneObject.FindAll<ArmyUnit>(), model => Assert.Equal(kind, model.UnitName));
            Assert.Equal(
                (faction == Faction.Ellari, faction == Faction.Drakhins, faction == Faction.Xords),
                (sceneries._ellariVision.IsActive, sceneries._drakhinsVision.IsActive, sceneries._xordsVision.IsActive));
        }
    }

    // The lesson's window pops up in the middle, but its ribbon keeps below the top bar, where the kind shown has its title.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void TheCollectionsLessonStandsBelowTheTitleOfTheKindShown(int width, int height)
    {
        using var game = TestGame.Start(Saves.New, SceneName.Army);
        Machine.Resize(width, height);
        game.Run(1.5f);
        game.Visit("Continue");
        game.Visit("Recruit");
        game.Settle();

        var (ribbon, window) = (game.FindWidget("Tutorial/Window/Ribbon").ScreenRect, game.FindWidget("Tutorial/Window").ScreenRect);
        Assert.True(ribbon.Max.Y <= Machine.ScreenSize.Y - SharedPanels.TopBarHeight * ScreenRoot.Scale, $"The lesson's ribbon is at {ribbon}.");
        Assert.True(window.Min.Y >= 0, $"The lesson's window is at {window}.");
        var titles = WidgetProbe.Named("Ribbon").Select(title => title.ScreenRect).Where(title => title != ribbon).ToArray();
        Assert.NotEmpty(titles);
        Assert.All(titles, title => Assert.True(title.Intersect(ribbon).IsEmpty, $"A title at {title} lies under the lesson's at {ribbon}."));
    }

    // Each squad of many as its showcase shows it at every level: a pair side by side, and none of its members hidden behind another.
    [Fact]
    public void EveryShowcaseSquadShowsItsMembersApartAtEveryLevel()
    {
        using var game = TestGame.Start(Saves.Conquered, SceneName.Army);
        game.Visit("Recruit", "Details");
        var faults = new List<string>();
        foreach (var kind in GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsVisible && kind.SquadType != SquadType.Single))
        {
            game.Show(kind.UnitName);
            game.Settle();
            for (var level = 1; level <= 10; level++)
            {
                faults.AddRange(SquadLooks.Overlaps().Select(fault => $"level {level}: {fault}"));
                game.Tap("Higher level");
                game.Run(0.3f);
            }
        }

        Assert.Empty(faults);
    }

    // Over the barrack no title hangs from the top bar, so the lesson's window stands in the middle, clear of the buttons that it
    // speaks of along the bottom, and lowers only over the collection, below the kind's title.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void TheBarracksLessonLeavesTheButtonsAlongTheBottomClear(int width, int height)
    {
        using var game = TestGame.Start(Saves.New, SceneName.Army);
        Machine.Resize(width, height);
        game.Run(1.5f);
        game.Settle();

        var window = game.FindWidget("Tutorial/Window").ScreenRect;
        Assert.Equal(Machine.ScreenSize.Y / 2, (window.Min.Y + window.Max.Y) / 2, 1f);
        foreach (var button in (ReadOnlySpan<string>)["Recruit", "Upgrade", "Sell"])
        {
            var place = game.FindWidget(button).ScreenRect;
            Assert.True(place.Intersect(window).IsEmpty, $"The lesson at {window} lies over \"{button}\" at {place}.");
        }
    }
}
