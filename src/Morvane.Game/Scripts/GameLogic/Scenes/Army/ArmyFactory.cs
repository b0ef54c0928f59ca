/*
 * Builds squads and formations for display from the asset models and the static unit data. A
 * squad's positions come from the pattern for its kind and level, and one model is created at
 * each. Objects that need services are passed through the container before they are initialised.
 * The static methods need no container and can be called without an instance.
 */
namespace GameLogic.Scenes.Army;

/// <summary>Makes the display-only squads of the barrack and the collection.</summary>
public sealed class ArmyFactory
{
    [Inject] private readonly Container _container = null!;

    public static List<ArmyUnit> CreateSquad(UnitName unitName, Transform parent, int level) =>
        [.. GetPositions(unitName, level).Select(position => CreateFakeUnit(position, parent, unitName))];

    public static ArmyUnit CreateFakeUnit(Vector2 localPosition, Transform parent, UnitName unitName)
    {
        var unit = GetModel(unitName).Create(parent);
        unit.Transform.LocalPosition = localPosition.ToVector3();
        return unit;
    }

    /// <summary>
    /// Throws for a kind without a model, so callers need no null check.
    /// </summary>
    public static Template<ArmyUnit> GetModel(UnitName unitName) =>
        AssetProvider.Data.ArmyAssetData.GetUnit(unitName) ?? throw new InvalidOperationException($"{unitName} has no army model.");

    /// <summary>An empty holder that stands where the kind's model asks, in the world's coordinates.</summary>
    public Transform CreateSquadContainer(UnitName unitName, Transform parent)
    {
        var model = GetModel(unitName).Prototype;
        var container = SceneObject.Create("Container").Transform;
        // Set while the container still has no parent, so the model's rotation and shift are read
        // as world values.
        container.Rotation = Rotations.Euler(model.Rotation);
        container.Position = model.Shift;
        container.SetParent(parent);
        return container;
    }

    public Formation BuildFakeFormation(FormationData formationData, SideColor color, List<BarrackCell> cells, List<BarrackCell> bigCells)
    {
        var formation = _container.Inject(new Formation(formationData, color, cells, bigCells));
        formation.BuildFakeFormation(formationData);
        return formation;
    }

    /// <summary>
    /// The order matters: Init needs the collision, and CreateUnits reads the squad data and the
    /// cell that Init stores.
    /// </summary>
    public FakeSquad CreateFakeSquad(SquadData squadData, BarrackCell cell, Formation formation)
    {
        var squad = _container.Inject(AssetProvider.Data.UnitsAssetData.FakeSquad.Create(cell.Transform));
        squad.Init(squadData, CreateSquadCollision(squadData, cell, squad), formation, cell);
        cell.AddSquadData(squadData);
        squad.CreateUnits();
        return squad;
    }

    public FakeSquadCollision CreateSquadCollision(SquadData squadData, BarrackCell cell, FakeSquad squad)
    {
        // Sits on the squad's own object, so it moves with the squad during a drag.
        var collision = _container.Inject(squad.SceneObject.Add<FakeSquadCollision>());
        collision.Init(cell, squadData);
        // Starts switched off; the squad switches it on when picked up and off again when put
        // down.
        collision.Deactivate();
        return collision;
    }

    /// <summary>
    /// Positions are relative to the squad's parent, one for each member.
    /// </summary>
    private static Vector2[] GetPositions(UnitName unitName, int level)
    {
        var pattern = StaticProvider.Data.UnitsStaticData.GetSquadStaticData(unitName.GetStaticData())!;
        // Levels count from 1, so level 1 reads entry 0. Level 0, or one beyond the table, fails
        // here.
        return pattern.UnitsPositionsBySquadLevel[level - 1].LocalPosition;
    }
}
