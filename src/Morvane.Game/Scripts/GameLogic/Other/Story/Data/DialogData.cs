namespace GameLogic.Other.Story.Data;

/// <summary>One line, and who speaks it.</summary>
public sealed class DialogData
{
    public Sprite CharacterSprite { get; init; } = null!;
    public string CharacterName { get; init; } = "";
    public string DialogText { get; init; } = "";
}
