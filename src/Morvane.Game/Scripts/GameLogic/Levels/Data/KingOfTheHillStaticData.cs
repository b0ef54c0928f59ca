namespace GameLogic.Levels.Data;

/// <summary>The tuning of the king mode.</summary>
public sealed class KingOfTheHillStaticData : RevivalStaticData
{
    public float TimeToWin { get; init; }
}
