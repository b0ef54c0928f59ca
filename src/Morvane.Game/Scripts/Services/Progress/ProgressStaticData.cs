namespace Scripts.Services.Progress;

/// <summary>The state of a new player.</summary>
public sealed class ProgressStaticData
{
    public ProgressData InitProgress { get; init; } = new();
}
