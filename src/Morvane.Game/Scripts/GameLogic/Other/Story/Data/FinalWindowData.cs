namespace GameLogic.Other.Story.Data;

/// <summary>The picture and the words that close a chapter.</summary>
public sealed class FinalWindowData
{
    public Sprite ImageSprite { get; init; } = null!;
    public string Description { get; init; } = "";
}
