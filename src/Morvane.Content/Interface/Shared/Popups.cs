/*
 * Gathers the builders of popups, notices and some battle and map views in one table, and builds
 * the two question windows itself. Confirmation and Information each make a root, add their view
 * to it, then fill the window, because the buttons need the view's handlers. Both get their text
 * label from Message, and the view keeps it in a field.
 */
namespace Morvane.Content.Interface;

/// <summary>The windows and notices that any scene may open. Each carries its own screen root.</summary>
public static class Popups
{
    /// <summary>
    /// Seconds before the answers take a click. The clip drives a value from 0 to 1 and the pointer
    /// is ignored while it is below 1, so halfway, at 0.5, clicks are still refused.
    /// </summary>
    private const float ArmingTime = 0.35f;

    /// <summary>
    /// Each read makes a new table.
    /// </summary>
    public static UIAssetData Table => new()
    {
        ConfirmationWindow = new(Confirmation),
        InformationWindow = new(Information),
        ReviewWindow = new(ReviewPopup.Build),

        UnitIconView = ArmyIcons.Unit,
        FactionsIconView = ArmyIcons.Factions,
        AdminEnemyCell = ArmyIcons.AdminRow,

        NotificationView = new(Notices.Line),
        SmallNotificationView = new(Notices.Small),
        BlackoutView = new(Curtains.Blackout),
        TerritoryCapturedAnimView = new(Celebrations.TerritoryCaptured),
        MissionCompletedAnimView = new(Celebrations.NewMission),

        BattleHeroButton = HeroHud.HeroButton,
        BattleFreeCameraButton = HeroHud.FreeCameraButton,
        BattlePreVictoryView = BattleEndScreens.PreVictory,
        BattlePreDefeatView = BattleEndScreens.PreDefeat,

        TutorialWindow = new(StoryPopups.LiveLesson),
        TutorialImageWindow = new(StoryPopups.PictureLesson),
        DialogWindow = new(StoryPopups.Dialog),

        WorldMapPointSquareView = new(MapTemplates.BattleSquare),
    };

    // Otherwise a double click would answer a question unread, and two in a row delete the progress.
    private static AnimationGraph Arming => field ??= AnimationGraph.Of(new AnimationClip(ArmingTime)
        .Drive("", static (answers, armed) => answers.Get<AlphaGroup>().IgnoresPointer = armed < 1, (0, 0), (ArmingTime, 1)));

    private static SceneObject Confirmation()
    {
        var root = Ui.Root("Confirmation", SortOrders.Question).Fading();
        var view = root.Add<ConfirmationWindow>();
        var window = root.Window("Your Decision", 560);
        view._messageText = Message(window);

        var answers = window.Row("Answers", 16);
        // Starts out ignoring the pointer, so the buttons are shut even before the animator first
        // runs; Arming then opens them, in unscaled time so that a pause does not keep them shut.
        answers.Add(new AlphaGroup { IgnoresPointer = true });
        answers.Add(new Animator { Graph = Arming, IsUnscaled = true });
        answers.Button("Cancel", view.OnCancelClick);
        view._confirmButton = answers.DangerButton("Confirm", view.OnConfirmClick);
        // Both confirm buttons call the same handler. The red one shows at first and the green one
        // starts hidden, with the view holding both.
        view._greenConfirmButton = answers.Button("Confirm", view.OnConfirmClick, ButtonStyle.Confirm).Hidden();
        return root;
    }

    private static SceneObject Information()
    {
        var root = Ui.Root("Information", SortOrders.Question).Fading();
        var view = root.Add<InformationWindow>();
        var window = root.Window(null, 600);
        // Floating keeps the medal out of the window's column, so it can hang over the top edge
        // without pushing the text down.
        var seal = window.Icon(Theme.Medal, 68).Floating().At(Anchor.Top, 0, 34);
        seal.SceneObject.Icon(Icons.Book, 42);
        window.Spacer(1);
        view._messageText = Message(window);
        window.PrimaryButton("OK", view.OnConfirmClick);
        return root;
    }

    /// <summary>
    /// Adds the divider under the text as well, so what a caller adds next, such as the buttons,
    /// comes below it.
    /// </summary>
    private static Label Message(SceneObject window)
    {
        var message = window.Text(size: 20).Named("Message");
        window.Divider();
        return message;
    }
}
