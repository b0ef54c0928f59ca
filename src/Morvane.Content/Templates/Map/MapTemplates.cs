/*
 * Builds the world map's lines, its rune and scroll bubbles, and the square that shows a battle's
 * progress. Table wraps the builders of lines and bubbles in templates, while BattleSquare returns
 * a finished object. Both bubbles come from Bubble and differ in component, gift mesh and colour;
 * their motion and sparkle are shared.
 */
namespace Morvane.Content.Templates;

/// <summary>What is put on the world map during play.</summary>
internal static class MapTemplates
{
    private const float PopTime = 0.25f;

    /// <summary>
    /// Each read makes a new table. The bubble component is created inside the lambda, so every
    /// bubble built gets one of its own.
    /// </summary>
    public static WorldMapAssetData Table => new()
    {
        LinePrefab = new(Line),
        RuneBubblePrefab = new(() => Bubble(new WorldMapRuneBubble(), MapTokens.Rune, Theme.Magic)),
        ScrollBubblePrefab = new(() => Bubble(new WorldMapScrollBubble(), MapTokens.Scroll, Theme.Gold)),
    };

    /// <summary>
    /// Drives the children by name, so Bubble must keep "Body" and "Gift". The float begins and
    /// ends at 0, which lets it loop without a jump; the pop swells to 1.35 at 0.1 s and is nearly
    /// gone at 0.25 s.
    /// </summary>
    private static AnimationGraph BubbleMotion => field ??= new AnimationGraph()
        .State("Float", new AnimationClip(3, isLooping: true)
            .Move("Body", progress => new(0, 0.6f * MathF.Sin(progress * MathF.Tau), 0))
            .Turn("Gift", progress => new(0, 360 * progress, 0)))
        .State("Pop", new AnimationClip(PopTime).Scale("Body", (0, 1), (0.1f, 1.35f), (PopTime, 0.001f)))
        .OnTrigger("IsClicked", "Pop");

    private static ParticleEffect Sparkle => field ??= new()
    {
        Shape = ParticleShape.Star, Burst = 26, Lifetime = (0.5f, 1), Speed = (6, 14), Drag = 3, Gravity = 5, Size = (1, 2.2f),
        Growth = 0.3f,
    };

    public static SceneObject BattleSquare()
    {
        var square = new SceneObject("Battle").Add<Frame>().SceneObject.Sized(15, 15);
        square.Picture(null, Theme.Night);
        var vision = square.Add(new ObjectVision
        {
            _redVision = Fill(SideColor.Red),
            _greenVision = Fill(SideColor.Green),
            _blueVision = Fill(SideColor.Blue),
        });
        square.Add(new WorldMapPointBattleProgressSquareView { _squareVision = vision });
        return square;

        SceneObject Fill(SideColor side) => square.Picture(null, SidePalette.Of(side)).Named(side.ToString()).Stretched(2).SceneObject;
    }

    private static SceneObject Line()
    {
        var line = new SceneObject("Line");
        line.Add(new WorldMapPointLine { _lineRenderer = line.Add(new LineView { Width = 0.8f, Opacity = 0.55f, Blend = Blend.Alpha }) });
        return line;
    }

    private static SceneObject Bubble(WorldMapBubble bubble, Mesh gift, Color color)
    {
        var (root, centre) = (new SceneObject("Bubble"), new Vector3(0, 5.5f, 0));
        var body = root.Child("Body", centre);
        body.Child("Gift").Add(new MeshView { Mesh = gift });
        body.Add(new MeshView { Mesh = MapTokens.Bubble, Material = Material.Overlay, Tint = color });
        root.Add(new SphereCollider { Center = centre, Radius = 3.8f });

        bubble._bubbleAnimator = root.Add(new Animator { Graph = BubbleMotion });
        // A child of the root and not of the body, so the pop's shrinking leaves the sparks their
        // size.
        bubble._particles = root.Child("Sparkle", centre).Add(new ParticleEmitter { Effect = Sparkle, Tint = color });
        // Longer than the pop and than the longest-lived spark, which lasts 1.
        bubble._actionLifetime = 1.2f;
        return root.Add(bubble).SceneObject;
    }
}
