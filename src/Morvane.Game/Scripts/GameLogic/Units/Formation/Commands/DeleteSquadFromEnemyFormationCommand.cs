/*
 * Reads the faction's army, filters out the squad that equals the given one and stores the result
 * as a new formation. An empty cell resolves to the default squad, which matches nothing.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Takes a squad out of an enemy army of the coming battle.</summary>
public sealed class DeleteSquadFromEnemyFormationCommand
{
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform(SquadData squadData, Faction faction)
    {
        var army = _levelData.GetEnemyFormationData(faction);
        _levelData.SetEnemyFormationData(faction, new(FormationExtensions.CreateFormationWithDeletedSquad(squadData, army)));
    }

    public void Perform(int cellIndex, CellType cellType, Faction faction) =>
        Perform(_levelData.GetEnemyFormationData(faction).GetSquadDataByCellIndex(cellIndex, cellType), faction);
}
