namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Plays the level's war cry, if it has one.</summary>
public sealed class PlayBattleIntroVoiceCommand
{
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform()
    {
        if (_levelData.GetIntroVoice() is { } voice)
            GameAudio.Instance.PlayVoice(voice);
    }
}
