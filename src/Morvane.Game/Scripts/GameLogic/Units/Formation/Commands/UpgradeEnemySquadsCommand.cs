/*
 * Sets the given level on each matching squad. Every delete stores a new array, so the loop keeps
 * walking the one it started with and doesn't meet the upgraded copies.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Gives all the first enemy's squads of one kind another level.</summary>
public sealed class UpgradeEnemySquadsCommand
{
    [Inject] private readonly UpgradeEnemySquadCommand _upgradeEnemySquadCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform(UnitName unitName, int level, Faction faction)
    {
        foreach (var squad in _levelData.FirstEnemyFormationData.Squads.Where(squad => squad.UnitName == unitName))
            _upgradeEnemySquadCommand.Perform(squad, level, faction);
    }
}
