using System.Reflection;

namespace Morvane.Tests;

/// <summary>The content check. A failure lists every offender.</summary>
public sealed class ContentTests
{
    private const int Levels = 10;

    // The legacy layer keeps the namespaces it was written in.
    private static readonly string[] LegacyNamespaces = ["Legacy", "Logic", "MorvaneUI"];

    private static StaticAllData Data => GameData.All;

    [Fact]
    public void EveryRecordTemplateAndSceneIsComplete()
    {
        using var game = TestGame.Stage(_ => { });
        var inspector = InspectEverything();

        var missingScenes = Enum.GetNames<SceneName>().Except(MorvaneGame.Definition.Scenes.Keys);
        AssertNone([.. inspector.Offences, .. missingScenes.Select(scene => $"There is no scene {scene}")]);
    }

    [Fact]
    public void EveryComponentIsPlacedSomewhere()
    {
        // The code makes these as it runs, so no template holds them.
        Type[] madeAtRunTime =
        [
            typeof(InjectProvider), // the container's holder, made when the game boots
            typeof(UpdateEngine), // runs the updates of what is not a component
            typeof(CoroutineEngine), // runs the routines of what is not a component
            typeof(TimeManager), // the game clock's own object
            typeof(WorldMapPointSettingsManager), // reads the map's points out of the gazetteer as the data loads
            typeof(FakeSquadCollision), // the army factory gives it to each squad that it puts in the barrack
            typeof(SkillAutoActivation), // a skill that the computer uses adds it to itself
            typeof(TemporaryUnit), // the summoning skill puts it on what it summons
        ];

        // Neither made nor placed.
        Type[] unused =
        [
            typeof(WorldMapPointSettingsView), // an author's label on a map point, which removes itself from a running game
            typeof(SquareView), // every icon frame is given a square size, so none needs squaring
            typeof(AudioStart), // no clip wants to start part of the way in; the loops start at random places instead
            typeof(MovementDetection), // nothing would read it: a unit asks its agent whether it moves
            typeof(ObjectFollower), // nothing keeps to another's place without its turn; a thrown wreck leaves its blast behind
            typeof(PositionReplicationByActiveTransform), // nothing stands wherever one of several others is active
            typeof(NavTarget), // nothing in the game wanders
            typeof(LookAtCamera), // the marks over the barrack are widgets in the world, which face the camera by themselves
        ];
        using var game = TestGame.Stage(_ => { });
        var placed = InspectEverything().Placed;

        var unplaced = typeof(MorvaneGame).Assembly.GetTypes()
            .Concat(typeof(StaticAllData).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !LegacyNamespaces.Contains(type.Namespace?.Split('.')[0]))
            .Except([.. madeAtRunTime, .. unused])
            .Where(type => !placed.Contains(type))
            .Select(type => $"{type.FullName} is placed nowhere")
            .Order(StringComparer.Ordinal);
        var listedNeedlessly = madeAtRunTime.Concat(unused).Where(placed.Contains).Select(type => $"{type.FullName} is placed after all");
        AssertNone([.. unplaced, .. listedNeedlessly]);
    }

    [Fact]
    public void TheInspectorNamesEmptyFieldsAndStrayReferences()
    {
        var root = new SceneObject("Broken");
        root.Add(new HighQualityGraphicController { _highQualityGraphic = new("Elsewhere") });
        root.Add<NavTarget>();
        root.Child("Badge").Add(new Image { Sprite = new(10, 10, _ => { }) });
        root.Add(new ButtonAudio { _clickClip = new("Hush", 0.2f, _ => { }) });
        var inspector = new ContentInspector();

        inspector.InspectTree(root);

        string[] expected =
        [
            "ButtonAudio._clickClip is a silent clip, in Broken",
            "HighQualityGraphicController._highQualityGraphic refers to something outside its own tree, in Broken",
            "HighQualityGraphicController._lowQualityGraphic is not set, in Broken",
            "NavTarget._targetLocalTransforms is empty, in Broken",
            "The picture of Badge is a blank picture, in Broken",
        ];
        Assert.Equal(expected, inspector.Offences);
    }

    [Fact]
    public void NoTableIsTooShort()
    {
        // The templates read the data as they are built.
        using var game = TestGame.Stage(_ => { });
        AssertNone(ShortTables());
    }

    [Fact]
    public void NeighboursAreMutualAndEveryPointCanBeReached()
    {
        var map = Data.WorldMapStaticData;
        Assert.Equal(Enumerable.Range(1, map.Points.Length), map.Points.Select(point => point.PointID));
        Assert.All(map.Points,
            point => Assert.All(point.Neighbors, other => Assert.Contains(point.PointID, map.GetPoint(other).Neighbors)));
        Assert.Equal(map.Points.Length, Reach(without: 0).Count);
        Assert.Distinct(map.Points.Select(point => map.GetPointName(point.PointID)));
        Assert.All(map.Points, point => Assert.NotEmpty(map.GetPointDescription(point.PointID)));
    }

