namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Sells the whole army for all that it is worth.</summary>
public sealed class SellAllSquadsCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform()
    {
        var saved = _progress.Data;
        saved.AddRunes(saved.PlayerFormationData.Squads.Sum(squad => squad.GetWorth()));
        saved.PlayerFormationData = FormationData.Empty;
        _progress.Save();
    }
}
