namespace Morvane.Content.Scenes;

/// <summary>The camp between battles: the barrack on its parade ground and, out of its sight, the collection's showcase.</summary>
internal static class ArmyScene
{
    private const float BlendTime = 0.6f;
    private const float OverviewPitch = 50;
    private const float CloseUpPitch = 38;
    private const float OverviewDistance = 90;

    private static readonly Vector3 OverviewTarget = new(0, 0, -2);

    /// <summary>Where the barrack is seen from on a wide screen, the lowest of its overviews.</summary>
    public static Vector3 OverviewViewpoint => Displays.Viewpoint(OverviewTarget, OverviewPitch, 0, OverviewDistance);

    public static void Build(SceneObject root)
    {
        var (world, ui) = (root.Child("World"), root.Screen("Interface"));
        var parts = new ArmyParts { Shop = Showroom.Add(root, ui, world) };

        var camera = world.Child("Camera");
        camera.Add<Camera>();
        parts.Camera._brain = camera.Add(new CameraDirector { BlendTime = BlendTime });
        camera.Add(parts.Camera);

        AddSceneries(world, parts.Vision);
        AddBarrack(world, parts);
        AddShowcase(world, parts);
        AddLessons(root, parts.Tutorial);

        parts.Formation._formationView = BarrackPanels.Add(ui, parts);
        parts.Collection._collectionView = CollectionPanels.Add(ui, parts);
        SharedPanels.TopBar(ui, ArmyMenu.Add(root));
        AddDeveloperPanel(ui);
        root.Child("Photo studio").Add<PhotoStudio>();
        root.FollowGraphicsSettings();
    }

    private static void AddSceneries(SceneObject world, ArmyVision vision)
    {
        var sceneries = world.Child("Sceneries");
        (vision._ellariVision, vision._drakhinsVision, vision._xordsVision) = (Of(Faction.Ellari), Of(Faction.Drakhins), Of(Faction.Xords));
        sceneries.Add(new ArmyFormationEnvironment { _armyVision = sceneries.Add(vision) });

        SceneObject Of(Faction faction)
        {
            var scenery = Sceneries.Lit(sceneries, faction);
            scenery.Child("Camp", new(0, -CampMeshes.StepHeight, 0)).Add(new Deferred(camp => Sceneries.AddCamp(camp, faction)));
            scenery.Child("Shrine", ArmyTemplates.ShowcasePlace).Add(new Deferred(shrine => Sceneries.AddShrine(shrine, faction)));
            return scenery;
        }
    }

    private static void AddBarrack(SceneObject world, ArmyParts parts)
    {
        var grid = GameData.All.BarrackStaticData;
        var side = grid.CellsSideNumber * grid.CellSize;
        var root = world.Child("Formation");
        root.Add(parts.Formation)._barrack = root.Child("Barrack").Add(parts.Barrack);
        root.Child("Parade ground").Add(new MeshView { Mesh = CampMeshes.ParadeGround(side + 2 * grid.BigCellSize, side) });

        var holder = root.Child("Cameras");
        var cameras = holder.Add(parts.BarrackCameras);
        var overview = holder.Child("Overview");
        cameras._mainVirtualCamera = overview.Add(new AdaptiveVirtualCamera
        {
            _wideScreenVirtualCamera = Displays.View(overview, "Wide", OverviewTarget, OverviewPitch, 0, OverviewDistance),
            _narrowScreenVirtualCamera = Displays.View(overview, "Narrow", OverviewTarget, OverviewPitch + 5, 0, 87),
        });

        var (quarter, wing) = (side / 4, (side + grid.BigCellSize) / 2);
        cameras._infoLeftTopVirtualCamera = CloseUp("Left top", -quarter, quarter, 44);
        cameras._infoLeftDownVirtualCamera = CloseUp("Left down", -quarter, -quarter, 44);
        cameras._infoRightTopVirtualCamera = CloseUp("Right top", quarter, quarter, 44);
        cameras._infoRightDownVirtualCamera = CloseUp("Right down", quarter, -quarter, 44);
        cameras._infoLeftTitanicVirtualCamera = CloseUp("Left titanic", -wing, 0, 56);
        cameras._infoRightTitanicVirtualCamera = CloseUp("Right titanic", wing, 0, 56);

        SceneObject CloseUp(string name, float x, float z, float distance) =>
            Displays.View(holder, name, new(x, 1, z), CloseUpPitch, MathF.Sign(x) * -8, distance, Displays.BesidePanel).SceneObject.Inactive();
    }

    private static void AddShowcase(SceneObject world, ArmyParts parts)
    {
        var root = world.Child("Showcase", ArmyTemplates.ShowcasePlace).Inactive();
        root.Add(parts.Collection);
        root.Add(parts.Squads)._squads = [.. ArmyTemplates.Kinds.Select(kind => ShowcaseSquad(root, kind))];
        root.Child("Fanfare").Add(parts.Fanfare);
    }

    private static ArmySquad ShowcaseSquad(SceneObject parent, UnitStaticData kind)
    {
        var root = parent.Child(kind.UnitName.ToString()).Inactive();
        var (shortView, fullView) = (root.Child("Short view"), root.Child("Full view").Inactive());
        root.Add(new Deferred(_ =>
        {
            var (radius, height) = ArmyTemplates.SquadSize(kind);
            Displays.AddPlinth(root, radius * 1.08f + 0.5f);

            // The full view browses every level. The short one offers the first, closer, though the squad that the full view leaves it still fits.
            var (largest, first) = (Displays.DistanceFor(radius, height), Displays.DistanceFor(ArmyTemplates.SquadSize(kind, level: 1).Radius, height));
            var middle = new Vector3(0, height * 0.44f - radius * 0.16f, 0);
            Displays.View(fullView, "View", middle, Displays.PitchFor(radius, height), 0, largest * 1.05f, Displays.BesidePanel);
            Displays.View(shortView, "View", middle, Displays.PitchFor(radius, height), 0, MathF.Max((first + largest) / 2, Displays.WidthDistanceFor(radius)));
        }));
        return root.Add(new ArmySquad { _unitName = kind.UnitName, _shortModeVirtualCamera = shortView, _fullModeVirtualCamera = fullView });
    }

    private static void AddLessons(SceneObject root, ArmyTutorial tutorial)
    {
        var lessons = root.Child("Lessons");
        lessons.Add(tutorial);
        lessons.Add(new TutorialTextureCameraPoints
        {
            _points =
            [
                lessons.Child("Barrack", new(0, 19, -12), new(40, 0, 0)).Transform,
                lessons.Child("Showcase", ArmyTemplates.ShowcasePlace + new Vector3(0, 4.5f, -10), new(16, 0, 0)).Transform,
            ],
        });
    }

    private static void AddDeveloperPanel(SceneObject ui)
    {
        var panel = ui.Box("Developer panel");
        ui.Add(new OpenAdminPanelButton { _panel = panel.Add<ArmyAdminView>() });
        panel.Box("Resources").Add<ArmyAdminResourcesView>();
        panel.Box("Level").Add<ArmyLevelAdminView>();
        var enemies = panel.Box("Enemies");
        enemies.Add(new ArmyAdminEnemyUnitsView { _cells = enemies.Column("Kinds").Add<ArmyAdminEnemyUnitCells>() });
    }
}
