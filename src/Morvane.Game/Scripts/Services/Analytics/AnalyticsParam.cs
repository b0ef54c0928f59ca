/*
 * The names become the keys in the text that GameAnalytics.SendEvent builds, so a rename changes
 * the reports.
 */
namespace Services.Analytics;

/// <summary>Spelled as they are reported.</summary>
public enum AnalyticsParam
{
    none = 0,
    level = 1,
    days_since_reg = 2,
    time_spent = 3,
    reason = 4,
    progress = 5,
    formation_heroes = 6,
    unlocked_heroes = 7,
    chapter = 8,
    environment = 9,
    isOn = 10,
}
