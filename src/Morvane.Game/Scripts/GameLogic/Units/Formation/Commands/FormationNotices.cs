namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Why an edit of the player's army was refused, told in a notice.</summary>
internal static class FormationNotices
{
    public const float Seconds = 6;

    public const string TooManyUnits = "You reached the maximum number of units";
    public const string TooManyTitans = "You reached the maximum number of titanic units";
    public const string SameHero = "You can't take two identical characters";
    public const string MaxLevel = "Max level reached";
    public const string NotEnoughRunes = "Not enough runes";

    public static string TooManyHeroes(int limit) => $"You can only take {limit} heroes into the army";

    public static void ShowRefusal(this UIFactory uiFactory, string notice) => uiFactory.CreateNotification(notice, Seconds);

    /// <summary>Tells the player why, then fails the command that refused.</summary>
    public static TCommand Refuse<TCommand>(this UIFactory uiFactory, string notice, Func<TCommand> fail)
    {
        uiFactory.ShowRefusal(notice);
        return fail();
    }
}
