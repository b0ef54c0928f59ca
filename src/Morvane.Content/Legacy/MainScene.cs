/*
 * Builds the scene behind the old main menu: sound, a piece of Ellari land, a posed cast of units,
 * the cameras and the menu itself. Build makes the stage first, because both the cast and the
 * camera views are placed relative to it. Cameras returns the view controller, which goes into the
 * MainController, and that in turn is handed to MainMenu.Build to be wired to the buttons.
 */
using Legacy.Audio;
using Legacy.Menu;

namespace Morvane.Content.Legacy;

/// <summary>The old main menu: a champion of each faction on the edge of the meadows. The player's way does not lead here.</summary>
internal static class MainScene
{
    private const float CameraMoveTime = 1.4f;
    /// <summary>
    /// Squared before it is handed to the audio: 120 becomes 14400, so a squared distance can be
    /// compared with it without taking a root.
    /// </summary>
    private const float HearingDistance = 120;

    /// <summary>
    /// X and Z are offsets from the stage, and the height is always 0. Every yaw lies within 35
    /// degrees of 180, which turns the units towards negative z, where the camera views stand.
    /// Those on the left have less than 180 and those far to the right more, so the flanks turn in
    /// towards the middle.
    /// </summary>
    private static readonly (UnitName Kind, SideColor Side, float X, float Z, float Yaw)[] Cast =
    [
        (UnitName.Commander, SideColor.Blue, 0, -2, 185), (UnitName.Rhinoceros, SideColor.Blue, 1, 16, 200),
        (UnitName.AlphaDrone, SideColor.Blue, -4.5f, 4, 175), (UnitName.AlphaDrone, SideColor.Blue, 5, 4, 195),
        (UnitName.Malvire, SideColor.Red, -9, 0, 160), (UnitName.Annihilator, SideColor.Red, -16, 15, 155),
        (UnitName.SpiderDrone, SideColor.Red, -13.5f, 2, 150), (UnitName.DarkWeaver, SideColor.Green, 10, 0, 210),
        (UnitName.Abaddon, SideColor.Green, 18, 16, 215), (UnitName.Dryad, SideColor.Green, 15.5f, 3, 215),
    ];

    public static void Build(SceneObject root)
    {
        root.Add(new GameIntroSettings { _soundsMixerGroup = Mix.Sounds, _musicMixerGroup = Mix.Music });
        Audio(root.Child("Audio"));
        root.Add<AudioController>();

        var land = Lands.Of(Faction.Ellari);
        root.Attach(land.Terrain());
        root.Attach(land.Sun());
        root.Child("Air").Add(land.Air());
        root.Child("Grade").Add(land.Grade());

        // The stage stands at z 78, so a unit listed at z 16 ends up at 94 and the main view, at
        // -38, at 40. Moving the stage moves cast and cameras together.
        var stage = root.Child("Stage", at: new(0, 0, 78));
        foreach (var (kind, side, x, z, yaw) in Cast)
            stage.Attach(UnitModels.Build(kind, side, isAlwaysNear: true), new(x, 0, z), new(0, yaw, 0));

        MainMenu.Build(root.Screen("Menu"), root.Add(new MainController { _cameraController = Cameras(stage) }));
        root.FollowGraphicsSettings();
    }

    /// <summary>
    /// One real camera serves four virtual views, and the director takes 1.4 seconds to blend from
    /// one to another. The real camera and the views are all children of the stage.
    /// </summary>
    private static VirtualCameraController Cameras(SceneObject stage)
    {
        var camera = stage.Child("Camera");
        camera.Add<Camera>();
        camera.Add(new CameraDirector { BlendTime = CameraMoveTime });
        camera.Add<AudioListenerController>();

        var views = stage.Add(new VirtualCameraController
        {
            _mainCamera = View("Main view", new(0, 7, -38), new(1, 0, 0)),
            _factionCamera = View("Faction view", new(4.5f, 5.5f, -32), new(3, 0, 0)),
            _startNewGameCamera = View("New game view", new(0, 42, -20), new(14, 0, 0)),
            _continueGameCamera = View("Continue view", new(-30, 24, -24), new(16, 35, 0)),
        });
        // Main is raised once all four views exist, so that the scene opens on it.
        views.SetPriority(VirtualCameraController.CameraName.Main);
        return views;

        VirtualCamera View(string name, Vector3 at, Vector3 angles) =>
            stage.Child(name, at, angles).Add(new VirtualCamera { FieldOfView = 36, FramedAspect = 16f / 9 });
    }

    private static void Audio(SceneObject owner)
    {
        var music = GameSounds.Assets.BackgroundMusic;
        // The two sources are added to the owner while this initialiser runs, before MorvaneAudio
        // itself. The looping one plays in the music group, the other in the group for battle
        // sounds. All factions share the world map and army clips, and only the battle clips
        // differ.
        owner.Add(new MorvaneAudio
        {
            _backAudioSource = owner.Add(new SoundSource { Group = Mix.Music, IsLooping = true }),
            _soundAudioSource = owner.Add(new SoundSource { Group = Mix.BattleSounds }),
            _mainClip = MapMusic.Dodirev,
            _ellariMapClips = music.WorldMapClips,
            _drakhinsMapClips = music.WorldMapClips,
            _xordsMapClips = music.WorldMapClips,
            _ellariArmyClip = music.ArmyClip,
            _drakhinsArmyClip = music.ArmyClip,
            _xordsArmyClip = music.ArmyClip,
            _ellariBattleClips = music.EllariBattleClips,
            _drakhinsBattleClips = music.DrakhinsBattleClips,
            _xordsBattleClips = music.XordsBattleClips,
            _sounds = [.. WeaponSounds.All],
            _sqrRejectionDistance = HearingDistance * HearingDistance,
            _soundReload = 0.15f,
            _randomReload = 0.1f,
        });
    }
}
