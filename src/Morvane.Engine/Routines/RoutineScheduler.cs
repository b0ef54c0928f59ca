/*
 * Resumes the running routines at two points of a frame: Advance takes those whose wait is over,
 * EndFrame those that wait for its end. Ended routines are removed after EndFrame's loop, not
 * while steps run.
 */
namespace Morvane.Engine.Routines;

internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    static RoutineScheduler() => RunState.OnReset(Running.Clear);

    /// <summary>Runs the first step at once.</summary>
    public static Routine Start(Component owner, IEnumerator<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        routine.Resume();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Resume();
        }
    }

    public static void EndFrame()
    {
        // The count is taken first because steps may start routines: one added here that yields
        // EndOfFrame waits for the next frame's end.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].WaitsForEndOfFrame)
                Running[i].Resume();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
