/*
 * Replaces the whole set of scheduled reminders with a fresh series counted from the current
 * wall-clock time. Init registers the channel, cancels what was scheduled before and then
 * schedules one reminder for each entry of Series.
 */
namespace Services.Notification;

/// <summary>Schedules the reminders that call a player back: one in an hour, then one on each of the next fourteen evenings.</summary>
public static class GameNotification
{
    public const string ChannelId = "zorvath_channel";

    private const int EveningHour = 18;

    /// <summary>
    /// The position of an entry is the number of days until it is shown, so reordering the entries
    /// moves their dates and adding one lengthens the series.
    /// </summary>
    private static readonly (string Title, string Text)[] Series =
    [
        ("A whisper in the dark", "A shadow stirs… Prepare yourself, hero!"),
        ("Darkness is rising", "Free Dodirev from the approaching shadow!"),
        ("Your lands are under siege", "Log in to defend your kingdom!"),
        ("A storm is coming", "The winds of war howl in the distance…"),
        ("Destiny calls you", "A great battle is upon us! Will you answer the call?"),
        ("Shadows spread", "Dark forces tighten their grip. Only you can stop them!"),
        ("The prophecy is fulfilled", "The time has come to face the darkness!"),
        ("The final battle", "The fate of the world is in your hands!"),
        ("The veil is thinning", "Ancient evils stir once more. Will you stand against them?"),
        ("A hero’s resolve", "The path is perilous, but your courage will light the way."),
        ("The realm trembles", "The armies of darkness march. Stand strong, warrior!"),
        ("Echoes of fate", "The echoes of past battles guide your hand. Do not falter."),
        ("A war eternal", "The struggle between light and dark rages on. Join the fight!"),
        ("The end is near", "The final battle is upon us!"),
        ("Awaken, hero!", "A powerful foe has risen. Rally your strength and fight!"),
    ];

    public static void Init()
    {
        Reminders.Register(new(ChannelId, "Zorvath Channel", "Game notifications"));
        // Without this, each call would add another series on top of the last.
        Reminders.CancelAll();

        var now = Clock.Wall.DateTime;
        foreach (var (day, (title, text)) in Series.Index())
        {
            // Date strips the time of day before the hour is added. Called at 20:30 on the 3rd,
            // this gives 21:30 that evening, then 18:00 on the 4th, the 5th and so on.
            var fireTime = day == 0 ? now.AddHours(1) : now.Date.AddDays(day).AddHours(EveningHour);
            Reminders.Schedule(new(ChannelId, title, text, fireTime, "small_icon", "large_icon"));
        }
    }
}
