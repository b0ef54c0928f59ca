/*
 * GameAnalytics.SendEvent reports the member's name, so renaming a member renames its event.
 */
namespace Services.Analytics;

/// <summary>Spelled as they are reported.</summary>
public enum AnalyticsEvent
{
    none = 0,
    level_start = 1,
    level_complete = 2,
    level_fail = 3,
    tutorial_start = 4,
    player_progress = 5,
    chapter_complete = 6,
    high_quality_shaders = 7,
}
