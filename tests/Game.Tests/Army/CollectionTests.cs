namespace Morvane.Tests;

public sealed class CollectionTests
{
    // The strip, the showcase and the scenery tell of one faction after every switch, back round to the first.
    [Fact]
    public void AFactionSwitchShowsAKindOfTheListedFactionBeforeItsOwnScenery()
    {
        using var game = TestGame.Start(Saves.Conquered, SceneName.Army);
        game.Visit("Recruit");
        var (squads, sceneries) = (World.FindAll<ArmySquads>().Single(), World.FindAll<ArmyVision>().Single());

        foreach (var faction in (Faction[])[Faction.Drakhins, Faction.Xords, Faction.Ellari])
        {
            game.Visit("Faction");
            var shown = squads.ActiveSquad!.UnitName.GetStaticData();
            Assert.Equal(faction, shown.UnitFaction);
            Assert.True(squads.ActiveSquad.SceneObject.FindAll<ArmyUnit>().Any());
            Assert.All(squads.ActiveSquad.SceneObject.FindAll<ArmyUnit>(), model => Assert.Equal(shown.UnitName, model.UnitName));
            Assert.Equal(
                (faction == Faction.Ellari, faction == Faction.Drakhins, faction == Faction.Xords),
                (sceneries._ellariVision.IsActive, sceneries._drakhinsVision.IsActive, sceneries._xordsVision.IsActive));
            Assert.Equal(shown.UnitName, World.FindAll<ArmyUnitIconView>().Single(icon => icon.IsSelected).UnitData.UnitName);
        }
    }
}
