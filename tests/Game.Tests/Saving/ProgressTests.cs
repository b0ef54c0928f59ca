using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;

namespace Morvane.Tests;

public sealed class ProgressTests
{
    private static readonly Dictionary<string, Func<byte[]>> Damages = new()
    {
        ["empty"] = () => [],
        ["truncated"] = () => Encoded(Saves.Early.ToJson())[..200],
        ["binary"] = () => [0, 159, 146, 150, 255, 1],
        ["a store of numbers"] = () => """{"MorvaneProgress":7}"""u8.ToArray(),
        ["a progress that is no record"] = () => Encoded("[1]"),
        ["a wrongly typed member"] = () => Encoded("""{"Runes":"many"}"""),
        ["a null list"] = () => Encoded("""{"MapPoints":null}"""),
        ["an unknown unit"] = () => Army(new SquadData(0, 1, (UnitName)99)),
        ["a level too high"] = () => Army(new SquadData(0, 11, UnitName.AlphaDrone)),
        ["a titan off its cells"] = () => Army(new SquadData(20, 1, UnitName.Rhinoceros)),
        ["two squads on a cell"] = () => Army(new(3, 1, UnitName.AlphaDrone), new(3, 1, UnitName.ShieldDrone)),
        ["a point off the map"] = () => Encoded("""{"MapPoints":[{"PointID":900,"Owner":1}]}"""),
        ["a point that can never be captured"] = () => Encoded("""{"MapPoints":[{"PointID":2,"Owner":2,"CompletedStep":2}]}"""),
    };

    public static TheoryData<string> KindsOfDamage => [.. Damages.Keys];

    [Fact]
    public void AFirstRunWritesTheFormatAndTheNextReadsItBack()
    {
        using var game = TestGame.Start(null, SceneName.GameIntro);
        var saved = StoredProgress(game);

        string[] members =
        [
            "ProgressVersion", "Runes", "Scrolls", "PlayerFormationData", "RewardForReceiving", "UnlockedUnits", "MapPoints",
            "TutorialFlags",
            "SettingsFlags", "SettingsValues", "CompletedChapters", "CompletedDialogs", "LastBattleScene", "PlayerLevel", "LoadingTipID",
            "LastBubbleTime", "FirstLaunchUnixTime",
        ];
        Assert.Equal(members, saved.Select(member => member.Key));
        Assert.Matches("""^{"Squads":\[({"CellIndex":\d+,"SquadLevel":\d+,"UnitName":\d+},?)+\]}$""",
            saved["PlayerFormationData"]!.ToJsonString());
        Assert.Equal("""{"ChapterID":0,"IsActive":false}""", saved["RewardForReceiving"]!.ToJsonString());
        Assert.Equal("""{"PointID":2,"Owner":2,"CompletedStep":0}""", saved["MapPoints"]![1]!.ToJsonString());
        Assert.Equal("""{"FlagID":5,"IsOn":false}""", saved["SettingsFlags"]![0]!.ToJsonString());
        Assert.Equal(game.WallClock.ToUnixTimeSeconds(), (long)saved["FirstLaunchUnixTime"]!);

        game.Progress.Runes = 1234;
        game.Get<Progress>().Save();
        var expected = game.Progress.ToJson();
        game.Progress.Scrolls = 999;
        game.WallClock += TimeSpan.FromDays(1);

        Assert.Equal(expected, game.Restart().Progress.ToJson());
        Assert.Equal(1, game.Progress.GetDaysSinceFirstLaunch());
        Assert.NotEqual(1234, Saves.New.Runes);
    }

