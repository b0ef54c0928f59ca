/*
 * Puts the campaign map together in one pass when Build is given the scene's root. Land, camera,
 * points and light go under one world object and the HUD and panels under one interface object,
 * because the showroom takes these two as what it hides while open. A single WorldMapPoints
 * instance is made first and shared by the camera, scenery, HUD and point panel. The graphics
 * settings come last, since they search the finished root for suns and a grade.
 */
namespace Morvane.Content.Scenes;

/// <summary>The campaign's map: the island, its points, the camera over them and the interface.</summary>
internal static class WorldMapScene
{
    public const float FieldOfView = 38;

    private const float Pitch = 48;
    private const float StartHeight = 88;
    /// <summary>
    /// Sets both the director's blend and the tactic mode delay, which comes to 0.85 and so
    /// outlasts the flight by 0.05.
    /// </summary>
    private const float FlightTime = 0.8f;

    public static void Build(SceneObject root)
    {
        var world = root.Child("World");
        var points = new WorldMapPoints();
        var camera = AddCamera(world, points);
        MapLighting.Add(world);

        // The map's own grade: the showroom's, which only runs while the shop is open, would stand in for it otherwise.
        world.Child("Grade").Add<PostEffects>();

        var holder = world.Child("Points");
        holder.Add(points);
        // ToArray matters here: Select is lazy, and without it no rig would exist yet when
        // UpdateMapPoints runs on the next line.
        var bubblePoints = Gazetteer.OfDodirev.Sites.Select(site => MapPointRig.Add(holder, site, camera.Get<Camera>())).ToArray();
        points.UpdateMapPoints();
        MapScenery.Add(world, points);
        world.Child("Bubbles").Add(new WorldMapBubbles { _bubblePoints = bubblePoints });
        world.Child("Lessons").Add(new TutorialTextureCameraPoints
        {
            _points = [LessonView(world, pointID: 2), LessonView(world, pointID: 3)],
        });

        var ui = root.Child("Interface");
        var hud = MapHud.Add(ui, points);
        ShopButton.Add(hud, Showroom.Add(root, ui, world)).At(Anchor.BottomRight, -Theme.Margin, 92);
        points._worldMapPointWindow = MapPointPanel.Add(ui, points, camera);
        root.Child("Photo studio").Add<PhotoStudio>();
        root.FollowGraphicsSettings();
    }

    private static WorldMapTacticCamera AddCamera(SceneObject world, WorldMapPoints points)
    {
        var eye = world.Child("Camera", angles: new(Pitch, 0, 0));
        eye.Add(new Camera { FieldOfView = FieldOfView, NearPlane = 2, FarPlane = 1200 });

        // A second object whose replications target the eye's transform. Its virtual camera has
        // the eye's field of view, so that a blend to or from it brings no change of zoom.
        var shadow = world.Child("Free view");
        var camera = new WorldMapTacticCamera
        {
            _blendDirector = eye.Add(new CameraDirector { BlendTime = FlightTime, Enabled = false }),
            _mobileTouchCamera = eye.Add(new PanZoomCamera
            {
                BoundsMin = new(-135, -80), BoundsMax = new(135, 95), MinHeight = 50, MaxHeight = 165, GroundHeight = 4,
            }),
            _touchController = eye.Add<PanZoomInput>(),
            _tacticVirtualCamera = shadow.Add(new WorldMapTacticVirtualCamera
            {
                _positionReplication = shadow.Add(new PositionReplication { _target = eye.Transform }),
                _localRotationReplication = shadow.Add(new LocalRotationReplication { _target = eye.Transform }),
                _virtualCamera = shadow.Add(new VirtualCamera
                {
                    Priority = WorldMapTacticVirtualCamera.FrontPriority, FieldOfView = FieldOfView,
                }),
            }),
            _worldMapPoints = points,
            _tacticModeDelay = FlightTime + 0.05f,
            _startOffset = new(0, StartHeight, 7 - StartHeight / MathF.Tan(Pitch * Scalar.DegreesToRadians)),
        };
        camera._touchController.Tapped += camera.OnTouch;
        return eye.Add(camera);
    }

    /// <summary>
    /// The view stands 27 above and 33 behind the point, pitched 31 degrees. Over those 33 units
    /// its centre line falls about 19.8, so it passes some 7 units above the point's place.
    /// </summary>
    private static Transform LessonView(SceneObject world, int pointID) =>
        world.Child($"Lesson at {pointID}", MapGeography.PlaceOf(pointID) + new Vector3(0, 27, -33), new(31, 0, 0)).Transform;
}
