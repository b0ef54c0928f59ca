/*
 * Runs sittings of random play, each with its own game, Monkey and seed, until the wanted number
 * of frames is reached. A failure ends its sitting, is printed with what is needed to repeat it,
 * and play goes on with the next seed. The totals then go to a Report, whose targets decide the
 * result.
 */
namespace Morvane.Workbench;

internal sealed class MonkeyVerb : IVerb
{
    /// <summary>
    /// The default million frames makes about a hundred sittings, or twenty from each start, and
    /// more when failures cut some short.
    /// </summary>
    private const int FramesPerSitting = 10_000;

    /// <summary>
    /// Functions, so that each sitting gets a newly made save. The seed picks one: seed 7 gives 7 %
    /// 5 = 2, the veteran's.
    /// </summary>
    private static readonly Func<ProgressData?>[] Starts =
        [() => null, () => Saves.Early, () => Saves.Veteran, () => Saves.AfterChapter(6), () => Saves.Conquered];

    public string Name => "monkey";

    public string Usage => "[FRAMES] [SEED]: plays at random, a million frames unless told otherwise, and reports what breaks";

    public bool Run(string[] arguments)
    {
        var wanted = arguments is [var count, ..] ? int.Parse(count) : 1_000_000;
        var seed = arguments is [_, var first, ..] ? int.Parse(first) : 1;
        // A sitting adds at least 1 to frames, even when it fails at frame 0, so the loop still
        // moves toward its end.
        var (frames, failures, restarts) = (0, 0, 0);
        // These two count as reached from the outset, so the report does not ask for them.
        HashSet<string> scenes = [nameof(SceneName.Bootstrap), nameof(SceneName.Main)];

        // Each sitting hangs on its seed alone, so "monkey 1 SEED" repeats a failure.
        for (; frames < wanted; seed++)
        {
            using var game = TestGame.Start(Starts[seed % Starts.Length](), SceneName.GameIntro, seed);
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Play(FramesPerSitting);
            }
            catch (InvalidOperationException failure)
            {
                failures++;
                Console.WriteLine($"failure: seed {seed}, frame {monkey.Frames}, in {SceneDirector.ActiveScene}, after {monkey.LastActs}\n{failure.Message}");
            }

            (frames, restarts) = (frames + Math.Max(monkey.Frames, 1), restarts + monkey.Restarts);
            scenes.UnionWith(monkey.Scenes);
        }

        var report = new Report();
        report.Figure("frames", frames);
        report.Figure("restarts", restarts);
        report.Figure("scenes of the player's way not reached", Enum.GetNames<SceneName>().Except(scenes).Count(), atMost: 0);
        report.Figure("failures", failures, atMost: 0);
        return report.MetAllTargets;
    }
}
