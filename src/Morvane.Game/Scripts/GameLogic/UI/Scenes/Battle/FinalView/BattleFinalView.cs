/*
 * Passes the battle's outcome to the matching screen, with the reason for a defeat; neither call
 * hides the other screen.
 */
namespace GameLogic.UI.Scenes.Battle.FinalView;

/// <summary>The two end screens.</summary>
public sealed class BattleFinalView : Component
{
    [Authored] internal BattleFinalVictoryView _victoryView = null!;
    [Authored] internal BattleFinalDefeatView _defeatView = null!;

    public void ShowVictory() => _victoryView.Show();

    public void ShowDefeat(DefeatReason reason) => _defeatView.Show(reason);
}
