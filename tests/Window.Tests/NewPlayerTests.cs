namespace Morvane.Tests;

public sealed class NewPlayerTests
{
    [WindowFact]
    public void ANewPlayerIsLedThroughTheGame()
    {
        using var play = new Playthrough();

        StartTheFirstBattle(play);
        LeadAHero(play);
        Win(play);
    }

    private static void StartTheFirstBattle(Playthrough play)
    {
        play.WaitForScene(SceneName.LoadingScreen);
        play.WaitForScene(SceneName.EllariBattlefield);
        play.ClickMainButton("Start battle");
        play.Window.WaitUntil(() => play.Analytics.Contains("tutorial_start"));

        // The lessons on the camera and on the heroes.
        play.ClickMainButton("Continue");
        play.ClickMainButton("Continue");
    }

    private static void LeadAHero(Playthrough play)
    {
        var window = play.Window;
        play.Click("Portrait");
        var skill = play.PlaceOf("Hero skill");
        var face = new Rect(skill.Min + skill.Size / 4, skill.Max - skill.Size / 4);
        window.WaitUntil(() => Playthrough.IsGold(window.ColorAt(new(skill.Center.X, skill.Max.Y - 5))), "the skill button");

        // The camera follows the hero, so it is walking when nearly all of the view slides by.
        var view = new Rect(new(260, 120), new(900, 620));
        var standing = play.Sample(view);
        window.Holding("s", () => window.WaitUntil(
            () => play.Sample(view).Zip(standing, Vector3.Distance)
                .Count(change => change > 0.02f) > 0.8 * standing.Length, "the hero to walk"));

        var ready = Brightness();
        play.Click("Hero skill");
        window.WaitUntil(() => Brightness() < 0.75f * ready, "the skill to cool down");
        play.Click("Free camera");

        float Brightness() => play.Sample(face).Select(color => color.Length()).Order().ElementAt(50);
    }

    private static void Win(Playthrough play)
    {
        play.Window.WaitUntil(() => play.Analytics.Contains("level_complete"), "the victory", TimeSpan.FromMinutes(10));
        play.WaitForMainButton("Victory/Map", timeout: 300);
        Assert.False(play.Stored.IsTutorialFlagOn(TutorialFlagID.FirstBattle));
    }
}
