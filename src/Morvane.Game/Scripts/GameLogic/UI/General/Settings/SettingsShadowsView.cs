/*
 * Binds the shared switch to the stored flag for shadows.
 */
namespace GameLogic.UI.General.Settings;

public sealed class SettingsShadowsView() : SettingsToggleView(SettingsFlagID.Shadows);
