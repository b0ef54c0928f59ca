using System.Text.Json;

namespace Services.Progress;

/// <summary>Reads and changes a <see cref="ProgressData"/> in place. Nothing here saves.</summary>
public static partial class ProgressExtensions
{
    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        RespectNullableAnnotations = true,
    };

    public static string ToJson<T>(this T record) => JsonSerializer.Serialize(record, JsonOptions);

    /// <summary>Nothing for an empty text.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? ToDeserialized<T>(this string text) => text.Length == 0 ? default : JsonSerializer.Deserialize<T>(text, JsonOptions);

    /// <summary>A lesson without an entry is still to come.</summary>
    public static bool IsTutorialFlagOn(this ProgressData data, TutorialFlagID id) =>
        data.TutorialFlags.FirstOrDefault(flag => flag.FlagID == (int)id, new(0, IsOn: true)).IsOn;

    public static void CompleteTutorialFlag(this ProgressData data, TutorialFlagID id) =>
        data.TutorialFlags = [.. data.TutorialFlags.Where(flag => flag.FlagID != (int)id), new((int)id, IsOn: false)];

    /// <summary>A setting without an entry is on.</summary>
    public static bool IsSettingsFlagOn(this ProgressData data, SettingsFlagID id) =>
        data.SettingsFlags.FirstOrDefault(flag => flag.FlagID == (int)id, new(0, IsOn: true)).IsOn;

    public static void SetSettingsFlag(this ProgressData data, SettingsFlagID id, bool isOn) =>
        data.SettingsFlags = [.. data.SettingsFlags.Where(flag => flag.FlagID != (int)id), new((int)id, isOn)];

    /// <summary>A setting without an entry is 0.</summary>
    public static float GetSettingsValue(this ProgressData data, SettingsValueID id) =>
        data.SettingsValues.FirstOrDefault(setting => setting.ValueID == (int)id).Value;

    public static void SetSettingsValue(this ProgressData data, SettingsValueID id, float value) =>
        data.SettingsValues = [.. data.SettingsValues.Where(setting => setting.ValueID != (int)id), new((int)id, value)];

    public static bool IsDialogCompleted(this ProgressData data, int dialogID) => data.CompletedDialogs.Contains(dialogID);

    public static void CompleteDialog(this ProgressData data, int dialogID) => data.CompletedDialogs = [.. data.CompletedDialogs, dialogID];

    public static void AddUnlockedUnit(this ProgressData data, UnitName unit)
    {
        if (unit != UnitName.None)
            data.UnlockedUnits = [.. data.UnlockedUnits, unit];
    }

    // A count at the top of its field stays there: run round, it would be mended to nothing at the next start.
    public static void AddRunes(this ProgressData data, int runes) => data.Runes = Added(data.Runes, runes);

    public static void AddScrolls(this ProgressData data, int scrolls) => data.Scrolls = Added(data.Scrolls, scrolls);

    public static int GetUnlockedHeroes(this ProgressData data) => data.UnlockedUnits.Count(unit => unit.GetStaticData().IsHero);

    public static int GetFormationHeroes(this ProgressData data) =>
        data.PlayerFormationData.Squads.Count(squad => squad.GetStaticData().IsHero);

    public static long GetDaysSinceFirstLaunch(this ProgressData data) => TimeExtensions.GetDaysSinceFirstLaunch(data.FirstLaunchUnixTime);

    /// <summary>The level never falls.</summary>
    public static void UpdatePlayerLevel(this ProgressData data, int level) => data.PlayerLevel = Math.Max(data.PlayerLevel, level);

    private static int Added(int count, int added) => (int)Math.Clamp((long)count + added, int.MinValue, int.MaxValue);
}
