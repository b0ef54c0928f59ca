/*
 * Maps a linear volume to decibels and writes it to the group's mixer.
 */
namespace Services.Settings;

/// <summary>Turns the player's volumes into levels of the mixer.</summary>
public static class MixerVolumes
{
    private const float SilenceDecibels = -80;

    public static void SetVolume(this MixerGroup group, SettingsValueID setting, float volume) =>
        group.Mixer.SetDecibels(setting == SettingsValueID.MusicVolume ? "MusicVolume" : "SoundsVolume", ToDecibels(volume));

    /// <summary>
    /// Volume 0 gives -80, 0.5 gives about -20.8 and 1 gives 0.
    /// </summary>
    public static float ToDecibels(float volume) => Scalar.Lerp(SilenceDecibels, 0, MathF.Log10(1 + 9 * volume));
}
