/*
 * Collects name and value pairs for each event from the progress and level data and hands them to
 * Send, which turns them into a table of strings, adds the environment and passes the table to
 * GameAnalytics. Level start, tutorial start and win also ask for sending at once; the other
 * reports do not.
 */
namespace GameLogic.Scenes.Battle;

/// <summary>The events that a battle reports.</summary>
public static class BattleAnalytics
{
    public static void ReportLevelStart(ProgressData progress, LevelGameData level)
    {
        Send(AnalyticsEvent.level_start, Level(level), Days(progress));
        GameAnalytics.SendImmediately();
    }

    public static void ReportTutorialStart(ProgressData progress)
    {
        Send(AnalyticsEvent.tutorial_start, Days(progress));
        GameAnalytics.SendImmediately();
    }

    public static void ReportPlayerLevel(ProgressData progress) =>
        Send(AnalyticsEvent.player_progress, Standing(progress));

    public static void ReportChapter(ProgressData progress, int chapterID) =>
        Send(AnalyticsEvent.chapter_complete, [(AnalyticsParam.chapter, chapterID), .. Standing(progress)]);

    public static void ReportWin(ProgressData progress, LevelGameData level)
    {
        Send(AnalyticsEvent.level_complete, [Level(level), .. Summary(progress, level)]);
        GameAnalytics.SendImmediately();
    }

    public static void ReportLoss(ProgressData progress, LevelGameData level, DefeatReason reason) =>
        Send(AnalyticsEvent.level_fail, [Level(level), (AnalyticsParam.reason, reason), .. Summary(progress, level)]);

    /// <summary>
    /// Time spent is the clock cut to whole seconds, less LevelStartTime: a start of 120 and a
    /// clock at 185.7 give 65. The start must therefore be taken from the same unscaled clock.
    /// </summary>
    private static (AnalyticsParam, object)[] Summary(ProgressData progress, LevelGameData level) =>
    [
        PlayerLevel(progress),
        (AnalyticsParam.time_spent, (int)Clock.UnscaledNow - level.LevelStartTime),
        Days(progress),
        (AnalyticsParam.formation_heroes, progress.GetFormationHeroes()),
    ];

    private static (AnalyticsParam, object) Level(LevelGameData level) => (AnalyticsParam.level, level.PointID);

    private static (AnalyticsParam, object) PlayerLevel(ProgressData progress) => (AnalyticsParam.progress, progress.PlayerLevel);

    private static (AnalyticsParam, object) Days(ProgressData progress) =>
        (AnalyticsParam.days_since_reg, progress.GetDaysSinceFirstLaunch());

    private static (AnalyticsParam, object)[] Standing(ProgressData progress) =>
        [PlayerLevel(progress), (AnalyticsParam.unlocked_heroes, progress.GetUnlockedHeroes()), Days(progress)];

    private static void Send(AnalyticsEvent analyticsEvent, params (AnalyticsParam Name, object Value)[] parameters)
    {
        // ToDictionary throws on a repeated name, so an event may list a parameter only once.
        // Summary and Standing both hold the player level and the days, and so cannot be joined in
        // one event.
        var table = parameters.ToDictionary(parameter => parameter.Name, parameter => $"{parameter.Value}");
        // Set through the indexer, so this value replaces one that a caller passed under the same
        // name instead of throwing.
        table[AnalyticsParam.environment] = GeneralExtensions.GetEnvironment().ToString().ToLowerInvariant();
        GameAnalytics.SendEvent(analyticsEvent, table);
    }
}
