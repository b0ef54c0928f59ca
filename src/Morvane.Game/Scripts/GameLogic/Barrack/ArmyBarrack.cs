namespace GameLogic.Barrack;

/// <summary>The player's grid in the army scene, with a draggable stand-in for every saved squad.</summary>
public sealed class ArmyBarrack : Component
{
    [Inject] private readonly BarrackFactory _barrackFactory = null!;
    [Inject] private readonly ArmyFactory _armyFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    private bool _isCreated;

    public Formation Formation { get; private set; } = null!;

    public void Create()
    {
        var geometry = _barrackFactory.CreateGeometry(default);
        var cells = _barrackFactory.CreateCells(geometry, Transform);
        var bigCells = _barrackFactory.CreateBigCells(geometry, Transform);
        _barrackFactory.CreateCellsColliders(cells, bigCells);

        Formation = _armyFactory.BuildFakeFormation(_progress.Data.PlayerFormationData, SideColor.Blue, cells, bigCells);
        _isCreated = true;
    }

    public void Recreate()
    {
        if (_isCreated)
            Formation.RecreateFake(_progress.Data.PlayerFormationData);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        Create();
    }
}
