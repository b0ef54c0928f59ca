/*
 * Assembles a map point as a tree of scene objects whose components refer to one WorldMapPoint.
 * Add makes that component early, since the label, visions, ray, swords and bubble each need it,
 * and sets its label afterwards, as the label can't be built without it. What depends on the owner
 * is built for each case and switched by a WorldMapPointVision. ByAllegiance only creates such a
 * component; the caller must add it to an object. The animation graphs are made once and shared by
 * the points.
 */
namespace Morvane.Content.Scenes;

/// <summary>Builds one point of the map: its four looks, its label, its markers and its close-up.</summary>
internal static class MapPointRig
{
    private const float LineHeight = 0.55f;
    /// <summary>
    /// Used for both the place and the tilt of the close-up camera, which have to agree for it to
    /// look at its target.
    /// </summary>
    private const float CloseUpPitch = 35;

    // A label near the screen's edge stays whole, and below the top bar.
    private static readonly Insets LabelClearance = new(8, SharedPanels.TopBarHeight, 8, 8);

    /// <summary>
    /// Six pulses to a turn, one every 2 seconds. The count must be whole, or the size would jump
    /// where the loop closes.
    /// </summary>
    private static AnimationGraph Circling => field ??= AnimationGraph.Of(new AnimationClip(12, isLooping: true)
        .Turn("", progress => new(0, 360 * progress, 0))
        .Scale("", progress => new(1 + 0.04f * MathF.Sin(progress * 6 * MathF.Tau))));

    private static AnimationGraph Swordplay => field ??= SwordGraph();

    /// <summary>Gives the place beside the point where a bubble may appear.</summary>
    public static WorldMapBubblePoint Add(SceneObject parent, MapSite site, Camera camera)
    {
        var root = parent.Child($"Point {site.PointID}", MapGeography.PlaceOf(site.PointID));
        root.Add(new CapsuleCollider { Radius = MapGeography.SiteRadius, Height = 20, Center = new(0, 2, 0) });
        var point = root.Add(new WorldMapPoint
        {
            _pointSettings = root.Add(site.ToSettings()),
            _point = root.Child("Line end", new(0, LineHeight, 0)).Transform,
            _virtualCamera = CloseUp(root, camera),
            _selectionEffect = root.Child("Within reach", new(0, 0.45f, 0)),
        });
        point._selectionEffect.Add(new MeshView { Mesh = MapTokens.Ring, Material = Material.Overlay });
        point._selectionEffect.Add(new Animator { Graph = Circling });
        point._logo = AddLabel(root, site, point);

        root.Add(new WorldMapPointVision
        {
            _point = point,
            _ellariVision = Look(root, site, Faction.Ellari),
            _enemyEllariVision = Look(root, site, Faction.EnemyEllari),
            _drakhinsVision = Look(root, site, Faction.Drakhins),
            _xordsVision = Look(root, site, Faction.Xords),
        });

        var ray = root.Child("Ray");
        ray.Add(new MeshView { Mesh = MapTokens.Ray, Material = Material.Radiant });
        ray.Add(new WorldMapPointRodRay { _point = point });
        AddSwords(root, point);
        // Even IDs get their bubble at negative x and odd ones at positive x: point 4 at -12.5,
        // point 7 at 12.5.
        return root.Child("Bubble point", new(site.PointID % 2 == 0 ? -12.5f : 12.5f, 0, -3))
            .Add(new WorldMapBubblePoint { _point = point });
    }

    /// <summary>Shows one thing while a point is the player's, and another under any enemy.</summary>
    public static WorldMapPointVision ByAllegiance(WorldMapPoint point, SceneObject ours, SceneObject theirs) =>
        new() { _point = point, _ellariVision = ours, _enemyEllariVision = theirs, _drakhinsVision = theirs, _xordsVision = theirs };

    /// <summary>
    /// Starts inactive, as only the present owner's look should show; WorldMapPointVision is given
    /// all four to choose from.
    /// </summary>
    private static SceneObject Look(SceneObject root, MapSite site, Faction owner)
    {
        var look = root.Child(owner.ToString()).Inactive();
        look.Add(MapSettlements.ViewOf(owner, site.BattleType));
        return look;
    }

    // Stands to the right of the point, whose window takes that side of the screen.
    private static AdaptiveVirtualCamera CloseUp(SceneObject root, Camera camera)
    {
        var views = root.Child("Close-up");
        return views.Add(new AdaptiveVirtualCamera
        {
            _mainCamera = camera,
            _wideScreenVirtualCamera = View("Wide", distance: 56),
            _narrowScreenVirtualCamera = View("Narrow", distance: 70),
        });

        VirtualCamera View(string name, float distance)
        {
            // Steps back along the line of sight: distance 56 is 32.1 up and 45.9 back, so the
            // wide camera stands at about (10, 36.6, -45.9) from the point. It looks at x = 10,
            // which leaves the point left of the middle.
            var back = Vector3.Transform(-Vector3.UnitZ * distance, Rotations.Euler(CloseUpPitch, 0, 0));
            return views.Child(name, new Vector3(10, 4.5f, 0) + back, new(CloseUpPitch, 0, 0))
                .Add(new VirtualCamera { FieldOfView = WorldMapScene.FieldOfView });
        }
    }