    [Fact]
    public void ExtraAndMissingMembersStillLoadAndPlay()
    {
        using var game = Open(SceneName.WorldMap, Encoded("""{"Runes":77,"Dragons":3,"PlayerFormationData":{}}"""));

        Assert.Equal((77, 0, 2), (game.Progress.Runes, game.Progress.Scrolls, game.Progress.GetNextBattlePoint().PointID));
        Assert.False(game.IsShown("OK"));
    }

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void ADamagedStoreIsKeptAndThePlayerIsToldWhereTheGameGoesOnFrom(string damage)
    {
        var (damaged, backup) = (Damages[damage](), Saves.Early);
        backup.Runes = 4321;
        foreach (var hasBackup in (bool[])[true, false])
        {
            using var game = Open(SceneName.GameIntro, damaged, hasBackup ? Encoded(backup.ToJson()) : null);

            Assert.True(game.ShowsText(hasBackup ? StorageWatcher.RestoredText : StorageWatcher.LostText));
            Assert.Equal(hasBackup ? 4321 : Saves.New.Runes, (int)StoredProgress(game)["Runes"]!);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, "store.json.damaged-1")));
            Assert.False(game.Restart().IsShown("OK"));
        }
    }

    [Fact]
    public void TheNoticeOfDamageOutlastsTheIntro()
    {
        using var game = Open(SceneName.GameIntro, [], Encoded(Saves.Early.ToJson()));
        game.WaitForScene(SceneName.WorldMap);
        game.Tap("OK");
        game.Run(0.5f);

        Assert.False(game.ShowsText(StorageWatcher.RestoredText));
    }

    [Fact]
    public void AStoreThatCannotBeWrittenIsReportedOnceAndTriedAgain()
    {
        using var game = TestGame.Stage(_ => { }, Saves.Early);

        // Stops an administrator too, which the folder's permissions would not.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "store.json.tmp"));
        game.Progress.Runes = 55;
        game.Get<Progress>().Save();
        Assert.Single(game.StepExpectingErrors(30));
        Assert.True(game.ShowsText(StorageWatcher.FailingText));

        game.Tap("OK");
        game.Run(7);
        Assert.False(game.IsShown("OK"));
        Assert.Equal(Saves.Early.Runes, (int)StoredProgress(game)["Runes"]!);

        obstacle.Delete();
        game.Run(4);
        Assert.Equal(55, (int)StoredProgress(game)["Runes"]!);
    }

    [Theory]
    [InlineData("no saved game")]
    [InlineData("a saved game")]
    [InlineData("a damaged saved game")]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyDataFolderStillLetsTheGameStartAndSayWhyNothingIsSaved(string content)
    {
        var store = content switch
        {
            "a saved game" => Encoded(Saves.Early.ToJson()),
            "a damaged saved game" => Encoded(Saves.Early.ToJson())[..120],
            _ => null,
        };
        byte[]? backup = store is null ? null : Encoded(Saves.New.ToJson());
        var game = new TestGame(MorvaneGame.Definition with { FirstScene = nameof(SceneName.GameIntro) }, prepareFolder: folder =>
        {
            if (store is not null)
            {
                File.WriteAllBytes(Path.Combine(folder, "store.json"), store);
                File.WriteAllBytes(Path.Combine(folder, "store.json.bak"), backup!);
            }

            // The folder's permissions stop a player; the stray folders stop an administrator too.
            Directory.CreateDirectory(Path.Combine(folder, "store.json.tmp"));
            Directory.CreateDirectory(Path.Combine(folder, "store.json.bak.tmp"));
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        });

        try
        {
            for (var run = 0; run < 2; run++)
            {
                var errors = game.StepExpectingErrors(12);
                Assert.Equal(nameof(SceneName.GameIntro), SceneDirector.ActiveScene);
                if (content == "a saved game")
                {
                    // A game that is only read has nothing to report until it is saved.
                    Assert.Empty(errors);
                    game.Progress.Runes += 10;
                    game.Get<Progress>().Save();
                    errors = game.StepExpectingErrors();
                }

                Assert.Contains("The store could not be written", Assert.Single(errors));
                if (content == "a damaged saved game")
                {
                    Assert.True(game.ShowsText(StorageWatcher.RestoredText));
                    Assert.Equal(Saves.New.Runes, game.Progress.Runes);
                    game.Tap("OK");
                }

                game.Step(2);
                Assert.True(game.ShowsText(StorageWatcher.FailingText));
                Assert.Equal(store, FileOrNull("store.json"));
                Assert.Equal(backup, FileOrNull("store.json.bak"));
                game.Relaunch();
            }
        }
        finally
        {
            File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            game.Dispose();
        }

        byte[]? FileOrNull(string name) => File.Exists(Path.Combine(game.DataFolder, name)) ? File.ReadAllBytes(Path.Combine(game.DataFolder, name)) : null;
    }

    [Fact]
    public void AnEntryThatIsSetMovesToTheEndAndAbsentOnesHaveTheirDefaults()
    {
        var data = new ProgressData { SettingsFlags = [new(3, true), new(4, true), new(3, true)] };
        data.SetSettingsFlag(SettingsFlagID.Shadows, false);

        Assert.Equal([new(4, true), new(3, false)], data.SettingsFlags);
        Assert.True(data.IsSettingsFlagOn(SettingsFlagID.StoreReview));
        Assert.True(data.IsTutorialFlagOn(TutorialFlagID.FirstBattle));
        Assert.Equal(0, data.GetSettingsValue(SettingsValueID.MusicVolume));
    }

    private static byte[] Encoded(string progress) => Encoding.UTF8.GetBytes(TestGame.StoreOf(progress));

    private static byte[] Army(params SquadData[] squads) => Encoded(new ProgressData { PlayerFormationData = new(squads) }.ToJson());

    private static TestGame Open(SceneName scene, byte[] store, byte[]? backup = null)
    {
        var game = new TestGame(MorvaneGame.Definition with { FirstScene = scene.ToString() }, prepareFolder: folder =>
        {
            File.WriteAllBytes(Path.Combine(folder, "store.json"), store);
            if (backup is not null)
                File.WriteAllBytes(Path.Combine(folder, "store.json.bak"), backup);
        });
        game.Run(0.2f);
        return game;
    }

    private static JsonObject StoredProgress(TestGame game)
    {
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "store.json")))!;
        return JsonNode.Parse((string)store["MorvaneProgress"]!)!.AsObject();
    }
}
