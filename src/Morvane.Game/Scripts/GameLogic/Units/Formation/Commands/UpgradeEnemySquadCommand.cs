/*
 * Deletes the old squad and adds a copy with the given level. The squad passed in must equal the
 * stored one, or nothing is deleted and the copy is added beside it.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Gives an enemy squad another level.</summary>
public sealed class UpgradeEnemySquadCommand
{
    [Inject] private readonly DeleteSquadFromEnemyFormationCommand _deleteSquadFromEnemyFormationCommand = null!;
    [Inject] private readonly AddSquadToEnemyFormationCommand _addSquadToEnemyFormationCommand = null!;

    public void Perform(SquadData squadData, int level, Faction faction)
    {
        _deleteSquadFromEnemyFormationCommand.Perform(squadData, faction);
        _addSquadToEnemyFormationCommand.Perform(squadData with { SquadLevel = level }, faction);
    }
}
