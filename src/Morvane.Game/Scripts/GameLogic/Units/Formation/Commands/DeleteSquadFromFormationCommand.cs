namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Takes a squad out of the player's army, without a refund.</summary>
public sealed class DeleteSquadFromFormationCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform(SquadData unitData)
    {
        var saved = _progress.Data;
        saved.PlayerFormationData = new(FormationExtensions.CreateFormationWithDeletedSquad(unitData, saved.PlayerFormationData));
        _progress.Save();
    }
}
