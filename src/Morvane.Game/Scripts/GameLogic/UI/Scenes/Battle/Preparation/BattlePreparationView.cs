/*
 * Forwards each button of the preparation phase to its command. Starting the battle also hides
 * this view, and with it the offer to start again.
 */
namespace GameLogic.UI.Scenes.Battle.Preparation;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The start button, and the ways out of a battle that has not begun.</summary>
public sealed class BattlePreparationView : Component
{
    [Authored] internal SceneObject _backButtonsView = null!;

    [Inject] private readonly BackToArmyBattleCommand _backToArmyBattleCommand = null!;
    [Inject] private readonly BackToMapBattleCommand _backToMapBattleCommand = null!;
    [Inject] private readonly StartBattleCommand _startBattleCommand = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    public void OnStartBattleClick()
    {
        _startBattleCommand.Perform();
        SceneObject.SetActive(false);
    }

    public void OnWorldMapClick() => _backToMapBattleCommand.Perform();

    public void OnArmyClick() => _backToArmyBattleCommand.Perform();

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The ways back need a BattleTutorial that exists and is not active, and a battle that is
        // no hero test. A null BattleTutorial fails the pattern, so the buttons are hidden then
        // too.
        _backButtonsView.SetActive(_battle.BattleTutorial is { IsActive: false } && !_levelGameData.IsTestHeroBattle);
    }
}