    private static SceneObject AddLabel(SceneObject root, MapSite site, WorldMapPoint point)
    {
        var logo = root.Child("Label", new(0, 0, -MapGeography.SiteRadius));
        logo.Add(new Frame { SizeDelta = new(200, 70), Pivot = Anchor.Top });
        logo.Add(new WorldRoot { UnitsPerMetre = 8, MinScale = 0.94f, MaxScale = 1.25f, KeepsClearOf = LabelClearance });
        logo.Text(GameData.All.WorldMapStaticData.GetPointName(site.PointID), 16).Bold().Outlined(2).At(Anchor.Top);

        // Only an enemy's point has a level worth knowing. Its plate and its squares lie straight in the label, so that each is kept
        // clear of the interface on its own, as the name is.
        var threat = logo.Child("Threat").Inactive();
        // Safe has nothing in it: ByAllegiance wants an object for the player's side too, and
        // there only the name should show.
        logo.Add(ByAllegiance(point, logo.Box("Safe"), threat));

        var plate = threat.Picture(Theme.Plate).At(Anchor.Top, 0, -22, 0, 28).SceneObject.AsRow(4, new(9, 0));
        plate.Icon(Icons.OfMode(site.BattleType), 21);
        plate.Add(new WorldMapPointView { _point = point, _text = plate.Text(size: Theme.SmallText).Bold() });

        // The plate reaches from 22 to 50 down, so the squares at 52 just clear it; a taller plate
        // has to push them down.
        var squares = threat.Row("Battles", 2).At(Anchor.Top, 0, -52);
        squares.Add(new WorldMapPointBattleProgressView { _point = point, _squaresContainer = squares.Transform });
        return logo;
    }

    /// <summary>
    /// The clips move Pair and the blades, not the outer object, whose height and tilt of 32
    /// degrees therefore hold through each flourish. The blades are set 0.4 apart in depth, so that
    /// they don't share one plane where they cross.
    /// </summary>
    private static void AddSwords(SceneObject root, WorldMapPoint point)
    {
        var swords = root.Child("Swords", new(0, 13.5f, 0), new(32, 0, 0));
        var pair = swords.Child("Pair");
        pair.Child("Crest", new(0, 0, 0.7f)).Add(new MeshView { Mesh = MapTokens.Crest, Material = Material.Ground });
        pair.Child("Left", new(0, 0, 0.2f), new(0, 0, -42)).Add(new MeshView { Mesh = MapTokens.Sword, Material = Material.Ground });
        pair.Child("Right", new(0, 0, -0.2f), new(0, 0, 42)).Add(new MeshView { Mesh = MapTokens.Sword, Material = Material.Ground });
        swords.Add(new WorldMapPointSwords { _point = point, _animator = swords.Add(new Animator { Graph = Swordplay }) });
    }

    private static AnimationGraph SwordGraph()
    {
        AnimationClip[] flourishes =
        [
            new AnimationClip(0.9f).Turn("Pair", progress => new(0, 360 * Scalar.SmoothStep(0, 1, progress), 0)),
            new AnimationClip(0.7f).Scale("Pair", (0, 1), (0.15f, 1.3f), (0.3f, 1), (0.45f, 1.2f), (0.7f, 1)),
            new AnimationClip(0.8f).Turn("Left", Swing(50)).Turn("Right", Swing(-50)),
            new AnimationClip(0.8f).Move("Pair", progress => new(0, 2.5f * MathF.Sin(progress * MathF.PI), 0)).Turn("Pair", Swing(14)),
        ];

        var graph = new AnimationGraph()
            .State("Hover", new AnimationClip(2.5f, true).Move("Pair", progress => new(0, 0.4f * MathF.Sin(progress * MathF.Tau), 0)));
        // One name serves as both state and trigger. Numbers begin at 1, so the first clip answers
        // TriggerOf(1); each gives way to Hover when it ends.
        foreach (var (index, clip) in flourishes.Index())
        {
            var trigger = WorldMapPointSwords.TriggerOf(index + 1);
            graph.State(trigger, clip).OnTrigger(trigger, trigger).Then(trigger, "Hover");
        }

        return graph;

        // Swings out, a sixth as far past rest on the way back, then home: 50 gives 50 degrees at
        // 0.4 s, about -8.3 at 0.52 s and 0 at 0.8 s. The last key matches the length of the clips
        // that use it.
        static (float, Vector3)[] Swing(float angle) =>
            [(0, default), (0.4f, new(0, 0, angle)), (0.52f, new(0, 0, -angle / 6)), (0.8f, default)];
    }
}
