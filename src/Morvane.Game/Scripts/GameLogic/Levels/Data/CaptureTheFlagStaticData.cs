namespace GameLogic.Levels.Data;

/// <summary>The tuning of the flag mode.</summary>
public sealed class CaptureTheFlagStaticData : RevivalStaticData
{
    public int ScoreToWin { get; init; }
}
