namespace GameLogic.UI.General.Tutorial;

/// <summary>The first battle, and the lessons' texts by number.</summary>
public sealed class TutorialStaticData
{
    public FirstBattleStaticData FirstBattleStaticData { get; init; } = new();
    public string[] TutorialTexts { get; init; } = [];
}
