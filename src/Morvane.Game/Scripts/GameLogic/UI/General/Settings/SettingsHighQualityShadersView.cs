/*
 * Binds the shared switch to the stored flag for high quality shaders.
 */
namespace GameLogic.UI.General.Settings;

public sealed class SettingsHighQualityShadersView() : SettingsToggleView(SettingsFlagID.HighQualityShaders);
