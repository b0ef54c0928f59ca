namespace Scripts.Services.Progress;

/// <summary>The settings that run from 0 to 1. The numbers are saved, so they never change.</summary>
public enum SettingsValueID
{
    MusicVolume = 1,
    SoundsVolume = 2,
}
