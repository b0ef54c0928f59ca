namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Moves a squad to a cell, which must be empty and of its kind.</summary>
public sealed class MoveSquadCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform(SquadData squadData, BarrackCell newCell)
    {
        var saved = _progress.Data;
        saved.PlayerFormationData = new(FormationExtensions.CreateFormationWithMovedSquad(squadData, newCell, saved.PlayerFormationData));
        _progress.Save();
    }
}
