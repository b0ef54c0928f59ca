/*
 * Shoots the map from saves made to order, since what it shows depends on the chapters done and on
 * the player's level. SaveAt makes such a save, and each of the private methods starts its own
 * game from one, so the pictures don't depend on each other. They ask the studio first whether the
 * picture is wanted, to spare the start of a game.
 */
namespace Morvane.Workbench;

/// <summary>The world map along the campaign, and its point window.</summary>
internal sealed class MapSheet : IGallerySheet
{
    /// <summary>
    /// These two are remainders of the player's level divided by five, by which SaveAt picks the
    /// time of day.
    /// </summary>
    private const int SunsetLevel = 0;
    private const int NightLevel = 2;

    /// <summary>
    /// The number is how many chapters are done, and the name goes into the picture's.
    /// </summary>
    private static readonly (string, int)[] Stages = [("start", 0), ("capital", 2), ("midway", 4), ("ash", 6), ("conquered", 8)];

    public void Shoot(Studio studio)
    {
        foreach (var (stage, chapters) in Stages)
        {
            ShootMap(studio, $"{stage}-sunset", chapters, SunsetLevel);
            ShootMap(studio, $"{stage}-night", chapters, NightLevel);
        }

        ShootIsland(studio);
        foreach (var (view, pointID) in (ValueTuple<string, int>[])[("ours", 10), ("attack", 12), ("locked", 20), ("morvane", 29)])
            ShootPoint(studio, $"point-{view}", pointID);
        ShootEmptyArmy(studio, "point-empty-army", chapters: 3, pointID: 12);

        // The tallest of the point's pages, of three lines and the attack, over the open mission.
        ShootEmptyArmy(studio, "point-empty-army-mission", chapters: 1, pointID: 4, "Mission");
        ShootNameBy(studio, "name-by-the-shop", pointID: 11, "Shop");
    }

    private static ProgressData SaveAt(int chapters, int timeOfDay)
    {
        // Raises the level to the next multiple of five and adds the time of day, so the remainder
        // is right whatever level the save had. Level 7 becomes 10 for sunset and 12 for night.
        var save = Saves.AfterChapter(chapters);
        (save.PlayerLevel, save.LastBubbleTime) = (save.PlayerLevel / 5 * 5 + 5 + timeOfDay, 0);
        return save;
    }

    private static void ShootMap(Studio studio, string name, int chapters, int timeOfDay)
    {
        if (!studio.Wants(name))
            return;

        using var game = TestGame.Start(SaveAt(chapters, timeOfDay));
        // The night pictures also serve to show the map with these two buttons tapped, which the
        // sunset ones leave alone.
        if (timeOfDay == NightLevel)
        {
            game.Tap("Mission");
            game.Tap("Community");
        }

        game.Run(0.5f);
        studio.Shoot(game, name);
    }

    private static void ShootIsland(Studio studio)
    {
        if (!studio.Wants("island"))
            return;

        using var game = TestGame.Start(SaveAt(3, SunsetLevel));
        // The camera is set directly, beyond the map's own controls, and one step lets the game
        // take the new place up before the picture.
        Camera.Main!.Transform.Position = new(0, 165, -150);
        game.Step();
        studio.Shoot(game, "island");
    }

    // The first thing a player who sold every squad meets on the way to a battle.
    private static void ShootEmptyArmy(Studio studio, string name, int chapters, int pointID, params string[] taps)
    {
        if (!studio.Wants(name))
            return;

        var save = SaveAt(chapters, SunsetLevel);
        // Emptied before the game starts, so that the attack meets an army without squads.
        save.PlayerFormationData = new([]);
        using var game = TestGame.Start(save);
        // These come before the point is opened, so that its window lies over whatever they
        // opened.
        foreach (var tap in taps)
            game.Tap(tap);
        game.OpenPoint(pointID);
        game.Tap("Attack");
        game.Run(0.5f);
        studio.Shoot(game, name);
    }

    // A point's name dragged to the left edge of a widget, where half of it would run under.
    private static void ShootNameBy(Studio studio, string name, int pointID, string widget)
    {
        if (!studio.Wants(name))
            return;

        using var game = TestGame.Start(SaveAt(3, SunsetLevel));
        var edge = game.FindWidget(widget).ScreenRect;
        // Aims at a spot one site radius from the point's centre, towards lower Z, and pans until
        // it lies on the widget's left edge at half its height.
        game.PanTo(MapGeography.PlaceOf(pointID) - new Vector3(0, 0, MapGeography.SiteRadius), new(edge.Min.X, edge.Center.Y));
        studio.Shoot(game, name);
    }

    private static void ShootPoint(Studio studio, string name, int pointID)
    {
        if (!studio.Wants(name))
            return;

        using var game = TestGame.Start(SaveAt(3, SunsetLevel));
        game.OpenPoint(pointID);
        studio.Shoot(game, name);
    }
}
