namespace GameLogic.Scenes.WorldMap.Commands;

/// <summary>Leaves the map for the army, with no battle waiting.</summary>
public sealed class GoWorldMapToArmyCommand
{
    [Inject] private readonly OpenArmyCommand _openArmyCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform()
    {
        _levelData.IsBattleReady = false;
        _openArmyCommand.Perform();
    }
}