    [Fact]
    public void ChaptersCompleteInOrderByAnyRoute()
    {
        var chapters = Data.GameStoryData.Chapters;
        Assert.Equal(Enumerable.Range(1, chapters.Length), chapters.Select(chapter => chapter.ID));
        Assert.All(chapters, chapter => Assert.Subset(Reach(without: 0), chapter.TargetPoints.ToHashSet()));
        foreach (var (before, after) in chapters.Zip(chapters.Skip(1)))
            Assert.All(before.TargetPoints, target => Assert.Empty(Reach(without: target).Intersect(after.TargetPoints)));

        Assert.All(Data.GameStoryData.BattleDialogs, dialog =>
            Assert.InRange(dialog.StepID, 0, Data.WorldMapStaticData.GetPoint(dialog.PointID).Battle.BattlesCount - 1));
    }

    [Fact]
    public void EveryBattleHasItsLayoutAndItsSchemesOrWaves() => AssertNone(Data.WorldMapStaticData.Points.SelectMany(GapsOf));

    private static void AssertNone(IEnumerable<string> offences)
    {
        var list = string.Join('\n', offences);
        Assert.True(list.Length == 0, list);
    }

    private static IEnumerable<PropertyInfo> TemplateProperties() => typeof(MorvaneGame).Assembly.GetTypes()
        .Where(type => !type.IsGenericType)
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => property.PropertyType.IsAssignableTo(typeof(Template)));

    private static ContentInspector InspectEverything()
    {
        var inspector = new ContentInspector();
        inspector.Inspect(GameData.All, nameof(GameData));
        inspector.Inspect(GameAssets.All, nameof(GameAssets));
        foreach (var property in TemplateProperties())
            inspector.Inspect(property.GetValue(null), property.Name);
        foreach (var (name, build) in MorvaneGame.Definition.Scenes)
            inspector.InspectTree(Built(name, build));

        // Only a developer's build shows them.
        inspector.InspectTree(Built("Developer overlays", SharedPanels.AddDeveloperOverlays));
        return inspector;
    }

    private static SceneObject Built(string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    private static HashSet<int> Reach(int without)
    {
        List<int> reached = [1];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. Data.WorldMapStaticData.GetPoint(reached[i]).Neighbors.Except([without, .. reached])]);
        return [.. reached];
    }

    private static IEnumerable<string> ShortTables()
    {
        var (audio, music) = (GameAssets.All.AudioAssetData, GameAssets.All.AudioAssetData.BackgroundMusic);
        List<(string Name, int Length, int Least)> tables =
        [
            ("Sounds", audio.SoundsAudio.Sounds.Length, Enum.GetValues<SoundSlot>().Length),
            ("ButtonClicks", audio.UIAudio.ButtonClicks.Length, Enum.GetValues<ClickSlot>().Length),
            ("WorldMapClips", music.WorldMapClips.Length, 1),
            ("EllariBattleClips", music.EllariBattleClips.Length, 1),
            ("DrakhinsBattleClips", music.DrakhinsBattleClips.Length, 1),
            ("XordsBattleClips", music.XordsBattleClips.Length, 1),
            ("TutorialTexts", Data.TutorialStaticData.TutorialTexts.Length, 12),
            ("Tips", Data.LoadingScreenStaticData.Tips.Length, 1),
        ];
        foreach (var name in Enum.GetValues<UnitName>().Except([UnitName.None]))
        {
            var kind = Data.UnitsStaticData.GetUnitStaticData(name);
            tables.Add(($"The template of {name}", GameAssets.All.UnitsAssetData.GetUnit(name) is null ? 0 : 1, 1));
            tables.Add(($"{name}.WoundsByLevel", kind?.WoundsByLevel.Length ?? 0, Levels));
            tables.Add(($"{name}.ArmorByLevel", kind?.ArmorByLevel.Length ?? 0, Levels));
            tables.Add(($"{name}.DamageByLevel", kind?.DamageByLevel.Length ?? 0, Levels));
            tables.Add(($"{name}.RunesPriceByLevel", kind?.RunesPriceByLevel.Length ?? 0, Levels));
        }

        return tables.Where(table => table.Length < table.Least).Select(table => $"{table.Name} has {table.Length} of {table.Least}");
    }

    private static IEnumerable<string> GapsOf(WorldMapPointStaticData point)
    {
        if (Data.LevelsStaticData.GetLevel(point.SceneName, point.BattleType) is null)
            yield return $"Point {point.PointID} has no layout";

        if (point.BattleType == BattleType.Defence)
        {
            if (Data.LevelsStaticData.TowerDefenceStaticData.GetLevel(point.PointID).StormScheme.Waves.Length == 0)
                yield return $"Point {point.PointID} has no waves";
            yield break;
        }

        Faction[] enemies =
            point.BattleType == BattleType.KingOfTheHill ? [point.FirstEnemyFaction, point.SecondEnemyFaction] : [point.FirstEnemyFaction];
        if (enemies.Select(enemy => enemy.ToSideColor()).Except([SideColor.White, SideColor.Blue]).Count() < enemies.Length)
            yield return $"The enemies of point {point.PointID} have no colours of their own";
        foreach (var enemy in enemies.Where(enemy => Data.FormationsStaticData.GetData(enemy).GetCoreSchemes(point.BattleType).Length == 0))
            yield return $"Point {point.PointID} has no scheme for {enemy}";
    }
}
