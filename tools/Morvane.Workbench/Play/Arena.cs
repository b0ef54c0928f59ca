namespace Morvane.Workbench;

/// <summary>A real battle on a bare field, with whatever units the caller puts on it. Nobody wins or loses it.</summary>
internal sealed class Arena : IDisposable
{
    /// <param name="scenery">Adds to the field.</param>
    /// <param name="seed">Of the shared random numbers.</param>
    public Arena(Action<SceneObject>? scenery = null, int seed = 1)
    {
        Game = TestGame.Stage(root => Furnish(root, scenery), Saves.Early, seed);

        // An army's heroes would lend their passive abilities to every blue unit.
        Game.Progress.PlayerFormationData = FormationData.Empty;
        Level.IsAdminBattle = true;
        Level.PointID = 0;
        Battle.Create();
    }

    public TestGame Game { get; }

    public Battle Battle => Game.Get<Battle>();

    public LevelGameData Level => Game.Get<LevelGameData>();

    public IReadOnlyList<UnitBase> Units(SideColor side) => Battle.UnitsContainer.GetUnits(side);

    /// <summary>Blue faces +z, and the others face it.</summary>
    public UnitBase Spawn(UnitName kind, SideColor side, float x, float z, int level = 1)
    {
        var unit = Game.Get<UnitsFactory>().CreateUnit(new(x, z), null, kind, level, side, UnitBase.NoCell);
        unit.Transform.Rotation = Rotations.Yaw(side.IsPlayer() ? 0 : 180);
        return unit;
    }

    /// <summary>A unit that stands still, does no harm and outlasts anything.</summary>
    public UnitBase Dummy(SideColor side, float x, float z, UnitName kind = UnitName.AlphaDrone)
    {
        var dummy = Spawn(kind, side, x, z);
        dummy.InitStats(wounds: 1e5f, armor: 0, damage: 0, dummy.SkillCooldown);
        dummy.HoldPosition();
        return dummy;
    }

    /// <summary>The army that a faction fields in an open battle of that level.</summary>
    public FormationData Generate(Faction faction, int complexity, int legends = 0, int levelID = 1)
    {
        Level.ResetFormationToDefault();
        (Level.FirstEnemyFaction, Level.Complexity, Level.LegendsCount, Level.LevelID) = (faction, complexity, legends, levelID);
        Game.Get<CreateEnemyFormationCommand>().Perform(faction);
        return Level.FirstEnemyFormationData;
    }

    /// <summary>On a barrack centred at that point, facing the middle of the field.</summary>
    public void Deploy(FormationData army, SideColor side, float z, float x = 0)
    {
        var barrack = SceneObject.Create("Barrack").Transform;
        (barrack.Position, barrack.Rotation) = (new(x, 0, z), Rotations.Yaw(z < 0 ? 0 : 180));

        var factory = Game.Get<BarrackFactory>();
        var geometry = factory.CreateGeometry(default);
        var (cells, bigCells) = (factory.CreateCells(geometry, barrack), factory.CreateBigCells(geometry, barrack));
        Game.Get<UnitsFactory>().BuildFormation(army, side, cells, bigCells);
        foreach (var cell in cells.Concat(bigCells))
            cell.HideVisual();
    }

    /// <summary>Lets all that was spawned start, and begins the fight.</summary>
    public void Start()
    {
        Game.Step(2);
        Battle.BattleStates.StartBattle();
    }

    /// <summary>A boulder that stops both feet and shots.</summary>
    public static void Obstacle(SceneObject root, float x, float z, float radius)
    {
        var boulder = root.Child("Obstacle", new(x, 0, z));
        boulder.Add(new NavObstacle { Radius = radius });
        boulder.Add(new CapsuleCollider { Radius = radius, Height = radius * 2 + 10 });
    }

    public void Dispose() => Game.Dispose();

    private static void Furnish(SceneObject root, Action<SceneObject>? scenery)
    {
        root.Child("Field").Add<NavField>().SceneObject.Add<TerrainCollider>();
        root.Child("Camera", new(0, 62, -78), new(42, 0, 0)).Add<Camera>();
        scenery?.Invoke(root);
    }
}
