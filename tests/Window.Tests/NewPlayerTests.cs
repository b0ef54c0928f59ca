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
        LearnTheMap(play);
        var changed = WinAtAPoint(play, 2);
        ComeBack(play, changed);
    }

    /// <summary>From the intro to the battle running, past its first lessons.</summary>
    internal static void StartTheFirstBattle(Playthrough play)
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

    private static void LearnTheMap(Playthrough play)
    {
        play.ClickMainButton("Victory/Map");
        play.WaitForScene(SceneName.WorldMap);

        // The lesson on the points, the first chapter's dialog, and the lesson on the mission.
        play.ClickMainButton("Continue");
        play.ReadDialog(GameData.All.GameStoryData.Chapters[0].Dialogs.Length);
        play.Window.WaitUntil(() => play.Stored.CompletedDialogs.Contains(1), "the dialog to be kept");
        play.ClickMainButton("Continue");

        // A slow machine is told that the graphics were turned down.
        var measured = (int)SettingsFlagID.HighQualityShaders;
        play.Window.WaitUntil(() => play.Stored.SettingsFlags.Any(flag => flag.FlagID == measured), "the frame rate to be measured");
        if (!play.Stored.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders))
            play.ClickMainButton("OK");
        else
            play.Twin.Tap("OK");
        Assert.False(play.Stored.IsTutorialFlagOn(TutorialFlagID.WorldMapPoints));
    }

    /// <summary>Gives where the map shows the change, and how it looked before and after.</summary>
    private static (Rect Place, byte[] Before, byte[] After) WinAtAPoint(Playthrough play, int pointID)
    {
        var label = play.PlaceOf($"Point {pointID}/Label/Threat/Picture/Text");
        var before = play.SteadyPicture(label);
        var place = TestHost.PixelOf(MapGeography.PlaceOf(pointID));
        play.Twin.Tap(place);
        play.ClickUntil(place, play.ShowsMainButton("Attack"));
        play.ClickMainButton("Attack");
        play.WaitForScene(SceneName.LoadingScreen);
        play.WaitForScene(GameData.All.WorldMapStaticData.GetPoint(pointID).SceneName);

        // The battle's own dialog, then the army is sent in at once.
        play.ReadDialog(GameData.All.GameStoryData.GetBattleDialog(pointID, 0)!.Dialogs.Length);
        play.ClickMainButton("Start battle");
        play.Click("Orders/Attack");
        var victories = play.Analytics.AsSpan().Count("level_complete");
        play.Window.WaitUntil(() => play.Analytics.AsSpan().Count("level_complete") > victories, "the victory", TimeSpan.FromMinutes(5));
        play.PlaceOf("Victory/Map", timeout: 300);
        play.ClickUntil("Victory/Map", play.Arrives(SceneName.WorldMap));
        play.WaitForScene(SceneName.WorldMap);

        // The point's label gives the level of its next battle.
        play.Window.WaitUntil(() => Playthrough.Difference(play.SteadyPicture(label), before) > 0.02f, "the map to change");
        Assert.Equal(1, play.Stored.GetMapPoint(pointID).CompletedStep);
        return (label, before, play.SteadyPicture(label));
    }

    private static void ComeBack(Playthrough play, (Rect Place, byte[] Before, byte[] After) changed)
    {
        var stood = Campaign(play.Stored);
        play.Restart();
        play.WaitForScene(SceneName.WorldMap);

        // With no dialog due, the game opens with the shop.
        play.ClickUntil("Showroom/Back", () => play.SteadyPicture(changed.Place) is var now
            && Playthrough.Difference(now, changed.After) < Playthrough.Difference(now, changed.Before) / 4, "the map as it was left");
        Assert.Equal(stood, Campaign(play.Stored));

        static string Campaign(ProgressData progress) => string.Join(' ',
            progress.Runes, progress.Scrolls, progress.PlayerLevel, progress.PlayerFormationData.ToJson(), progress.CompletedDialogs.ToJson(),
            progress.MapPoints.ToJson());
    }
}
