/*
 * Builds each land as a bare scene with no game behind it and shoots it from a fixed list of
 * camera poses. Each land is dressed for a different battle type, so three types are seen without
 * shooting each pairing. Build sets up the scene, camera included, and Shoot then moves that
 * camera from view to view.
 */
namespace Morvane.Workbench;

/// <summary>The three lands, empty, from where the battle's cameras stand and from where they may stray.</summary>
internal sealed class LandsSheet : IGallerySheet
{
    /// <summary>
    /// The last entry has a second use: the camera is still there when the lowest quality is shot.
    /// </summary>
    private static readonly (string Name, Vector3 Place, Vector3 Angles)[] Views =
    [
        ("over", new(65, 60, -57), new(38, -52, 0)),
        ("north", new(20, 13, 0), new(15, -22, 0)),
        ("south", new(-20, 10, 0), new(15, 158, 0)),
        ("corner", new(40, 95, -10), new(38, -52, 0)),
        ("east", new(-58, 30, 0), new(22, 90, 0)),
        ("wide", new(40, 36, -84), new(20, -24, 0)),
    ];

    public void Shoot(Studio studio)
    {
        foreach (var (faction, type) in ((Faction, BattleType)[])
            [(Faction.Ellari, BattleType.Regular), (Faction.Drakhins, BattleType.Attack), (Faction.Xords, BattleType.KingOfTheHill)])
        {
            // A host for each land, disposed before the next is built.
            using var host = TestHost.OfScene(root => Build(root, Lands.Of(faction), type));
            foreach (var (name, place, angles) in Views)
            {
                (Camera.Main!.Transform.Position, Camera.Main.Transform.EulerAngles) = (place, angles);
                studio.Shoot(host, $"land-{faction}-{name}".ToLowerInvariant());
            }

            // Must stay after the views, which are meant to show the land before its stage is
            // turned down.
            Studio.TurnStageDown();
            studio.Shoot(host, $"land-{faction}-lowest-quality".ToLowerInvariant());
        }
    }

    private static void Build(SceneObject root, Land land, BattleType type)
    {
        // Shoot moves Camera.Main, so the scene can't do without this camera.
        root.Child("Camera").Add<Camera>();
        root.Add(land.Air());
        root.Add(land.Grade());
        root.Add<HighQualityShading>();
        root.Attach(land.Sun());
        root.Attach(land.Terrain());
        root.Attach(land.Dressing(type));
        // The obstacles stand in a zigzag: X is -30, 2 and 34, and Z is 45, -30 and 45.
        for (var i = 0; i < 3; i++)
            root.Attach(land.Obstacle(6, i), new(i * 32 - 30, 0, 45 - i % 2 * 75));
        root.Attach(land.Wall(24, 2.5f), new(-40, 0, -20));
        root.Attach(Landmarks.Portal(land, Color.Hex(0xFF4A3A)), new(0, 0, 70), new(0, 180, 0));
        root.Attach(Landmarks.FlagBase(land, Color.Hex(0x3F9BFF)), new(40, 0, -30));
        // The hill and the zone below share one centre, so that the zone is seen lying on the
        // hill.
        root.Attach(Landmarks.Hill(land, 15), new(0, 0, 20));
        root.Attach(Landmarks.Zone(16, Color.White), new(0, 0, 20));
        root.Attach(Landmarks.Area(90, 30, Color.Hex(0x3F9BFF)), new(0, 0, -60));
    }
}
