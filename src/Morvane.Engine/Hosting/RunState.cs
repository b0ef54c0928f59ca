namespace Morvane.Engine.Hosting;

/// <summary>The one way in which class-wide state is put back when a run starts.</summary>
/// <example><code>static Score() => RunState.OnReset(() => _best = 0);</code></example>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs <paramref name="reset"/> now and at the start of every later run. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        reset();
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];

        foreach (var reset in resets)
            reset();
    }
}
