/*
 * Creates the camera objects of a battlefield and the transforms from which its lessons are shown.
 * AddCameras makes the tactic, hero and intro cameras under one parent, which the caller passes on
 * to the final stage. AddCirclingCamera puts a separate camera on the end screen's stage.
 * AddTutorialPoints collects viewpoints, some of them aimed at places read from the level data, so
 * they follow when a layout changes.
 */
namespace Morvane.Content.Scenes;

/// <summary>The cameras of a battlefield, and the places from which its lessons are filmed.</summary>
internal static class BattleViewpoints
{
    private const float HeroSwoop = 0.6f;

    /// <summary>From, to and Euler angles of each act: along the enemy's front, along the player's, then up over the whole field.</summary>
    private static readonly (Vector3 From, Vector3 To, Vector3 Angles)[] IntroActs =
    [
        (new(20, 13, 0), new(6, 11, 4), new(17, -22, 0)),
        (new(-20, 10, -1), new(-6, 9, -4), new(17, 158, 0)),
        (new(22, 16, -84), new(40, 36, -84), new(22, -24, 0)),
    ];

    /// <summary>
    /// Progress 0 and 1 give 0 and 360 degrees, the same heading, so the repeating clip has no
    /// visible jump.
    /// </summary>
    private static AnimationGraph Circling =>
        field ??= AnimationGraph.Of(new AnimationClip(140, true).Turn("", progress => new(0, 360 * progress, 0)));

    /// <summary>
    /// The sideways sine runs once per clip and the down-and-forward one twice, and both are zero
    /// at either end, so the loop closes. At progress 0.125 they give 11.3 across and the full (0,
    /// -7, 8).
    /// </summary>
    private static AnimationGraph Roaming => field ??= AnimationGraph.Of(new AnimationClip(9, true)
        .Move("", progress => new(16 * MathF.Sin(progress * MathF.Tau), 0, 0))
        .Move("", progress => new Vector3(0, -7, 8) * MathF.Sin(2 * progress * MathF.Tau)));

    public static SceneObject AddCameras(SceneObject root)
    {
        var cameras = root.Child("Cameras");

        var tactic = Lens(cameras, "Tactic camera").Add<BattleTacticCamera>();
        tactic.SceneObject.Add(new PanZoomCamera { BoundsMin = new(-55, -82), BoundsMax = new(55, 82), MinHeight = 14, MaxHeight = 95 });
        var input = tactic.SceneObject.Add<PanZoomInput>();
        input.Tapped += tactic.OnTouch;
        input.DoubleTapped += tactic.OnDoubleTouch;

        // Both ways between the battlefield and a hero are a swoop; the intro still cuts to the battlefield.
        var hero = Lens(cameras, "Hero camera");
        hero.Add(new CameraDirector { BlendTime = HeroSwoop, TakesOver = true });
        hero.Add<BattleHeroCamera>();
        // Needs the hero camera to exist already, which is why this comes after it and not with
        // the rest of the tactic camera.
        tactic.SceneObject.Add(new CameraBlendIn { BlendTime = HeroSwoop, From = [hero.Get<Camera>()] });

        var marks = cameras.Child("Intro marks");
        // Select is lazy: the marks are created when the list is spread into _introPoints below.
        // Enumerating acts a second time would add a second set of marks.
        var acts = IntroActs.Select(
            act => new BattleIntroCameraPair(marks.Child("From", act.From).Transform, marks.Child("To", act.To).Transform, act.Angles));
        Lens(cameras, "Intro camera").Add(new BattleIntroCamera { _introPoints = [.. acts] });
        return cameras;
    }

    public static void AddCirclingCamera(SceneObject stage)
    {
        // The camera is a child set 58 back and 30 up, so turning the pivot carries it round the
        // centre. Pitched 22 degrees, its line of sight crosses the pivot's axis about 6.6 above
        // the ground.
        var pivot = stage.Child("Pivot", angles: new(0, -30, 0));
        pivot.Add(new Animator { Graph = Circling, IsUnscaled = true });
        pivot.Child("Final camera", new(0, 30, -58), new(22, 0, 0)).Add<Camera>();
    }

    public static void AddTutorialPoints(SceneObject root, SceneName scene)
    {
        var points = root.Child("Tutorial points");
        var overview = Point("Camera", Vector2.Zero, yaw: 0, distance: 58);
        overview.SceneObject.Add(new Animator { Graph = Roaming, IsUnscaled = true });
        var hero = points.Child("Hero").Inactive().Add(new BattleTutorialHeroPoint { _offset = new(17, 14, 17) }).Transform;

        points.Add(new TutorialTextureCameraPoints
        {
            _points =
            [
                overview,
                hero,
                Point("Enemy crystal", BattlefieldScene.LevelOf(scene, BattleType.Attack).EnemyGeometry.CristalPositions[0], -35, 30),
                Point("Own crystal", BattlefieldScene.LevelOf(scene, BattleType.Defence).PlayerGeometry.CristalPositions[0], -25, 30),
                Point("Flag", Vector2.Zero, -20, 26),
                Point("Hill", Vector2.Zero, -20, 38),
                Point("Own base", new(0, -FieldPlans.GoalDistance), 160, 30),
            ],
        });

        Transform Point(string name, Vector2 target, float yaw, float distance)
        {
            var angles = new Vector3(28, yaw, 0);
            // Starts 3 above the target and backs off along the line of sight, which keeps the
            // target centred. For yaw 0 and distance 58 at the origin this gives about (0, 30.2,
            // -51.2). The yaw of 160 for the own base therefore puts that viewpoint on the field's
            // side of it, looking outwards.
            var position = target.ToVector3() + new Vector3(0, 3, 0) - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(angles)) * distance;
            return points.Child(name, position, angles).Inactive().Transform;
        }
    }

    private static SceneObject Lens(SceneObject parent, string name) => parent.Child(name).Add<Camera>().SceneObject;
}
