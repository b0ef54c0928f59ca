/*
 * Removes the squad, then credits its worth. The delete command saves before the runes are added,
 * so a second save is needed here.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Sells a squad for all that it is worth.</summary>
public sealed class SellSquadCommand
{
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly DeleteSquadFromFormationCommand _deleteSquadFromFormationCommand = null!;

    public void Perform(SquadData unitData)
    {
        _deleteSquadFromFormationCommand.Perform(unitData);
        _progress.Data.AddRunes(unitData.GetWorth());
        _progress.Save();
    }
}
