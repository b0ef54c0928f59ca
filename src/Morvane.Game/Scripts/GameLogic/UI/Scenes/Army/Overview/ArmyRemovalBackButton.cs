/*
 * Flips the open button's switch, so it leaves the removal mode only while that mode is on.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Leaves the removal mode.</summary>
public sealed class ArmyRemovalBackButton : Component
{
    [Authored] internal ArmyRemovalOpenButton _openButton = null!;

    public void OnClick() => _openButton.OnClick();
}
