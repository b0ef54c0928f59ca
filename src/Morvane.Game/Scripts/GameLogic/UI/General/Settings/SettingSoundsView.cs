/*
 * Binds the shared volume slider to the stored sounds volume.
 */
namespace GameLogic.UI.General.Settings;

public sealed class SettingSoundsView() : SettingsVolumeView(SettingsValueID.SoundsVolume);
