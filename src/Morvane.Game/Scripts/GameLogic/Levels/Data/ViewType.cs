namespace GameLogic.Levels.Data;

/// <summary>The weather of a level.</summary>
public enum ViewType
{
    Default = 0,
    Rainy = 1,
}
