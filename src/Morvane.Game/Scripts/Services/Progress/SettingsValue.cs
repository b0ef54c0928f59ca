/*
 * Saves one number under its SettingsValueID; being a struct, a missing entry defaults to 0.
 */
namespace Scripts.Services.Progress;

public readonly record struct SettingsValue(int ValueID, float Value);
