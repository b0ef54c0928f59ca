namespace GameLogic.Units.Formation;

/// <summary>An army standing on a barrack's cells: as real squads in a battle, as their stand-ins in the army scene.</summary>
public sealed class Formation(FormationData data, SideColor color, List<BarrackCell> cells, List<BarrackCell> bigCells) : MessageDispatcher
{
    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly ArmyFactory _armyFactory = null!;

    private readonly List<BarrackCell> _bigCells = bigCells;
    private readonly List<BarrackCell> _cells = cells;
    private readonly SquadData[] _squads = data.Squads;
    private readonly SideColor _color = color;

    public List<FakeSquad> FakeSquadList { get; } = [];

    public bool IsUpgradeMode { get; private set; }

    private IEnumerable<BarrackCell> AllCells => _cells.Concat(_bigCells);

    public void BuildFormation()
    {
        foreach (var squad in _squads)
            _unitsFactory.CreateSquad(squad, _color, GetCell(squad));
    }

    public void BuildFakeFormation(FormationData formationData)
    {
        foreach (var squad in formationData.Squads)
        {
            var fakeSquad = _armyFactory.CreateFakeSquad(squad, GetCell(squad), this);
            fakeSquad.UpdateGreenMode();
            FakeSquadList.Add(fakeSquad);
        }

        Dispatch(Message.FormationCreated);
    }

    public void RecreateFake(FormationData formationData)
    {
        ClearFake();
        BuildFakeFormation(formationData);
    }

    public void ClearFake()
    {
        foreach (var fakeSquad in FakeSquadList)
            fakeSquad.SceneObject.Destroy();
        // Goes over regular and big cells alike, whether or not a squad stood there.
        foreach (var cell in AllCells)
        {
            cell.SetGreenViewActive(false);
            cell.Clear();
        }

        FakeSquadList.Clear();
    }

    /// <summary>
    /// The two cell lists are indexed separately, so index 3 is a different cell for a titanic
    /// squad than for a regular one. An index outside the list throws.
    /// </summary>
    public BarrackCell GetCell(SquadData squadData) => (squadData.IsTitanic() ? _bigCells : _cells)[squadData.CellIndex];

    public void SelectCell(SquadData squadData) => GetCell(squadData).Select();

    public void UnselectCell(SquadData squadData) => GetCell(squadData).Unselect();

    public void UnselectAll()
    {
        foreach (var cell in AllCells)
            cell.Unselect();
    }

    public void UpdateGreenMode(bool isUpgradeMode)
    {
        IsUpgradeMode = isUpgradeMode;
        foreach (var fakeSquad in FakeSquadList)
            fakeSquad.UpdateGreenMode();
    }

    public bool IsEnoughRunesToUpgrade() => FakeSquadList.Any(fakeSquad => fakeSquad.IsEnoughRunesToUpgrade());
}
