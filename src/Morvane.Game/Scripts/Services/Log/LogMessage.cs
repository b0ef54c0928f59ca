namespace Services.Log.Battle;

/// <summary>A line of a developer log, with the game time at which it was made.</summary>
public readonly record struct LogMessage(string Message)
{
    public float Time { get; } = Clock.Now;
}
