/*
 * Saves one switch under its SettingsFlagID number; changing it replaces the entry.
 */
namespace Scripts.Services.Progress;

public readonly record struct SettingsFlag(int FlagID, bool IsOn);
