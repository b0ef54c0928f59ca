/*
 * Binds the shared volume slider to the stored music volume.
 */
namespace GameLogic.UI.General.Settings;

public sealed class SettingsMusicView() : SettingsVolumeView(SettingsValueID.MusicVolume);
