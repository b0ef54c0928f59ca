/*
 * Launches the game through TestGame and checks what a start-up does: which scenes are loaded,
 * which commands can be made, and what is written to the notification and analytics files. Two
 * tests then slow the frames down and watch the graphics quality being lowered. Restart plays the
 * part of a second launch, so a value read after it shows what outlives a run. The tests share no
 * fields; a using declaration ends the game of each.
 */
using System.Text.Json.Nodes;

namespace Morvane.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(SceneName.GameIntro, SceneName.GameIntro)]
    [InlineData(SceneName.WorldMap, SceneName.WorldMap)]
    [InlineData(SceneName.Bootstrap, SceneName.Main)]
    public void EveryRunPassesBootstrapOnce(SceneName opened, SceneName reached)
    {
        using var game = new TestGame(TestGame.Staging(_ => { }) with { FirstScene = opened.ToString() });
        List<string> log = [];
        // The handler is attached after the game is built and still has to hear both lines, so the
        // scenes must load during the steps below.
        Journal.Written += (text, _, _) => log.Add(text);

        game.Step(10);

        // The whole list is compared, so a second pass through Bootstrap would fail as an extra
        // entry. Opening Bootstrap itself leads on to Main.
        Assert.Equal(["Scene loaded: Bootstrap", $"Scene loaded: {reached}"], log.Where(line => line.StartsWith("Scene")));
    }

    [Fact]
    public void EveryCommandCanBeMadeAndEachConsumerGetsItsOwn()
    {
        using var game = TestGame.Stage(_ => { });
        var get = typeof(TestGame).GetMethod(nameof(TestGame.Get))!;
        var commands = typeof(GameCommand).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.Namespace?.Contains(".Commands") == true && type.Name.EndsWith("Command")).ToList();

        // Assert.All passes on an empty list, so a filter that found no commands would go
        // unnoticed without this.
        Assert.NotEmpty(commands);
        // Two calls of Get for the same type must give two objects, while Progress below is one
        // shared object.
        Assert.All(commands.Select(type => get.MakeGenericMethod(type)),
            make => Assert.NotSame(make.Invoke(game, null), make.Invoke(game, null)));
        Assert.Same(game.Get<Progress>(), game.Get<Progress>());
    }

    [Fact]
    public void EachStartReplacesTheFifteenReminders()
    {
        using var game = TestGame.Start(null, SceneName.GameIntro);
        game.WallClock = new(2030, 3, 30, 23, 30, 0, TimeSpan.FromHours(2));
        game.Restart();

        var schedule = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "notifications.json")))!;
        var times =
            schedule["Notifications"]!.AsArray().Select(reminder => ((DateTime)reminder!["FireTime"]!).ToString("MM-dd HH:mm")).ToList();
        Assert.Equal("zorvath_channel", (string?)Assert.Single(schedule["Channels"]!.AsArray())!["Id"]);
        // The clock stands at 23:30 on 30 March, so the first reminder comes an hour later, at
        // 00:30. The other fourteen run daily at 18:00 from 31 March to 13 April. A count of 15
        // after two starts shows that the second replaced the first set.
        Assert.Equal((15, "03-31 00:30", "03-31 18:00", "04-13 18:00"), (times.Count, times[0], times[1], times[^1]));
    }

    [Fact]
    public void AnalyticsKnowAFirstRunFromALaterOneAndKeepTheirParametersInOrder()
    {
        using var game = TestGame.Start(null, SceneName.GameIntro);
        game.Restart();
        GameAnalytics.SendEvent(AnalyticsEvent.level_start, new() { [AnalyticsParam.environment] = "prod", [AnalyticsParam.level] = "4" });
        GameAnalytics.SendImmediately();

        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!).ToList();
        // Two starts and one sent event make three lines; the event has no isUpdate, which reads
        // as null.
        Assert.Equal([false, true, null], lines.Select(line => (bool?)line["isUpdate"]));
        Assert.Equal("""{"environment":"prod", "level":"4"}""", (string?)lines[2]["parameters"]);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(30, true)]
    public void ASlowMachineIsToldOnceThatItsQualityWasLowered(int framesPerSecond, bool isHighQuality)
    {
        using var game = TestGame.Stage(_ => { });
        game.FrameLength = 1f / framesPerSecond;
        game.Get<StartGraphicsQualityCorrectionCommand>().Perform();
        game.Run(1.5f);

        Assert.Equal(!isHighQuality, game.ShowsText("Medium graphics quality"));
        // At 60 frames a second nothing calls for a change, so the flag must still hold what the
        // first run decided.
        game.Restart().FrameLength = 1f / 60;
        game.Get<StartGraphicsQualityCorrectionCommand>().Perform();
        game.Run(1.5f);
        Assert.Equal(isHighQuality, game.Progress.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders));
    }

    // A frame in which the game stands still lasts no game time at all, and would count as infinitely fast.
    [Fact]
    public void FramesInWhichTheGameStandsStillAreMeasuredByTheirRealLength()
    {
        using var game = TestGame.Stage(_ => { });
        game.FrameLength = 1f / 20;
        game.Get<StartGraphicsQualityCorrectionCommand>().Perform();
        // About 7 frames here and 10 after the standstill make 0.85 s of game time. Were the 20
        // still frames counted as taking no time, 37 frames in 0.85 s would pass for some 43 a
        // second and keep the high quality.
        game.Run(0.35f);
        Clock.Scale = 0;
        game.Step(20);
        Clock.Scale = 1;
        game.Run(0.5f);

        Assert.True(game.ShowsText("Medium graphics quality"));
        Assert.False(game.Progress.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders));
    }
}
