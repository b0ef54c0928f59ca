namespace Morvane.Content.Interface;

/// <summary>Messages that come and go by themselves and never take the pointer.</summary>
internal static class Notices
{
    private const float SmallTime = 4;
    private const float SmallTop = 84;
    private const float SmallHeight = 42;
    private const float WidestLine = 620;

    /// <summary>How high the band of a one-line notice is.</summary>
    public const float LineHeight = 46;

    // Small notices stack down the right from their first place, 1.1 of their height apart. A long line would run into the second, so
    // the line stands below the first three, which are as many as a battle's rewards and artefacts bring at once.
    private const float LineTop = SmallTop + 2 * 1.1f * SmallHeight + SmallHeight + Theme.Gap;

    private static AnimationGraph DropIn => field ??= AnimationGraph.Of(new AnimationClip(0.25f)
        .Move("", (0, new(0, 14, 0)), (0.25f, default))
        .Fade("", (0, 0.1f), (0.2f, 1)));

    private static AnimationGraph SlideInAndOut => field ??= AnimationGraph.Of(new AnimationClip(SmallTime)
        .Move("", (0, new(60, 0, 0)), (0.25f, default))
        .Fade("", (0, 0.1f), (0.2f, 1), (SmallTime - 0.4f, 1), (SmallTime, 0)));

    public static SceneObject Line()
    {
        var root = Ui.Root("Notice", SortOrders.Announcement);
        var band = root.Picture(Theme.Band).At(Anchor.Top, 0, -LineTop, 0, LineHeight).SceneObject.AsRow(padding: new(100, 0));
        band.Add<AlphaGroup>();
        band.Add<NoticeLineSettling>();
        band.Add(new Animator { Graph = DropIn, IsUnscaled = true });
        var message = band.Text(size: 21).Named("Message").Bold();
        message.MaxWidth = WidestLine;
        root.Add(new NotificationView { _messageText = message });
        root.Add<AlphaGroup>();
        root.Add<ReplacedNoticeFade>();
        root.EmitSound(InterfaceSounds.Notice, Mix.Sounds);
        return root;
    }

    public static SceneObject Small()
    {
        var root = Ui.Root("Small notice", SortOrders.Notice);
        var plate = root.Picture(Theme.Plate).At(Anchor.TopRight, -Theme.Margin, -SmallTop, 0, SmallHeight).SceneObject.AsRow(10, new(10, 0, 18, 0));
        plate.Add<AlphaGroup>();
        plate.Add(new Animator { Graph = SlideInAndOut });
        root.Add(new SmallNotificationView
        {
            _container = plate.Frame,
            _iconImage = plate.Icon(null, 30),
            _text = plate.Text().Named("Message"),
            _timeToShow = SmallTime,
        });
        return root;
    }
}
