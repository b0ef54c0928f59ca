/*
 * Sets up one faction's side of a battle. BarrackFactory.BuildBarrack injects it, calls Init and
 * then CreateUnits, which builds the geometry and cells, and hands them to UnitsFactory with the
 * army that GetArmy picks.
 */
namespace GameLogic.Barrack;

/// <summary>One side's grid on a battlefield, from which its squads and buildings are placed.</summary>
public sealed class BattleBarrack : Component
{
    [Inject] private readonly BarrackFactory _barrackFactory = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    private BarrackCellsGeometry _geometry = null!;
    private List<BarrackCell> _cells = [];
    private List<BarrackCell> _bigCells = [];
    private Faction _faction;

    /// <summary>
    /// Returns itself so that CreateUnits can be chained. It must come first, since the faction
    /// decides the layout, army and colour.
    /// </summary>
    public BattleBarrack Init(Faction faction)
    {
        _faction = faction;
        SceneObject.Name = $"{faction}Barrack";
        return this;
    }

    public void CreateUnits()
    {
        _geometry = _barrackFactory.CreateGeometry(_levelGameData.GetGeometry(_faction));
        _cells = _barrackFactory.CreateCells(_geometry, Transform);
        _bigCells = _barrackFactory.CreateBigCells(_geometry, Transform);

        _unitsFactory.BuildFormation(GetArmy(), _faction.ToSideColor(), _cells, _bigCells);
        _unitsFactory.CreateBuildings(_geometry, _faction.ToSideColor());
        // Hides only each cell's visual object; the cells themselves stay in the lists.
        foreach (var cell in _cells.Concat(_bigCells))
            cell.HideVisual();
    }

    /// <summary>
    /// CreateUnits does not wait for this, as BuildBarrack injects before calling Init.
    /// </summary>
    protected override void OnStarted() => InjectProvider.Instance.Inject(this);

    private FormationData GetArmy()
    {
        if (!_faction.IsPlayer())
            return _levelGameData.GetEnemyFormationData(_faction);
        return _levelGameData.IsCustomPlayer ? _levelGameData.CustomPlayerFormationData : _progress.Data.PlayerFormationData;
    }
}
