namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Starts the battle that the campaign suggests next.</summary>
public sealed class LoadNextBattleCommand
{
    [Inject] private readonly StartWorldMapPointBattleCommand _startWorldMapPointBattleCommand = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Perform() => _startWorldMapPointBattleCommand.Perform(_progress.Data.GetNextBattlePoint().PointID);
}
