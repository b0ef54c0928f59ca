/*
 * Looks up the mission text by the level's battle type once, at the start, after injection has
 * supplied the level data.
 */
namespace GameLogic.UI.Scenes.Battle.GameWindow;

/// <summary>Says what the mode asks of the player.</summary>
public sealed class BattleMissionDescriptionView : Component
{
    [Authored] internal Label _descriptionText = null!;

    [Inject] private readonly LevelGameData _levelGameData = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _descriptionText.Text = StaticProvider.Data.LevelsStaticData.GetMissionDescription(_levelGameData.BattleType);
    }
}
