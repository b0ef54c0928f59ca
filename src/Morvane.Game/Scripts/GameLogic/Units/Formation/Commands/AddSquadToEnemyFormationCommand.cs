namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Adds a squad to an enemy army of the coming battle.</summary>
public sealed class AddSquadToEnemyFormationCommand
{
    [Inject] private readonly LevelGameData _levelData = null!;

    /// <summary>Onto the squad's own cell.</summary>
    public void Perform(SquadData squadData, Faction faction)
    {
        var army = _levelData.GetEnemyFormationData(faction);
        _levelData.SetEnemyFormationData(faction, new(FormationExtensions.CreateFormationWithNewSquad(squadData, army)));
    }

    /// <summary>Onto the lowest free cell.</summary>
    public void Perform(UnitName unitName, Faction faction, int level)
    {
        var army = _levelData.GetEnemyFormationData(faction);
        _levelData.SetEnemyFormationData(faction, new(FormationExtensions.CreateFormationWithNewSquad(unitName, level, army)));
    }
}
