/*
 * Walks through the collection by its own buttons in two games, an early save for what is not yet
 * reached and a conquered one for the rest. The view is a state of the screen that carries over
 * from picture to picture, so the short pictures must come before Details is opened.
 */
namespace Morvane.Workbench;

/// <summary>Every listed kind in the collection's full view, each faction in the short one, and a kind not yet reached.</summary>
internal sealed class CollectionSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        // The block ends the early game before the next one starts.
        using (var early = TestGame.Start(Saves.Early, SceneName.Army))
        {
            early.Visit("Recruit");
            studio.Shoot(early, "collection-early");
            early.Visit("Show all");
            early.Show(UnitName.Dragon);
            early.Settle();
            studio.Shoot(early, "collection-unreached");
        }

        using var game = TestGame.Start(Saves.Conquered, SceneName.Army);
        game.Visit("Recruit");
        // The button only moves on to the next faction, so the names must follow the order in
        // which it goes through them.
        foreach (var faction in (string[])["Drakhins", "Xords"])
        {
            game.Visit("Faction");
            studio.Shoot(game, $"collection-switched-{faction}");
        }

        foreach (var kind in (UnitName[])[UnitName.Commander, UnitName.Hellfire, UnitName.Golem])
            Shoot(kind, $"collection-short-{kind.GetStaticData().UnitFaction}");

        game.Visit("Details");
        foreach (var kind in GameData.All.UnitsStaticData.UnitsData.Where(kind => kind.IsVisible))
            Shoot(kind.UnitName, $"collection-full-{kind.UnitName}", then: "Lower level");

        // Waits for the screen to settle only after the extra buttons, so that the picture shows
        // their effect too; the short view passes none.
        void Shoot(UnitName kind, string name, params string[] then)
        {
            game.Show(kind);
            game.Visit(then);
            game.Settle();
            studio.Shoot(game, name);
        }
    }
}
