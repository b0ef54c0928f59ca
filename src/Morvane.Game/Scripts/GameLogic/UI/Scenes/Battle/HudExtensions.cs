namespace GameLogic.UI.Scenes.Battle;

/// <summary>Small things that the battle's views share.</summary>
public static class HudExtensions
{
    public static void ShowInsteadOf(this SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }

    /// <summary>The seconds that a clock shows: rounded to a millisecond, without sign or fraction.</summary>
    public static int ToClockSeconds(this float seconds) => (int)(Math.Round(Math.Abs(seconds) * 1000.0) / 1000);

    /// <summary>Minutes and seconds, two digits each. Hours are dropped.</summary>
    public static string ToClockText(this int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";
}
