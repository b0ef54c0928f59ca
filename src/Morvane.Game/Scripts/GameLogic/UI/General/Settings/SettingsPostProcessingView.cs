/*
 * Binds the shared switch to the stored flag for post-processing.
 */
namespace GameLogic.UI.General.Settings;

public sealed class SettingsPostProcessingView() : SettingsToggleView(SettingsFlagID.PostProcessing);
