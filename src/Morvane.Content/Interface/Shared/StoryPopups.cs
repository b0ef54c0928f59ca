/*
 * Builds the two lesson windows and the story's dialog. Lesson makes the frame, text and button
 * that both lessons share and hands out the picture, which LiveLesson covers with a camera's view
 * and PictureLesson leaves to its view. Dialog is laid out on its own, with NextLine animating
 * each line and DialogEntrance bringing the panel in.
 */
namespace Morvane.Content.Interface;

/// <summary>The windows that teach and tell.</summary>
internal static class StoryPopups
{
    /// <summary>
    /// Lesson pictures are half as high as they are wide, 640 by 320, and the window is 72 wider
    /// than the picture.
    /// </summary>
    private const float PictureWidth = 640;

    // A chapter's tale comes after the small notices of its reward, and stands aside from their column by so much.
    private const float TaleAside = 100;

    /// <summary>
    /// Finds the portrait and the text by the names "Framed" and "Line", and runs from the dialog's
    /// root.
    /// </summary>
    private static AnimationGraph NextLine => field ??= AnimationGraph.Of(new AnimationClip(0.25f)
        .Scale("Framed", (0, 0.96f), (0.2f, 1))
        .Fade("Line", (0, 0.2f), (0.25f, 1)));

    public static SceneObject LiveLesson()
    {
        var view = new TutorialWindow();
        var root = Lesson("Tutorial", "Field Guide", view, out var picture);
        var camera = root.Child("Camera").Add(new Camera { IsOffscreen = true, FieldOfView = 38 });
        view._imageCamera = camera.SceneObject.Add<TutorialImageCamera>();
        view._textureTransform = picture.SceneObject.Add(new CameraPicture { Camera = camera }).Across(Anchor.Center, 0, PictureWidth / 2).Frame;
        // Turns off only the still image; its object stays, as it holds the camera's picture.
        picture.Enabled = false;
        return root;
    }

    public static SceneObject PictureLesson()
    {
        var view = new TutorialImageWindow();
        var root = Lesson("Tale", null, view, out view._image);
        // Relies on the window's object being named "Window"; under another name there would be
        // nothing to add to.
        root.FindNamed("Window")!.Add(new AsideOfNotices(TaleAside));
        return root;
    }

    // It has no window's fade, since one line follows another without a pause: only a conversation's first line comes in.
    public static SceneObject Dialog()
    {
        var root = Ui.Root("Dialog", SortOrders.Story);
        var view = root.Add<DialogWindow>();
        var screen = root.Box("Continue");
        // The button is the whole "Continue" box and not just the panel, so it is given no looks
        // of its own.
        screen.AsButton(view.OnClick).HasLooks = false;
        screen.Picture(Theme.FadeUp, Theme.Night.WithAlpha(0.9f)).Across(Anchor.Bottom, 0, 400);

        var panel = screen.Panel("Panel").At(Anchor.Bottom, 0, 28, 1000, 176);
        view._characterImage = panel.Framed(null, 216, 216);
        view._characterImage.Parent.At(Anchor.BottomLeft, 24, 22);

        var ribbon = panel.Ribbon("").At(Anchor.TopLeft, 260, 28);
        // Single throws unless the ribbon holds exactly one label, so a second label there would
        // break the dialog.
        view._characterName = ribbon.FindAll<Label>().Single();
        view._dialogText = panel.Text(size: 22, align: Anchor.Left).Named("Line").Stretched(new(272, 38, 64, 22));
        view._dialogText.SceneObject.Add<AlphaGroup>();
        panel.Icon(Icons.Down, 26).At(Anchor.BottomRight, -28, 22).Moving(Motions.Bob).Color = Theme.Gold;
        root.Add(new Animator { Graph = NextLine, IsUnscaled = true });
        root.Add<AlphaGroup>();
        // Needs the AlphaGroup on this root, which it fades while it moves the panel.
        root.Add(new DialogEntrance(panel.Transform));
        return root;
    }

    private static SceneObject Lesson(string name, string? title, TutorialPopup view, out Image picture)
    {
        var root = Ui.Root(name, SortOrders.Story).Fading();
        root.Add(view);
        var window = root.Window(title, PictureWidth + 72);
        // Without a title no ribbon rises over the window, so nothing is added to the clearance
        // below the top bar.
        window.Add(new BelowTheTopBar(title is null ? 0 : Ui.RibbonRise));
        picture = window.Framed(null, PictureWidth, PictureWidth / 2);
        view._tutorialText = window.Text(size: 20).Named("Message");
        window.PrimaryButton("Continue", view.OnContinueClick, width: 240);
        return root;
    }
}
