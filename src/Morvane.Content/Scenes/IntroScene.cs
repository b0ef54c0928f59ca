/*
 * Shows the title for a few seconds: two armies on a landscape, a slow camera move, and a logo and
 * motto that fade in before the screen goes black. Build adds the intro's logic and sound, then
 * calls Tableau for the 3D picture and Titles for the screen above it. Length ties the timing
 * together, since GameIntro, the fades and the camera move are all derived from it. The fades find
 * their targets by name, so the names given in Titles must match those in Reveal.
 */
namespace Morvane.Content.Scenes;

/// <summary>The title screen: the two hosts face each other before the Morvane.</summary>
internal static class IntroScene
{
    private const float Length = 5;

    /// <summary>
    /// The left host, at negative x and turned towards the right. X and Z are ground places;
    /// Tableau adds the height.
    /// </summary>
    private static readonly (UnitName Kind, float X, float Z, float Yaw)[] Ellari =
    [
        (UnitName.Commander, -4.8f, -1, 145), (UnitName.Silentmoon, -9.2f, 1, 140), (UnitName.Rhinoceros, -23, 22, 125),
        (UnitName.SmashingTank, -12.5f, 30, 110), (UnitName.AlphaDrone, -3.6f, 16, 115), (UnitName.AlphaDrone, -6.5f, 38, 105),
        (UnitName.OmegaDrone, -12.6f, -1.5f, 140), (UnitName.ShieldDrone, -21.5f, 4, 110),
    ];

    /// <summary>
    /// Faces the other host: a yaw of about 360 minus its counterpart's, as with 215 here against
    /// 145 for the Commander.
    /// </summary>
    private static readonly (UnitName Kind, float X, float Z, float Yaw)[] Drakhins =
    [
        (UnitName.Malvire, 5, -1, 215), (UnitName.Lich, 9.6f, 2, 225), (UnitName.Annihilator, 24, 23, 230),
        (UnitName.ChimeraTank, 12.5f, 30, 250), (UnitName.SpiderDrone, 3.6f, 16, 245), (UnitName.SpiderDrone, 6.5f, 38, 255),
        (UnitName.Banshee, 13.2f, -1.5f, 220), (UnitName.Hellfire, 23.5f, 5, 230),
    ];

    private static ParticleEffect Embers => field ??= new()
    {
        Rate = 16, Lifetime = new(3, 5), Area = new(20, 2, 14), Direction = new(-0.5f, 1, 0), Cone = 25,
        Speed = new(1, 2.4f), Size = new(0.12f, 0.3f), Color = Color.Hex(0xFFB05A), EndColor = Color.Hex(0xFF4A20), FadeIn = 0.2f,
    };

    /// <summary>
    /// A puff lives 12 seconds, longer than the whole title, so at 2.5 a second about 30 hang in
    /// the air. Emit prewarms it; otherwise the column would still be rising when the screen goes
    /// black.
    /// </summary>
    private static ParticleEffect Plume => field ??= new()
    {
        Shape = ParticleShape.Smoke, Blend = Blend.Alpha, Rate = 2.5f, Lifetime = 12, Cone = 30,
        Direction = new(0.4f, 1, 0), Speed = new(7, 11), Size = new(34, 46), Growth = 3.5f, Color = Color.Hex(0x8A3A2A, 0.8f),
        EndColor = Color.Hex(0x1E1630, 0.8f), FadeIn = 0.08f,
    };

    private static ParticleEffect DoorLight => field ??= new()
    {
        Rate = 1.5f, Lifetime = 3, Size = new(70, 100), Color = Color.Hex(0x9040FF, 0.22f), FadeIn = 0.4f,
    };

    /// <summary>
    /// Runs one second longer than the title, so the camera is still gliding when the black closes.
    /// By then it has covered five sixths of the way, about 2.1 of 2.5.
    /// </summary>
    private static AnimationGraph Approach => field ??= AnimationGraph.Of(new AnimationClip(Length + 1).Move("", progress => new(0, 0, 2.5f * progress)));

    /// <summary>
    /// Keys are pairs of time and value. The black is full at 0, gone at 0.7, held clear until 4.7
    /// and full again at 5, just as the intro's time runs out.
    /// </summary>
    private static AnimationGraph Reveal => field ??= AnimationGraph.Of(new AnimationClip(Length)
        .Fade("Black", (0, 1), (0.7f, 0), (Length - 0.3f, 0), (Length, 1))
        .Fade("Logo", (0.3f, 0), (1.2f, 1))
        .Scale("Logo", (0, 1.04f), (2, 1))
        .Fade("Motto", (1.1f, 0), (1.9f, 1)));

    public static void Build(SceneObject root)
    {
        root.Add(new GameIntroSettings { _soundsMixerGroup = Mix.Sounds, _musicMixerGroup = Mix.Music });
        root.Add(new GameIntro { _introTime = Length });

        // The wait is put to use, once the first pictures are out of the way.
        root.Add(new Deferred(_ => CoroutineRunner.WaitThisSceneThen(0.5f, static () =>
        {
            MapTile.Prepare();
            GameSounds.PrepareMusic();
        })));
        root.EmitSound(Fanfares.Title, Mix.Music);

        Tableau(root);
        Titles(root.Screen("Titles"));
        root.FollowGraphicsSettings();
    }

