namespace Morvane.Engine.Logging;

/// <summary>Runs a callback so that its failure is logged and goes no further.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(callback, static action => action());

    /// <summary>The form for hot paths: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
        }
    }
}
