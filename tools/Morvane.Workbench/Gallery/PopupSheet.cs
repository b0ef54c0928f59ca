/*
 * Opens each shared window or notice in a fresh game staged on the title scene, so that none is
 * left over in the next picture. The local Shoot opens a window, makes its taps in order, waits a
 * second and takes a still; the local Open films the first moments instead. Both check the name
 * before staging, and both look up the game's own UIFactory only once the stage stands.
 */
namespace Morvane.Workbench;

/// <summary>The shared windows and notices, over the title screen's valley.</summary>
internal sealed class PopupSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        var story = GameData.All.GameStoryData.Chapters;
        var ending = story[^1].FinalWindow!;
        // The longest lesson, like the longest dialog line further down, puts the most text into
        // its window that the game data holds.
        var lesson = GameData.All.TutorialStaticData.TutorialTexts.MaxBy(text => text.Length)!;

        Shoot("confirmation", ui => ui.CreateConfirmationWindow("Are you sure you want to delete your progress?", null));
        Open("confirmation", ui => ui.CreateConfirmationWindow("Are you sure you want to delete your progress?", null));
        Open("dialog", _ => UIFactory.CreateDialogWindow(story[0].Dialogs[0]));
        Shoot("information", ui => ui.CreateInformationWindow("Medium graphics quality has been set. You can always change it in the settings."));
        Shoot("notices", ui =>
        {
            // The longest of each kind, as a battle may show them at once.
            ui.CreateNotification("Your army is empty! Add units before starting the battle.");
            ui.CreateSmallNotification("+1700 Runes for capturing a point", Icons.Runes, isCumulative: true);
            ui.CreateSmallNotification("Your hero is invulnerable for a while", Icons.Invulnerability, isCumulative: true);
            ui.CreateSmallNotification("+4 Scrolls from an artefact", Icons.Scrolls, isCumulative: true);
        });
        Shoot("dialog", _ => UIFactory.CreateDialogWindow(story.SelectMany(chapter => chapter.Dialogs).MaxBy(line => line.DialogText.Length)!));
        // The lesson also takes a transform, so an object is made for it under the last root. This
        // runs when the window is opened, after the stage is built.
        Shoot("lesson", _ => UIFactory.CreateTutorialWindow(lesson, World.Roots[^1].Child("Eye", new(-2, 4, -12), new(4, -24, 0)).Transform));
        Shoot("tale", _ => UIFactory.CreateTutorialImageWindow(ending.Description, ending.ImageSprite));
        Shoot("review", _ => UIFactory.CreateReviewWindow(), "Star4");
        Shoot("territory-captured", _ => UIFactory.CreateTerritoryCapturedAnim());
        Shoot("new-mission", _ => UIFactory.CreateMissionCompletedAnim());
        // Nothing is opened from code here: the taps alone lead there, first the menu and then the
        // switch within it.
        Shoot("settings", _ => { }, "Menu", "Shadows");
        Shoot("developer-overlays", _ => { }, "Open log");

        // Within this method the name Shoot means this local function, which hides the public
        // method.
        void Shoot(string name, Action<UIFactory> open, params string[] taps)
        {
            if (!studio.Wants($"popup-{name}"))
                return;

            // Only a call whose single tap is exactly this caption gets the developer overlays, so
            // the text must stay the same as in the call above.
            using var game = TestGame.Stage(root => Stage(root, hasOverlays: taps is ["Open log"]));
            open(game.Get<UIFactory>());
            foreach (var tap in taps)
                game.Tap(tap);
            game.Run(1);
            studio.Shoot(game, $"popup-{name}");
        }

        // From the first frame on, a few frames apart, to see how the window comes in.
        void Open(string name, Action<UIFactory> open)
        {
            if (!studio.Wants($"popup-{name}-opening"))
                return;

            using var game = TestGame.Stage(root => Stage(root, hasOverlays: false));
            // The scene runs for half a second before the window opens, so the strip catches the
            // window's arrival and not the scene's.
            game.Run(0.5f);
            open(game.Get<UIFactory>());

            // Opened between frames, it is first drawn after the frame in which its fade begins.
            game.Step();
            studio.Strip(game, $"popup-{name}-opening", pictures: 9, interval: 0.05f);
        }
    }

    private static void Stage(SceneObject root, bool hasOverlays)
    {
        IntroScene.Tableau(root);
        // The settings panel is built first, as the top bar takes its scene object.
        SharedPanels.TopBar(root.Screen("Interface"), SharedPanels.Settings(root.Screen("Pause", SortOrders.Menu)).SceneObject);
        if (hasOverlays)
            SharedPanels.AddDeveloperOverlays(root);
        root.FollowGraphicsSettings();
    }
}
