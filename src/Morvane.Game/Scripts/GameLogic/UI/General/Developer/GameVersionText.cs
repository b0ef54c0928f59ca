/*
 * Writes the version and the environment's name into its label once, when it is created.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>Names the build.</summary>
public sealed class GameVersionText : Component
{
    [Authored] internal Label _text = null!;

    protected override void OnCreated() => _text.Text = $"v{Machine.Version}-{GeneralExtensions.GetEnvironmentName()}";
}
