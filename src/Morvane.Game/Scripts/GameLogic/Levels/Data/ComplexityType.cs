namespace GameLogic.Levels.Data;

/// <summary>The difficulty label of a map point.</summary>
public enum ComplexityType
{
    Default = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Impossible = 4,
}
