/*
 * Builds the army scene's grid at the start and fills it from the saved formation. OnStarted
 * injects the factories and progress first, because Create uses them at once. Create then makes
 * the geometry, the cells of both sizes, their colliders and last the formation, each step needing
 * what came before. Recreate refreshes that formation from the current save and keeps the cells.
 */
namespace GameLogic.Barrack;

/// <summary>The player's grid in the army scene, with a draggable stand-in for every saved squad.</summary>
public sealed class ArmyBarrack : Component
{
    [Inject] private readonly BarrackFactory _barrackFactory = null!;
    [Inject] private readonly ArmyFactory _armyFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    private BarrackCellsGeometry _geometry = null!;
    private List<BarrackCell> _cells = [];
    private List<BarrackCell> _bigCells = [];
    private bool _isCreated;

    public Formation Formation { get; private set; } = null!;

    public void Create()
    {
        _geometry = _barrackFactory.CreateGeometry(default);
        _cells = _barrackFactory.CreateCells(_geometry, Transform);
        _bigCells = _barrackFactory.CreateBigCells(_geometry, Transform);
        _barrackFactory.CreateCellsColliders(_cells, _bigCells);

        Formation = _armyFactory.BuildFakeFormation(_progress.Data.PlayerFormationData, SideColor.Blue, _cells, _bigCells);
        _isCreated = true;
    }

    public void Recreate()
    {
        // Formation is null until Create has run, so an earlier call does nothing.
        if (_isCreated)
            Formation.RecreateFake(_progress.Data.PlayerFormationData);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        Create();
    }
}
