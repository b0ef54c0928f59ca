/*
 * Assembles a whole battlefield from a scene name, which decides the faction and through it the
 * land. Build lays the field and weather, draws a plan for each mode, then adds cameras, lessons,
 * the HUD and the end screen. ByMode makes the mode variants and gives them to BattleVision, and
 * LevelOf supplies the layout each plan is drawn from. The cameras, HUD and end stage are made
 * before BattleFinalStage because it holds references to them.
 */
namespace Morvane.Content.Scenes;

/// <summary>The three battlefields. They differ in their land and their plans; all else is shared.</summary>
public static class BattlefieldScene
{
    public static void Build(SceneObject root, SceneName scene)
    {
        var faction = scene.ToFaction();
        var land = Lands.Of(faction);
        root.Child("Field").Add<NavField>().SceneObject.Add<TerrainCollider>();
        root.Attach(land.Terrain());
        AddWeather(root, land, faction);

        // The callback runs for all five modes during Build, so a mode without a layout stops the
        // scene from building, even if another mode is to be fought.
        root.Child("Modes").ByMode((variant, mode) =>
        {
            // The dressing goes through Deferred, while the obstacles and objectives on the next
            // line are placed at once.
            variant.Add(new Deferred(shown => shown.Attach(land.Dressing(mode))));
            FieldPlans.Draw(new(variant, land), LevelOf(scene, mode));
        });

        var cameras = BattleViewpoints.AddCameras(root);
        BattleViewpoints.AddTutorialPoints(root, scene);
        root.Child("Mode lessons").Add(new BattleMissionsTutorial { _delay = 0.6f });
        root.Child("Photo studio").Add<PhotoStudio>();

        var hud = BattleHud.Build(root);
        // Kept inactive until the battle is over, and handed to BattleFinalStage as its container.
        var stage = root.Child("End screen").Inactive();
        BattleViewpoints.AddCirclingCamera(stage);
        root.Add(new BattleFinalStage
        {
            _container = stage,
            _cameras = cameras,
            _gameCanvas = hud,
            _battleFinalView = BattleEndScreens.Build(stage),
        });
        root.FollowGraphicsSettings();
    }

    internal static LevelStaticData LevelOf(SceneName scene, BattleType mode) =>
        GameData.All.LevelsStaticData.GetLevel(scene, mode) ?? throw new InvalidOperationException($"{scene} has no layout for {mode}.");

    /// <summary>Gives an object one child for each mode, of which only that of the battle being fought stays.</summary>
    internal static SceneObject ByMode(this SceneObject holder, Action<SceneObject, BattleType> fill)
    {
        // The initialisers run in the order written, so fill is called for Regular first and
        // KingOfTheHill last.
        holder.Add(new BattleVision
        {
            _regularVision = Variant(BattleType.Regular),
            _attackVision = Variant(BattleType.Attack),
            _defenceVision = Variant(BattleType.Defence),
            _captureTheFlagVision = Variant(BattleType.CaptureTheFlag),
            _kingOfTheHillVision = Variant(BattleType.KingOfTheHill),
        });
        return holder;

        SceneObject Variant(BattleType mode)
        {
            // A holder with a Frame gets a box as its child, and another holder a plain object.
            // The variant is made inactive before fill runs, so what fill adds does not start up
            // at once.
            var variant = (holder.Find<Frame>() is null ? holder.Child($"{mode}") : holder.Box($"{mode}")).Inactive();
            fill(variant, mode);
            return variant;
        }
    }

    private static void AddWeather(SceneObject root, Land land, Faction faction)
    {
        root.Child("Air").Add(land.Air());
        root.Child("Grade").Add(land.Grade());

        // Single throws unless the land's sun holds exactly one SunLight. That light is then
        // shared by BattleDirectionalLight and by the rain.
        var sun = root.Attach(land.Sun()).FindAll<SunLight>().Single();
        sun.SceneObject.Add(new BattleDirectionalLight { _light = sun });

        // The rain object is attached on each land, but its two flags are true on the Xords' land
        // alone.
        var isRainy = faction == Faction.Xords;
        var rain = root.Attach(land.Rain());
        rain.EmitSound(WorldSounds.Rain, Mix.BattleSounds).Varied();
        rain.Add(new BattleRain
        {
            _isActive = isRainy,
            _isAutoPlay = isRainy,
            _mainLight = sun,
            _intensity = 2.2f,
            _lifeTime = 0.35f,
            _frequency = 0.02f,
            _thunder = rain.Add(new SoundSource { Clip = WorldSounds.Thunder, Volume = 0.6f, Group = Mix.BattleSounds }),
        });
        var ambience = isRainy ? WorldSounds.Marsh : faction == Faction.Drakhins ? WorldSounds.Ashland : WorldSounds.Meadow;
        root.Child("Ambience").EmitSound(ambience, Mix.BattleSounds).Varied();
    }
}
