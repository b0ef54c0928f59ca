namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Why an edit of the player's army was refused.</summary>
internal static class FormationNotices
{
    public const float Seconds = 6;

    public const string TooManyUnits = "You reached the maximum number of units";
    public const string TooManyTitans = "You reached the maximum number of titanic units";
    public const string SameHero = "You can't take two identical characters";
    public const string MaxLevel = "Max level reached";
    public const string NotEnoughRunes = "Not enough runes";

    public static string TooManyHeroes(int limit) => $"You can only take {limit} heroes into the army";
}
