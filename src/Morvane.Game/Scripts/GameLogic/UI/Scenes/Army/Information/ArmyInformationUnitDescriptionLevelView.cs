/*
 * Writes the level and plays its animation in separate calls, so that a level can be set without
 * drawing the eye.
 */
using System.Globalization;

namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The level number of a panel.</summary>
public sealed class ArmyInformationUnitDescriptionLevelView : Component
{
    /// <summary>
    /// Must match a trigger of the animator's controller.
    /// </summary>
    private const string UpdateTrigger = "Update";

    [Authored] internal Label _levelText = null!;
    [Authored] internal Animator _animator = null!;

    public void UpdateLevel(int level) => _levelText.Text = level.ToString(CultureInfo.InvariantCulture);

    public void PlayLevelAnimation() => _animator.SetTrigger(UpdateTrigger);
}