    /// <summary>
    /// Needs nothing from GameIntro or Titles, so the picture can be built under another root
    /// without the title's logic.
    /// </summary>
    public static void Tableau(SceneObject root)
    {
        // Framed for a wide screen: a narrower one sees more sky and ground, and still the whole cast.
        var camera = root.Child("Camera");
        camera.Add<Camera>();
        // With a blend time of 0 the view jumps straight to the eye below, instead of sliding
        // there from the camera's own place.
        camera.Add(new CameraDirector { BlendTime = 0 });
        // The virtual camera carries the framing and the movement, while the camera above does the
        // drawing. The negative pitch tips the view slightly upwards.
        var eye = root.Child("Eye", at: new(0, 5, -28), angles: new(-3.4f, 0, 0));
        eye.Add(new VirtualCamera { FieldOfView = 38, FramedAspect = 16f / 9 });
        eye.Add(new Animator { Graph = Approach });

        root.Child("Sun", angles: new(24, 52, 0)).Add(new SunLight { Color = Color.Hex(0xFFD2A0), Intensity = 1.1f });
        root.Child("Air").Add(new Atmosphere
        {
            Zenith = Color.Hex(0x10132E), Horizon = Color.Hex(0xB8605A), SkyLight = Color.Hex(0x6C6FA8), GroundLight = Color.Hex(0x4A3438),
            CloudColor = Color.Hex(0x4A2E50), CloudCover = 0.5f, FogStart = 40, FogEnd = 2000,
        });
        root.Child("Grade").Add(new PostEffects { Bloom = 0.8f, Vignette = 0.45f });

        root.Child("Land").Add(new MeshView { Mesh = TitleScenery.Land, Material = Material.Ground });
        root.Child("Scatter").Add(new MeshView { Mesh = TitleScenery.Scatter });
        root.Child("Fires").Add(new MeshView { Mesh = TitleScenery.Fires, Material = Material.Ground });
        Emit(root, "Embers", new(8, 0, 6), Embers);
        Emit(root, "Plume", TitleScenery.Summit, Plume);
        // Raised by 16 and brought 30 nearer the viewer, so that the glow hangs in front of the
        // door and not inside it.
        Emit(root, "Door light", TitleScenery.Door + new Vector3(0, 16, -30), DoorLight);

        foreach (var (host, side) in new[] { (Ellari, SideColor.Blue), (Drakhins, SideColor.Red) })
        {
            // The height is read from the land at the same x and z, so a unit moved in the tables
            // still stands on the ground.
            foreach (var (kind, x, z, yaw) in host)
                root.Attach(UnitModels.Build(kind, side, isAlwaysNear: true), new(x, TitleScenery.HeightAt(x, z), z), new(0, yaw, 0));
        }

        // In flight, so its height is written out and not taken from the land. Green sets it apart
        // from both hosts.
        root.Attach(UnitModels.Build(UnitName.Dragon, SideColor.Green, isAlwaysNear: true), new(-49, 20, 80), new(-14, 140, -18), 1.3f);
    }

    private static void Emit(SceneObject root, string name, Vector3 at, ParticleEffect effect) =>
        root.Child(name, at).Add(new ParticleEmitter { Effect = effect, PlaysWhenEnabled = true, IsLooping = true, IsPrewarmed = true });

    private static void Titles(SceneObject screen)
    {
        screen.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.75f)).Across(Anchor.Bottom, 0, 130);
        // The name is the path that Reveal fades and scales, and the AlphaGroup lets the fade act
        // on the object as a whole.
        screen.Icon(Logo.Title).Named("Logo").At(Anchor.Top, 0, -4, 900, 230).SceneObject.Add<AlphaGroup>();

        var motto = screen.Text("A SHADOW IS SPREADING OVER DODIREV", 20).Named("Motto").At(Anchor.Bottom, 0, 24);
        motto.Tracking = 0.22f;
        motto.SceneObject.Add<AlphaGroup>();
        SharedPanels.Version(screen).At(Anchor.BottomRight, -Theme.Margin, Theme.Gap);

        // Starts without text and covers the screen inside the margins, leaving room for whatever
        // GameIntroExceptionLogView writes into it.
        var errors = screen.Text(size: Theme.SmallText, align: Anchor.TopLeft).Named("Errors").Stretched(Theme.Margin);
        errors.SceneObject.Add(new GameIntroExceptionLogView { _text = errors });

        // Starts opaque to agree with Reveal's first key, so the scene does not flash up before
        // the animation begins.
        screen.Attach(Curtains.Black("Black", alpha: 1)).Add<Daybreak>();
        // Sits on the screen itself because Reveal's paths name its direct children: Black, Logo
        // and Motto.
        screen.Add(new Animator { Graph = Reveal });
    }
}
