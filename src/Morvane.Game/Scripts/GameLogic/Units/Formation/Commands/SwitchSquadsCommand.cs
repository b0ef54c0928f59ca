/*
 * Stores a new player army in which the two squads have traded cell indexes, then saves. Both end
 * up last in the squad order.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Has two squads exchange their cells.</summary>
public sealed class SwitchSquadsCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform(SquadData first, SquadData second)
    {
        var saved = _progress.Data;
        saved.PlayerFormationData = new(FormationExtensions.CreateFormationWithSwitchedSquads(first, second, saved.PlayerFormationData));
        _progress.Save();
    }
}
