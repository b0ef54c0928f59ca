/*
 * Builds the scene objects that mark the battlefield: click markers, the placement line, the rally
 * flag and the walking flag. Each template wraps a factory that puts together child models,
 * effects, sounds and components. The two click markers differ in name and colour alone and share
 * Marker, which pairs a self-removing root with an animated reticle. The meshes and the animation
 * graph are made on first use and then kept, so later objects share them.
 */
namespace Morvane.Content.Templates;

/// <summary>What appears on the field because of the player's taps or the mode: markers, flags and the placement area.</summary>
public static class BattleTemplates
{
    /// <summary>
    /// Sets the capture sphere, the healing sphere and the drawn zone together, so that the circle
    /// players see matches the one that counts.
    /// </summary>
    private const float FlagRadius = 9;
    private const float FlagSpeed = 1.9f;
    /// <summary>
    /// Both the marker's lifetime and the time of the last scale key, so the reticle has shrunk to
    /// nothing just as the marker is removed.
    /// </summary>
    private const float MarkerTime = 0.8f;

    public static Template AttackClickMarker { get; } = new(() => Marker("Attack marker", SidePalette.Of(SideColor.Red)));

    public static Template MoveClickMarker { get; } = new(() => Marker("Move marker", SidePalette.Of(SideColor.Blue)));

    public static Template PlacementArea { get; } = new(() =>
    {
        var area = new SceneObject("Placement area");
        area.Show(PlacementEdge, Material.Overlay, SidePalette.Of(SideColor.Blue), height: 0.12f);
        return area.Add<PlayerPlacementArea>().SceneObject;
    });

    public static Template RallyFlag { get; } = new(() =>
    {
        var flag = new SceneObject("Rally flag");
        var blue = SidePalette.Of(SideColor.Blue);
        flag.Attach(Landmarks.Banner(blue));
        flag.Attach(Landmarks.Zone(4, blue));
        flag.Stream(BattleEffects.Beacon, blue);
        return flag.EmitSound(WorldSounds.Marker, Mix.BattleSounds).SceneObject;
    });

    /// <summary>The flag of the flag mode, which walks by itself and heals the side that holds it.</summary>
    public static Template<FlagUnit> Flag { get; } = new(() =>
    {
        var flag = new SceneObject("Flag");
        flag.Add(new NavAgent { Radius = 1, Speed = FlagSpeed, IgnoresCrowd = true });
        flag.Add<NavMeshUnit>();
        var capture = flag.Child("Capture circle");
        var healing = flag.Child("Healing circle");
        healing.Add(new SphereCollider { Radius = FlagRadius, IsTrigger = true });
        // Each sphere is added to its child before the component that relies on it, and the unit
        // itself comes last, with its parts already filled in.
        flag.Add(new FlagUnit
        {
            _vision = flag.BySide(FlagLooks),
            _capturePoint = capture.Add(new CapturePoint
            {
                _captureSphere = capture.Add(new SphereCollider { Radius = FlagRadius }),
                _isExact = true,
            }),
            _healingCircle = healing.Add(new HealingCircle { _useColorLimit = true, _healingRate = 0.03f }),
        });
        return flag;
    });

    private static AnimationGraph Closing => field ??= AnimationGraph.Of(new AnimationClip(MarkerTime)
        .Scale("", (0, 1.8f), (0.25f, 1), (0.55f, 0.9f), (MarkerTime, 0))
        .Turn("", progress => new(0, 60 * progress, 0)));

    private static Mesh Reticle => field ??= Sketch.Mesh(m =>
    {
        m.Ring(Paint.ViewTint, Paint.ViewTint, 1.5, 1.8);
        // Four arrowheads round the ring: the tip at 1.9 is nearer the centre than the barbs at
        // 3.3, so they point at the clicked spot.
        m.Radial(4).Patch(Paint.ViewTint, (0, 1.9), (0.9, 3.3), (0, 2.9), (-0.9, 3.3));
    });

    /// <summary>A dashed line across the field, with a glow that fades toward the player's side.</summary>
    private static Mesh PlacementEdge => field ??= Sketch.Mesh(m =>
    {
        var (glow, clear) = (Paint.ViewTint.Faded(0.3), Paint.ViewTint.Faded(0));
        m.Face([new(-70, 0, 0), new(70, 0, 0), new(70, 0, -16), new(-70, 0, -16)], glow, glow, clear, clear);
        // Dashes 2.8 long at steps of 4 leave gaps of 1.2. They lie 0.02 above the glow so that
        // the two surfaces do not fight for the same depth.
        m.Up(0.02).Row(35, 4, 0, 0).Patch(Paint.ViewTint.Faded(0.9), (-1.4, -0.3), (1.4, -0.3), (1.4, 0.3), (-1.4, 0.3));
    });

    /// <summary>
    /// Returns the new child, not the parent, so what a caller adds next lands on the model. Marker
    /// relies on this: its animator scales the reticle and leaves the root alone.
    /// </summary>
    internal static SceneObject Show(this SceneObject parent, Mesh mesh, Material material, Color tint, float height = 0) =>
        parent.Child("Model", new(0, height, 0)).Add(new MeshView { Mesh = mesh, Material = material, Tint = tint }).SceneObject;

    private static SceneObject Marker(string name, Color color)
    {
        var marker = EffectRigs.Passing(name, MarkerTime);
        marker.Show(Reticle, Material.Overlay, color, height: 0.2f).Add(new Animator { Graph = Closing });
        marker.Puff(BattleEffects.Ripple, color);
        return marker.EmitSound(WorldSounds.Marker, Mix.BattleSounds).SceneObject;
    }

    private static SceneObject FlagLooks(Color color)
    {
        var looks = new SceneObject("Looks");
        looks.Attach(Landmarks.Banner(color), Vector3.Zero, scale: 1.4f);
        looks.Attach(Landmarks.Zone(FlagRadius, color));
        looks.Stream(BattleEffects.Glitter, color);
        return looks.Claimed(color);
    }
}
