/*
 * Builds the whole loading screen under one root: camera and backdrop, light and fog, the stand
 * for the tip's model, and the texts. Build makes the stand and the sun before
 * LoadingTipObjectsController, which is handed both along with the text view; the event trigger
 * holds the same stand. Meshes and particles are made on first use and kept for the next build.
 */
namespace Morvane.Content.Scenes;

/// <summary>The screen between battles: one tip, and a model to turn while it is read.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Each ring starts in the colour in which the one inside it ends, so no seam shows; the last
    /// runs on in one colour out to 300.
    /// </summary>
    private static Mesh Dusk => field ??= Sketch.Mesh(m => m.Turn(-90, 0, 0)
        .Disc(0x46639E, 0x27375F, 13, 48)
        .Ring(0x27375F, 0x111829, 13, 28, 48)
        .Ring(0x111829, 0x06080F, 28, 55, 48)
        .Ring(0x06080F, 0x06080F, 55, 300, 48));

    private static Mesh Sigil => field ??= Sketch.Mesh(m =>
    {
        var (face, light) = (m.Turn(-90, 0, 0), new Paint(Theme.Gold).Faded(0.2));
        face.Ring(light, light, 11.5, 11.58, 96).Ring(light, light, 13.1, 13.24, 96);
        // Radius 12.35 lies about midway between the two rings, and the eight spikes below start
        // at 13.24, the outer ring's edge.
        face.Radial(24).At(0, 0, 12.35).Scale(0.5, 1, 1).Disc(light, light, 0.42, 4);
        face.Radial(8).Face(light, (-0.5, 0, 13.24), (0, 0, 15), (0.5, 0, 13.24));
    });

    private static ParticleEffect Motes => field ??= new()
    {
        Rate = 12, Lifetime = new(3, 5), Area = new(16, 8, 5), Cone = 30, Speed = new(0.2f, 0.6f),
        Size = new(0.08f, 0.22f), Color = Theme.Gold, FadeIn = 0.3f,
    };

    public static void Build(SceneObject root)
    {
        var camera = root.Child("Camera", at: new(0, 4.4f, -25), angles: new(12.9f, 0, 0));
        camera.Add(new Camera { FieldOfView = 32 });
        // A child of the camera, so it keeps its place in the view however the camera is moved or
        // turned. Its farthest rim is about 306 units away, short of FogStart at 400, so the fog
        // leaves its colours alone.
        var behind = camera.Child("Backdrop", at: new(0, 3, 60));
        behind.Add(new MeshView { Mesh = Dusk, Material = Material.Ground with { IsLit = false, IsTwoSided = true } });
        behind.Child("Sigil", at: new(0, 0, -2), scale: 0.9f).Add(new MeshView { Mesh = Sigil, Material = Material.Overlay }).Moving(Motions.Spin);

        var sun = root.Child("Sun", angles: new(38, 35, 0)).Add(new SunLight { Intensity = 1.1f });
        root.Child("Air").Add(new Atmosphere { SkyLight = Color.Hex(0x6F82B4), GroundLight = Color.Hex(0x3A3F5C), FogStart = 400, FogEnd = 900 });
        root.Child("Motes").Add(new ParticleEmitter { Effect = Motes, PlaysWhenEnabled = true, IsLooping = true, IsPrewarmed = true });

        // The bobbing runs along z, so its holder is tipped to make that upward, and the stand is tipped back.
        var bobbing = root.Child("Holder", angles: new(-90, 0, 0)).Child("Bobbing");
        bobbing.Add<LoadingScreenTipObjectOscillation>();
        var stand = bobbing.Child("Stand", angles: new(90, 0, 0)).Add<LoadingScreenTipObjects>();

        root.Add(new LoadingScreenEventTrigger { _tipObjects = stand });
        root.Add(new LoadingTipObjectsController
        {
            _loadingScreenTipObjects = stand,
            _loadingScreenMainView = Texts(root.Screen("Loading")),
            _mainLight = sun,
        });
        root.FollowGraphicsSettings();
    }

    /// <summary>
    /// The tip's text is made without words and handed to the returned view, which the controller
    /// in Build holds.
    /// </summary>
    private static LoadingScreenMainView Texts(SceneObject screen)
    {
        screen.Icon(Logo.Title).Named("Logo").At(Anchor.TopLeft, 4, -12, 270, 69);

        var progress = screen.Row("Progress", 10).At(Anchor.TopRight, -28, -28);
        progress.Text("Loading", color: Theme.Muted);
        progress.Icon(Theme.Spinner, 30).Moving(Motions.FastSpin);

        var band = screen.Picture(Theme.Band).At(Anchor.Bottom, 0, 32, 1100, 96).SceneObject;
        band.Icon(Theme.Knob, 22).At(Anchor.Top, 0, 11);
        return screen.Add(new LoadingScreenMainView { _tipText = band.Text(size: 22).Named("Tip").Stretched(new(130, 10)) });
    }
}
