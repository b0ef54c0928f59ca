/*
 * Plays a whole new game with a CampaignBot and judges the balance of the campaign by how it went.
 * The bot hands over a row for a battle, which is printed at once, and keeps the rows that the
 * figures are worked out from afterwards. A run that breaks down still gets its report, with the
 * fault counted against it. The result of the verb is whether the report met all its targets, and
 * these differ between a bot that improves its army and one that does not.
 */
using System.Diagnostics;
using System.Globalization;

namespace Morvane.Workbench;

internal sealed class CampaignVerb : IVerb
{
    private const float LongestBattle = 300;
    private const double FewestLosses = 0.05, MostLosses = 0.30;

    // An army that is never improved must be stopped before this chapter is done.
    private const int ChapterThatStopsTheUnimproved = 3;

    public string Name => "campaign";

    public string Usage => "[SEED] [unimproved]: a bot plays a new game to the end of the story; unimproved never buys, unlocks or upgrades";

    public bool Run(string[] arguments)
    {
        // The seed goes by position: whatever stands first must be an integer, and no arguments at
        // all give seed 1.
        var seed = arguments is [var first, ..] ? int.Parse(first, CultureInfo.InvariantCulture) : 1;
        var improves = !arguments.Contains("unimproved");
        var clock = Stopwatch.StartNew();

        Console.WriteLine(BattleRow.Heading);
        using var game = TestGame.Start(null, SceneName.GameIntro, seed);
        var bot = new CampaignBot(game, improves, row => Console.WriteLine(row));
        string? fault = null;
        try
        {
            bot.Play();
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            fault = $"{failure.Message} (in {SceneDirector.ActiveScene})";
        }

        var rows = bot.Rows;
        var losses = rows.Count(row => !row.IsWon);
        // A fault is printed ahead of the bot's own reason to stop.
        Console.WriteLine($"stopped: {fault ?? bot.Stop ?? "no"}");

        var report = new Report();
        report.Figure("seed", seed);
        report.Figure("battles", rows.Count);
        report.Figure("battles lost", losses);
        // The target turns round with the mode: an improving bot must complete all chapters, an
        // unimproved one at most 3 - 1 = 2.
        report.Figure("chapters completed", bot.CompletedChapters,
            atMost: improves ? double.PositiveInfinity : ChapterThatStopsTheUnimproved - 1,
            atLeast: improves ? GameData.All.GameStoryData.Chapters.Length : double.NegativeInfinity);
        report.Figure("faults", fault is null ? 0 : 1, atMost: 0);
        if (improves)
        {
            // The cast keeps the division from being a whole one: 3 losses in 20 battles give
            // 0.15, within 0.05 to 0.30. No battles count as a rate of 0, below the lower limit.
            report.Figure("loss rate", rows.Count == 0 ? 0 : (double)losses / rows.Count, atMost: MostLosses, atLeast: FewestLosses);
            // Max throws on an empty sequence of numbers, so a run without battles gets 0 here.
            report.Figure("longest battle s", rows.Select(row => row.Seconds).DefaultIfEmpty().Max(), atMost: LongestBattle);
            report.Figure("first battle lost", rows is [{ IsWon: false }, ..] ? 1 : 0, atMost: 0);
        }

        report.Figure("runes left", game.Progress.Runes);
        report.Figure("army worth", game.Progress.PlayerFormationData.Squads.Sum(squad => squad.GetWorth()));
        report.Figure("run s", clock.Elapsed.TotalSeconds);
        return report.MetAllTargets;
    }
}
