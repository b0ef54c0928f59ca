/*
 * Builds one faction's enemy army in the level data in three passes: the base layout, then the
 * legends, then upgrades paid from a budget. The layout comes from tutorial lines if the current
 * battle has them, otherwise from the faction's schemes. Each pass edits the stored army through
 * the injected commands, so a later placement replaces a squad of the same cell kind on the same
 * cell. The faction sits in a field that Perform must set first, because the scheme lookup reads
 * it.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Generates an enemy army. The same level always gives the same army, so a lost battle is replayed against it.</summary>
public sealed class CreateEnemyFormationCommand
{
    private const int TopLevel = 10;

    [Inject] private readonly DeleteSquadFromEnemyFormationCommand _deleteSquadFromEnemyFormationCommand = null!;
    [Inject] private readonly AddSquadToEnemyFormationCommand _addSquadToEnemyFormationCommand = null!;
    [Inject] private readonly UpgradeEnemySquadCommand _upgradeEnemySquadCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly Progress _progress = null!;

    private Faction _faction;

    private static BarrackStaticData Grid => StaticProvider.Data.BarrackStaticData;

    private FormationStaticData Schemes => StaticProvider.Data.FormationsStaticData.GetData(_faction);

    /// <summary>The faction's formation must be empty.</summary>
    public void Perform(Faction faction)
    {
        _faction = faction;
        if (FindTutorialLines() is { } lines)
            AddLines(lines);
        else
            AddSchemes();

        // Streams of their own, so that the rest of the game draws as if nothing had happened.
        AddLegends(new(_levelData.LevelID));
        SpendBudget(new(_levelData.LevelID));
    }

    private UnitName[]? FindTutorialLines()
    {
        // Point 0 skips the map lookup, so such a level is built from schemes.
        if (_levelData.PointID == 0)
            return null;

        var series = StaticProvider.Data.WorldMapStaticData.GetPoint(_levelData.PointID).Battle;
        var step = _progress.Data.GetMapPoint(_levelData.PointID).CompletedStep;
        return series is not null && series.IsTutorial(step) ? series.GetTutorialUnitLines(step) : null;
    }

    private void AddSchemes()
    {
        if (PickForLevel(Schemes.GetCoreSchemes(_levelData.BattleType)) is { } core)
            AddLines([.. core.Lines.Select(line => line.LineUnitName)]);

        foreach (var unit in PickForLevel(Schemes.GetSpecialSchemes(_levelData.BattleType))?.Units ?? [])
            Place(unit.UnitName, unit.CellIndex);
    }

    /// <summary>
    /// The level ID wraps around the list: level 7 with 3 schemes takes index 1. An empty list
    /// gives null, and the callers then place nothing.
    /// </summary>
    private T? PickForLevel<T>(T[] schemes) where T : class => schemes.Length == 0 ? null : schemes[_levelData.LevelID % schemes.Length];

    private void AddLines(UnitName[] lines)
    {
        // Cells are numbered row by row. With 5 cells to a side, cells 0 to 4 take lines[0] and
        // cells 5 to 9 take lines[1].
        for (var cell = 0; cell < lines.Length * Grid.CellsSideNumber; cell++)
        {
            if (lines[cell / Grid.CellsSideNumber] is var kind and not UnitName.None)
                Place(kind, cell);
        }
    }

    private void AddLegends(RandomStream random)
    {
        // Titanic legends take neighbouring big cells from a random start, wrapping at the end, so
        // they don't push each other out until the big cells run out.
        var bigCell = random.Range(0, Grid.TotalBigCellsCount);
        foreach (var legend in Schemes.LegendNames.Take(_levelData.LegendsCount).Where(name => name != UnitName.None))
            Place(legend, legend.IsTitanic() ? bigCell++ % Grid.TotalBigCellsCount : random.Range(0, Grid.TotalCellsCount));
    }

    private void SpendBudget(RandomStream random)
    {
        SquadData[] squads = [.. _levelData.GetEnemyFormationData(_faction).Squads];
        if (squads.Length == 0)
            return;

        // Complexity 1 gives no budget, and complexity 3 gives twice the runes per step.
        var budget = StaticProvider.Data.DifficultyStaticData.EnemyRunesPerComplexity * (_levelData.Complexity - 1);
        for (var attempt = 0; attempt < StaticProvider.Data.FormationsStaticData.UpdateAttempts; attempt++)
        {
            ref var squad = ref squads[random.Range(0, squads.Length)];
            var price = squad.GetPriceToUpgrade();
            // A refused draw still uses up an attempt, so the loop ends even when nothing can be
            // afforded.
            if (squad.SquadLevel >= TopLevel || budget < price)
                continue;

            _upgradeEnemySquadCommand.Perform(squad, squad.SquadLevel + 1, _faction);
            // The write goes through the ref into the local array. A later draw of this squad must
            // carry its current level, because the delete step finds squads by their full value.
            squad = squad with { SquadLevel = squad.SquadLevel + 1 };
            budget -= price;
        }
    }

    private void Place(UnitName kind, int cell)
    {
        // Clearing an empty cell removes nothing, so this works for free and taken cells alike.
        _deleteSquadFromEnemyFormationCommand.Perform(cell, kind.GetCellType(), _faction);
        _addSquadToEnemyFormationCommand.Perform(new(cell, 1, kind), _faction);
    }
}
