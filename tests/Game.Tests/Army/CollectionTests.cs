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
}
