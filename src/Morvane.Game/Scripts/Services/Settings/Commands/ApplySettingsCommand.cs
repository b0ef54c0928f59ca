/*
 * Reads the two saved volumes from the injected progress and sets each on its own mixer group, so
 * injection must come before Perform.
 */
namespace Services.Settings.Commands;

using Progress = global::Scripts.Services.Progress.Progress;

/// <summary>Sets the mixer to the saved volumes.</summary>
public sealed class ApplySettingsCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform(MixerGroup sounds, MixerGroup music)
    {
        Apply(sounds, SettingsValueID.SoundsVolume);
        Apply(music, SettingsValueID.MusicVolume);
    }

    private void Apply(MixerGroup group, SettingsValueID setting) => group.SetVolume(setting, _progress.Data.GetSettingsValue(setting));
}
