/*
 * Checks how the player's progress is written, read back, mended and protected on disk. Most tests
 * prepare a data folder with chosen store.json and store.json.bak bytes, start a game on it, and
 * then compare the progress in memory, the files, the log and the window shown to the player. The
 * tables pair a way to spoil a save with the mend expected for it, and the theories look their
 * entries up by key. Many tests end with a restart, since a mend or a notice must not come back in
 * the next run.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;

namespace Morvane.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The entries reach different depths: bytes that are no store, a store whose MorvaneProgress
    /// is not a text, a progress that is not a record, and at the end a readable progress that
    /// cannot be played because the player holds no point.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Damages = new()
    {
        ["empty"] = () => [],
        ["truncated"] = () => Encoded(Saves.Early.ToJson())[..200],
        ["binary"] = () => [0, 159, 146, 150, 255, 1],
        ["a store of numbers"] = () => """{"MorvaneProgress":7}"""u8.ToArray(),
        ["a progress that is no record"] = () => Encoded("[1]"),
        ["a progress that is a text"] = () => Encoded("\"saved\""),
        ["a player who holds no point"] = () => Encoded("""{"MapPoints":[{"PointID":1,"Owner":2,"CompletedStep":0}]}"""),
    };

    /// <summary>
    /// Only the keys are handed to the test runner, so each case is a plain string, and the test
    /// looks up the function behind it.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damages.Keys];

    // Each spoils one value of a played save, gives that save as the game must mend it, and names the line that tells of it.
    private static readonly Dictionary<string, (Action<ProgressData> Spoil, Action<ProgressData> Mend, string Line)> Spoils = new()
    {
        ["a music volume above the top"] = (save => save.SetSettingsValue(SettingsValueID.MusicVolume, 1.01f),
            save => save.SetSettingsValue(SettingsValueID.MusicVolume, 1), "a music volume of 1.01; it was set to 1"),
        ["a sounds volume below silence"] = (save => save.SetSettingsValue(SettingsValueID.SoundsVolume, -0.5f),
            save => save.SetSettingsValue(SettingsValueID.SoundsVolume, 0), "a sounds volume of -0.5; it was set to 0"),
        ["runes below zero"] = (save => save.Runes = -40, save => save.Runes = 0, "a rune count of -40; it was set to 0"),
        ["scrolls below zero"] = (save => save.Scrolls = -1, save => save.Scrolls = 0, "a scroll count of -1; it was set to 0"),
        ["a player level below zero"] = (save => save.PlayerLevel = -3, save => save.PlayerLevel = 0, "a player level of -3; it was set to 0"),
        ["a loading tip below zero"] = (save => save.LoadingTipID = -1, save => save.LoadingTipID = 0, "a loading tip of -1; it was set to 0"),
        ["a battlefield that is no scene"] = (save => save.LastBattleScene = (SceneName)42,
            save => save.LastBattleScene = Saves.New.LastBattleScene, "a last battlefield of 42; it was set to EllariBattlefield"),
        ["an unlocked unit that the data no longer has"] = (save => save.UnlockedUnits = [(UnitName)99, .. save.UnlockedUnits],
            _ => { }, "an unlocked unit 99, which the game does not have; it was dropped"),
        ["a point off the map"] = (save => save.UpdateMapPointData(new(900, Faction.Drakhins, 0)),
            _ => { }, "point 900, which is not on the map; it was dropped"),
        ["a point held by no faction of the game"] = (save => Point(save, 17, point => point with { Owner = (Faction)9 }),
            save => save.MapPoints = [.. save.MapPoints.Where(point => point.PointID != 17)],
            "point 17 held by faction 9, which the game does not have; it was dropped"),
        ["a point at a step below zero"] = (save => Point(save, 17, point => point with { CompletedStep = -1 }),
            save => Point(save, 17, point => point with { CompletedStep = 0 }), "point 17, held by Xords, at a step of -1; it was set to 0"),
        ["an enemy's point with all its battles won"] = (save => Point(save, 17, point => point with { CompletedStep = 3 }),
            save => Point(save, 17, point => point with { CompletedStep = 2 }), "point 17, held by Xords, at a step of 3; it was set to 2"),
        ["a squad of a kind that the data no longer has"] = (save => AddSquads(save, [new(12, 1, (UnitName)99)]),
            save => AddSquads(save, []), "a squad of 99 on cell 12, which the game does not have; it was dropped"),
        ["a squad of a building"] = (save => AddSquads(save, [new(12, 1, UnitName.EllariTower)]),
            save => AddSquads(save, []), "a squad of EllariTower on cell 12, which cannot stand in a barrack; it was dropped"),
        ["a squad above the top level"] = (save => AddSquads(save, [new(12, 11, UnitName.AlphaDrone)]),
            save => AddSquads(save, [new(12, 10, UnitName.AlphaDrone)]), "a squad of AlphaDrone on cell 12 at a level of 11; it was set to 10"),
        ["a squad below the first level"] = (save => AddSquads(save, [new(12, 0, UnitName.AlphaDrone)]),
            save => AddSquads(save, [new(12, 1, UnitName.AlphaDrone)]), "a squad of AlphaDrone on cell 12 at a level of 0; it was set to 1"),
        ["a titan off its cells"] = (save => AddSquads(save, [new(20, 1, UnitName.Rhinoceros)]),
            save => AddSquads(save, [new(1, 1, UnitName.Rhinoceros)]),
            "a squad of Rhinoceros on cell 20, which the barrack does not have; it was moved to cell 1"),
        ["two squads on a cell"] = (save => AddSquads(save, [new(3, 2, UnitName.AlphaDrone)]),
            save => AddSquads(save, [new(12, 2, UnitName.AlphaDrone)]), "a squad of AlphaDrone on cell 3, which another squad holds; it was moved to cell 12"),
        ["a squad on a taken cell of a full barrack"] = (save => AddSquads(save, [.. FreeCells(save), new(3, 2, UnitName.AlphaDrone)]),
            save => AddSquads(save, FreeCells(save)), "a squad of AlphaDrone on cell 3, which another squad holds; it was dropped, as no cell was free"),
    };

    public static TheoryData<string> KindsOfSpoil => [.. Spoils.Keys];

    // Stands for a text of half of a pair of characters, which JSON can escape but no string can hold.
    private const string HalfAPair = "(half of a pair)";

    // Each writes one value of a played save in a form that its field cannot hold, gives the save as the game must mend it, and the
    // lines that tell of it.
    private static readonly Dictionary<string, (Action<JsonObject> Spoil, Action<ProgressData> Mend, string[] Lines)> WrongValues = new()
    {
        ["a squad of a kind by a name that names nothing"] = (save => Squads(save)[5]!["UnitName"] = "NoSuchUnit", save => DropSquad(save, 5),
            ["PlayerFormationData.Squads[5].UnitName of \"NoSuchUnit\", which names nothing; PlayerFormationData.Squads[5] was dropped"]),
        ["a squad of a kind by its name"] = (save => Squads(save)[5]!["UnitName"] = "ShieldDrone", _ => { },
            ["PlayerFormationData.Squads[5].UnitName of \"ShieldDrone\", a name where a number belongs; it was read as 1"]),
        ["a squad of a kind by half of a pair of characters"] = (save => Squads(save)[5]!["UnitName"] = HalfAPair, save => DropSquad(save, 5),
            ["PlayerFormationData.Squads[5].UnitName of \"\\ud800\", which names nothing; PlayerFormationData.Squads[5] was dropped"]),
        ["a text, and a member's name, of half of a pair of characters"] = (save => (save["ProgressVersion"], save[HalfAPair]) = (HalfAPair, 1),
            save => save.ProgressVersion = "", ["ProgressVersion of \"\\ud800\", which is not a text; it was read as missing"]),
        ["a squad that is no record"] = (save => Squads(save)[2] = 7, save => DropSquad(save, 2),
            ["PlayerFormationData.Squads[2] of 7, which is not a record; it was dropped"]),
        ["a squad level of a fraction"] = (save => Squads(save)[0]!["SquadLevel"] = 4.5, save => SetSquadLevel(save, 0, 5),
            ["PlayerFormationData.Squads[0].SquadLevel of 4.5, which is not a whole number; it was set to 5"]),
        ["a squad level beyond its range"] = (save => Squads(save)[0]!["SquadLevel"] = 1e20, save => SetSquadLevel(save, 0, 10),
            ["PlayerFormationData.Squads[0].SquadLevel of 1E+20, beyond its range; it was set to 2147483647",
                "a squad of ShieldDrone on cell 0 at a level of 2147483647; it was set to 10"]),
        ["a rune count beyond its range"] = (save => save["Runes"] = 99999999999, save => save.Runes = int.MaxValue,
            ["Runes of 99999999999, beyond its range; it was set to 2147483647"]),
        ["a rune count beyond any range"] = (save => save["Runes"] = JsonNode.Parse("-1" + new string('0', 400)), save => save.Runes = 0,
            [$"Runes of -1{new string('0', 38)}…, beyond its range; it was set to -2147483648", "a rune count of -2147483648; it was set to 0"]),
        ["a rune count that is a text"] = (save => save["Runes"] = "many", save => save.Runes = 0,
            ["Runes of \"many\", which is not a number; it was read as missing"]),
        ["a list that is null"] = (save => save["CompletedDialogs"] = null, save => save.CompletedDialogs = [],
            ["CompletedDialogs of null, which is not a list; it was read as missing"]),
        ["an unlocked unit by a name that names nothing"] = (save => save["UnlockedUnits"]![0] = "NoSuchUnit",
            save => save.UnlockedUnits = save.UnlockedUnits[1..], ["UnlockedUnits[0] of \"NoSuchUnit\", which names nothing; it was dropped"]),
        ["a lesson neither learnt nor to come"] = (save => save["TutorialFlags"]![0]!["IsOn"] = "no",
            save => save.TutorialFlags = save.TutorialFlags[1..],
            ["TutorialFlags[0].IsOn of \"no\", which is neither true nor false; TutorialFlags[0] was dropped"]),
        ["a volume beyond any float"] = (save => save["SettingsValues"]![0]!["Value"] = 1e39,
            save => save.SettingsValues[0] = save.SettingsValues[0] with { Value = 1 },
            ["SettingsValues[0].Value of 1E+39, beyond its range; it was set to 3.4028235E+38", "a music volume of 3.4028235E+38; it was set to 1"]),
        ["a time beyond its range"] = (save => save["FirstLaunchUnixTime"] = 1e19, save => save.FirstLaunchUnixTime = long.MaxValue,
            ["FirstLaunchUnixTime of 1E+19, beyond its range; it was set to 9223372036854775807"]),
    };

    public static TheoryData<string> KindsOfWrongValue => [.. WrongValues.Keys];

    /// <summary>
    /// Pins the stored format, so that a renamed, reordered or retyped member fails here before it
    /// makes players' saves unreadable, and then checks that a restart reads the same progress
    /// back.
    /// </summary>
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
        // Sequences are compared in order, so a new member of the progress has to be added to the
        // list at its own place.
        Assert.Equal(members, saved.Select(member => member.Key));
        Assert.Matches("""^{"Squads":\[({"CellIndex":\d+,"SquadLevel":\d+,"UnitName":\d+},?)+\]}$""",
            saved["PlayerFormationData"]!.ToJsonString());
        Assert.Equal("""{"ChapterID":0,"IsActive":false}""", saved["RewardForReceiving"]!.ToJsonString());
        Assert.Equal("""{"PointID":2,"Owner":2,"CompletedStep":0}""", saved["MapPoints"]![1]!.ToJsonString());
        Assert.Equal("""{"FlagID":5,"IsOn":false}""", saved["SettingsFlags"]![0]!.ToJsonString());
        // A first run stamps the launch time from the game's clock; the day count below is
        // measured from it.
        Assert.Equal(game.WallClock.ToUnixTimeSeconds(), (long)saved["FirstLaunchUnixTime"]!);

        game.Progress.Runes = 1234;
        game.Get<Progress>().Save();
        // Taken after the save and before Scrolls changes, so the restart must bring back what was
        // saved and lose the 999 that was not.
        var expected = game.Progress.ToJson();
        game.Progress.Scrolls = 999;
        game.WallClock += TimeSpan.FromDays(1);

        Assert.Equal(expected, game.Restart().Progress.ToJson());
        // The clock was moved on by one day before the restart, and the first launch time must
        // have survived it for the count to be 1.
        Assert.Equal(1, game.Progress.GetDaysSinceFirstLaunch());
        // Guards the test itself: if a new save also had 1234 runes, a lost store would look like
        // one read back.
        Assert.NotEqual(1234, Saves.New.Runes);
    }

    /// <summary>
    /// The unknown Dragons is passed over and the absent members take their defaults, here 0
    /// scrolls and point 2 as the next battle. Neither counts as damage, so there is no window and
    /// no error in the log.
    /// </summary>
    [Fact]
    public void ExtraAndMissingMembersStillLoadAndPlay()
    {
        using var game = Open(SceneName.WorldMap, Encoded("""{"Runes":77,"Dragons":3,"PlayerFormationData":{}}"""));

        Assert.Equal((77, 0, 2), (game.Progress.Runes, game.Progress.Scrolls, game.Progress.GetNextBattlePoint().PointID));
        Assert.False(game.IsShown("OK"));
        Assert.DoesNotContain(" error ", Log(game));
    }

    /// <summary>
    /// Runs each kind of damage twice, with a good backup and with none. The damaged bytes must be
    /// set aside unchanged in both cases, and the player told which of the two happened.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void ADamagedStoreIsKeptAndThePlayerIsToldWhereTheGameGoesOnFrom(string damage)
    {
        var (damaged, backup) = (Damages[damage](), Saves.Early);
        // A number of runes that marks the backup, so that the assertions below can tell a
        // restored save from a new one.
        backup.Runes = 4321;
        foreach (var hasBackup in (bool[])[true, false])
        {
            using var game = Open(SceneName.GameIntro, damaged, hasBackup ? Encoded(backup.ToJson()) : null, out var errors);

            // Which errors come up depends on the kind of damage, so only their openings are
            // matched here; the exact lines that each case must log are checked below.
            Assert.All(errors, error => Assert.Matches(@"^(The saved progress cannot be (read|played)|A damaged |store\.json(\.bak)? is damaged)", error));

            Assert.True(game.ShowsText(hasBackup ? StorageWatcher.RestoredText : StorageWatcher.LostText));
            Assert.Equal(hasBackup ? 4321 : Saves.New.Runes, (int)StoredProgress(game)["Runes"]!);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, "store.json.damaged-1")));
            Assert.Contains(hasBackup ? " error store.json is damaged, so the store goes on from store.json.bak\n"
                : " error store.json is damaged and has no backup, so the store begins empty\n", Log(game));
            Assert.Contains(" error A damaged store.json was kept as store.json.damaged-1\n", Log(game));
            // The notice belongs to the run that met the damage; the store written since then is
            // sound, so the next run shows no window.
            Assert.False(game.Restart().IsShown("OK"));
        }
    }

    /// <summary>
    /// Each case must cause exactly one error line and change nothing but the spoilt value. The
    /// example of two squads on a cell: a squad added on cell 3, which is taken, moves to cell 12
    /// and keeps its level of 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsOfSpoil))]
    public void AValueOutOfRangeIsMendedAndTheRestOfTheSaveKept(string spoil)
    {
        var (spoilIt, mend, line) = Spoils[spoil];
        // Two separate saves are needed, because the first is spoilt and the second mended in
        // place, and the second is what the game must arrive at.
        var (save, mended) = (Saves.Veteran, Saves.Veteran);
        spoilIt(save);
        mend(mended);

        using var game = Open(SceneName.WorldMap, Encoded(save.ToJson()), null, out var errors);

        // The mended save is compared three times: in memory, in the file without any call to
        // Save, and after a restart. The last would fail if a mend were made again or differently
        // on the second reading.
        Assert.Equal(mended.ToJson(), game.Progress.ToJson());
        Assert.Equal<string>([$"The saved progress had {line}."], errors);
        Assert.Equal(mended.ToJson(), StoredProgress(game).ToJsonString());
        Assert.False(game.IsShown("OK"));
        Assert.Equal(mended.ToJson(), game.Restart().Progress.ToJson());
    }

    /// <summary>
    /// Here the JSON itself is spoilt, as these values do not fit the types of ProgressData. A
    /// number is brought to the nearest one that the field can hold, so 4.5 becomes 5 and
    /// 99999999999 becomes 2147483647. A value with no such neighbour is read as missing, or its
    /// entry in a list is dropped.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsOfWrongValue))]
    public void AValueThatItsFieldCannotHoldIsMendedAndAnythingDroppedIsKeptBesideTheStore(string wrongValue)
    {
        var (spoilIt, mend, lines) = WrongValues[wrongValue];
        var (save, mended) = (JsonNode.Parse(Saves.Veteran.ToJson())!.AsObject(), Saves.Veteran);
        spoilIt(save);
        mend(mended);
        // The marker is swapped for the escape in the finished text, since no string in the JSON
        // tree could carry it. Matching it with its quotes covers both a value and a member's
        // name.
        var asRead = Encoded(save.ToJsonString().Replace($"\"{HalfAPair}\"", "\"\\ud800\"", StringComparison.Ordinal));

        using var game = Open(SceneName.WorldMap, asRead, null, out var errors);

        Assert.Equal(mended.ToJson(), game.Progress.ToJson());
        // The order of the lines matters, as two stages can mend one value: a squad level of 1E+20
        // is first cut to 2147483647, the top of its type, and then to 10, the top level of the
        // game.
        Assert.Equal([.. lines.Select(line => $"The saved progress had {line}.")], errors);
        Assert.Equal(mended.ToJson(), StoredProgress(game).ToJsonString());
        Assert.False(game.IsShown("OK"));
        // Whether something was lost is read from the ends of the expected lines. Only a value
        // dropped or read as missing calls for a copy of the original; one that was set to a near
        // value, or a name read as its number, must leave no copy.
        var drops = lines.Any(line => line.EndsWith("dropped", StringComparison.Ordinal) || line.EndsWith("missing", StringComparison.Ordinal));
        Assert.Equal(drops ? asRead : null, FileOf(game, "store.json.original-1"));
        Assert.Equal(drops, Log(game).Contains(" info The store as it was read from store.json was kept as store.json.original-1"));
        Assert.Equal(mended.ToJson(), game.Restart().Progress.ToJson());
    }

    // As the serializer reads it, only the last value of a member named twice has to be one that its field can hold.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfAMemberNamedTwiceInAnEntryTheLastValueCounts(bool isTheLastReadable)
    {
        var squad = Saves.Veteran.PlayerFormationData.Squads[5];
        // The good value is the squad's own number and the bad one a name that names nothing, so
        // the entry survives only if the good one comes last.
        var (good, bad) = ($"{(int)squad.UnitName}", "\"NoSuchUnit\"");
        var (first, last) = isTheLastReadable ? (bad, good) : (good, bad);
        // Relies on UnitName being the last member of a squad's JSON: the pattern takes in the
        // closing brace. The number n followed by the brace turns into the first value, a second
        // UnitName with the last value, and the brace again.
        var twice = squad.ToJson().Replace($"\"UnitName\":{good}}}", $"\"UnitName\":{first},\"UnitName\":{last}}}", StringComparison.Ordinal);
        var asRead = Saves.Veteran.ToJson().Replace(squad.ToJson(), twice, StringComparison.Ordinal);
        // A replacement that finds nothing returns the text unchanged, and the readable case would
        // then pass without testing anything.
        Assert.NotEqual(Saves.Veteran.ToJson(), asRead);

        using var game = Open(SceneName.WorldMap, Encoded(asRead), null, out var errors);

        var mended = Saves.Veteran;
        if (!isTheLastReadable)
            DropSquad(mended, 5);
        Assert.Equal(mended.PlayerFormationData.Squads, game.Progress.PlayerFormationData.Squads);
        // A bad value that a later one overrides is not even reported.
        Assert.Equal(isTheLastReadable ? 0 : 1, errors.Length);
    }

    /// <summary>
    /// The record as it was read must be kept whether it came from the store or, with the store
    /// damaged, from the backup. The added squad on cell 40 is of a kind that is dropped, which is
    /// what makes the game keep a copy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRecordAsReadOutlivesTheBackupAndIsKeptOnceForEachMendThatDrops(bool fromTheBackup)
    {
        var (later, again) = (JsonNode.Parse(Saves.Veteran.ToJson())!.AsObject(), Saves.Veteran);
        Squads(later).Add(new JsonObject { ["CellIndex"] = 40, ["SquadLevel"] = 1, ["UnitName"] = 77 });
        var asRead = Encoded(later.ToJsonString());
        using var game = Open(SceneName.WorldMap, fromTheBackup ? Encoded("{") : asRead, fromTheBackup ? asRead : null);
        if (fromTheBackup)
            game.Tap("OK");

        // Each round changes the progress, saves it and lets a frame pass, so store.json is
        // written over with the mended save while the copy must keep the bytes as first read.
        for (var save = 0; save < 3; save++)
        {
            game.Progress.Scrolls++;
            game.Get<Progress>().Save();
            game.Step();
        }

        Assert.Equal(asRead, FileOf(game, "store.json.original-1"));
        Assert.Contains($" info The store as it was read from {(fromTheBackup ? "store.json.bak" : "store.json")} was kept as store.json.original-1,", Log(game));
        Assert.Equal(Saves.Veteran.PlayerFormationData.Squads, game.Progress.PlayerFormationData.Squads);
        // The restart reads a store that is already mended, so nothing is dropped and no second
        // copy appears.
        Assert.Null(FileOf(game.Restart(), "store.json.original-2"));

        // A save that drops something again, after the first was mended, keeps its own.
        again.PlayerFormationData = new([.. again.PlayerFormationData.Squads, new(40, 1, (UnitName)77)]);
        File.WriteAllText(Path.Combine(game.DataFolder, "store.json"), TestGame.StoreOf(again.ToJson()));
        game.Relaunch();
        game.StepExpectingErrors(12);
        // The earlier copy must not be written over: the new one takes the next free number.
        Assert.Equal(asRead, FileOf(game, "store.json.original-1"));
        Assert.Equal(Encoded(again.ToJson()), FileOf(game, "store.json.original-2"));
    }

    /// <summary>
    /// A backup without a store means that the store was lost, so this is not treated as a first
    /// run. With a good backup the player goes on from it; with one cut off after 200 bytes the
    /// game begins anew and sets the broken backup aside.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingStoreBesideABackupCountsAsDamagedAndAGoodBackupOutlivesTheNextSaves(bool isBackupGood)
    {
        var played = Saves.Early;
        played.Runes = 4321;
        var backup = isBackupGood ? Encoded(played.ToJson()) : Encoded(played.ToJson())[..200];
        using var game = Open(SceneName.GameIntro, null, backup);

        Assert.True(game.ShowsText(isBackupGood ? StorageWatcher.FoundText : StorageWatcher.LostText));
        Assert.Contains(" error store.json is missing, so the store goes on from store.json.bak\n", Log(game));
        for (var save = 0; save < 3; save++)
        {
            game.Progress.Scrolls++;
            game.Get<Progress>().Save();
            game.Step();
        }

        // The loop changes only the scrolls, so the runes still show which save the store went on
        // from.
        Assert.Equal(isBackupGood ? 4321 : Saves.New.Runes, (int)StoredProgress(game)["Runes"]!);
        // After three saves the backup still has the 4321 runes of the good save. A broken backup
        // is instead found under its own numbered name, byte for byte.
        if (isBackupGood)
            Assert.Equal(4321, (int)StoredProgress(game, "store.json.bak")["Runes"]!);
        else
            Assert.Equal(backup, File.ReadAllBytes(Path.Combine(game.DataFolder, "store.json.bak.damaged-1")));
        Assert.False(game.Restart().IsShown("OK"));
    }

    /// <summary>
    /// The first run ends after one frame, when the files are already repaired, so the next run
    /// finds nothing wrong with them. The notice must therefore be carried over to it by other
    /// means, and be the right one of the three.
    /// </summary>
    [Theory]
    [InlineData("a damaged store", StoreNotice.Restored)]
    [InlineData("a missing store", StoreNotice.Found)]
    [InlineData("a damaged backup", StoreNotice.Lost)]
    public void ARunEndedBeforeItToldOfDamageLeavesTheTellingToTheNext(string damage, StoreNotice notice)
    {
        var backup = Encoded(Saves.Early.ToJson());
        using var game = new TestGame(MorvaneGame.Definition with { FirstScene = nameof(SceneName.GameIntro) }, prepareFolder: folder =>
        {
            // The lone brace makes the store unreadable in two of the cases; they differ in the
            // backup, which is whole in one and cut to 100 bytes in the other.
            if (damage != "a missing store")
                File.WriteAllText(Path.Combine(folder, "store.json"), "{");
            File.WriteAllBytes(Path.Combine(folder, "store.json.bak"), damage == "a damaged backup" ? [.. backup[..100]] : backup);
        });

        // The store is written again from what it went on from at the end of the first frame, long before any window.
        game.StepExpectingErrors();
        // A missing store leaves nothing to set aside, so only the other two cases must have a
        // kept copy.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "store.json.damaged-1")) || damage == "a missing store");
        Assert.NotEqual("{", File.ReadAllText(Path.Combine(game.DataFolder, "store.json")));
        game.Relaunch();

        Assert.Equal(notice, Store.Untold);
        var text = notice switch
        {
            StoreNotice.Restored => StorageWatcher.RestoredText,
            StoreNotice.Found => StorageWatcher.FoundText,
            _ => StorageWatcher.LostText,
        };
        // The window comes at some later point of the run, so the test waits for its text instead
        // of counting frames.
        game.RunUntil(() => game.ShowsText(text));
        // With the text on screen for one more frame the telling counts as done, although OK was
        // never tapped: the restart shows no window and nothing is left untold.
        game.Step();
        Assert.False(game.Restart().IsShown("OK"));
        Assert.Equal(StoreNotice.None, Store.Untold);
    }

    /// <summary>
    /// Nobody answers the window during the intro, so it must still be there to tap once the world
    /// map has opened, and must close then.
    /// </summary>
    [Fact]
    public void TheNoticeOfDamageOutlastsTheIntro()
    {
        using var game = Open(SceneName.GameIntro, [], Encoded(Saves.Early.ToJson()));
        game.WaitForScene(SceneName.WorldMap);
        game.Tap("OK");
        game.Run(0.5f);

        Assert.False(game.ShowsText(StorageWatcher.RestoredText));
    }

    /// <summary>
    /// A directory under the name of the temporary file makes every write fail until it is deleted.
    /// </summary>
    [Fact]
    public void AStoreThatCannotBeWrittenIsReportedOnceAndTriedAgain()
    {
        using var game = TestGame.Stage(_ => { }, Saves.Early);

        // Stops an administrator too, which the folder's permissions would not.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "store.json.tmp"));
        game.Progress.Runes = 55;
        game.Get<Progress>().Save();
        // Thirty frames may bring several attempts, but only the first failure is an error.
        Assert.Single(game.StepExpectingErrors(30));
        Assert.True(game.ShowsText(StorageWatcher.FailingText));

        game.Tap("OK");
        // Closing the window must be enough: seven more seconds of failing writes do not open it
        // again, and the file still has its old runes.
        game.Run(7);
        Assert.False(game.IsShown("OK"));
        Assert.Equal(Saves.Early.Runes, (int)StoredProgress(game)["Runes"]!);

        obstacle.Delete();
        // No further call to Save is made, so the 55 runes can reach the file only if the game
        // tries again by itself.
        game.Run(4);
        Assert.Equal(55, (int)StoredProgress(game)["Runes"]!);
    }

    /// <summary>
    /// Follows a run through three states: the lock cannot be made, another copy holds it, and it
    /// is free again. What happens at the end depends on whether the other copy changed store.json
    /// meanwhile. If it did, its save must win; if not, this run takes the folder and saves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunThatCouldNotTakeTheFolderTakesItBeforeItSavesAndNeverSavesOverAnother(bool doesTheOtherSave)
    {
        var (store, other) = (Encoded(Saves.Early.ToJson()), Encoded(Saves.Veteran.ToJson()));
        using var game = new TestGame(TestGame.Staging(_ => { }), prepareFolder: folder =>
        {
            File.WriteAllBytes(Path.Combine(folder, "store.json"), store);

            // A folder in which no lock can be made yet, which stops an administrator too.
            Directory.CreateDirectory(Path.Combine(folder, "morvane.lock"));
        });
        game.WaitForScene(SceneName.Main);
        var lockFile = Path.Combine(game.DataFolder, "morvane.lock");
        // The obstacle has to go before the file of the same name can be opened below.
        Directory.Delete(lockFile);

        // Another copy, started once it could be, holds the folder as a copy of the game does.
        var otherCopy = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        game.Progress.Runes = 55;
        game.Get<Progress>().Save();
        // The save is what brings the conflict to light, with one error for all thirty frames.
        Assert.Equal(["Another copy of the game holds the data folder, so the store is not written while it runs"], game.StepExpectingErrors(30));
        Assert.True(game.ShowsText(StorageWatcher.HeldElsewhereText));
        game.Tap("OK");
        game.Run(4);
        // Four more seconds with the window closed must leave the store's bytes as they were.
        Assert.Equal(store, FileOf(game, "store.json"));

        if (doesTheOtherSave)
            File.WriteAllBytes(Path.Combine(game.DataFolder, "store.json"), other);
        otherCopy.Dispose();
        // Four seconds as a number of frames. The errors from before and after the next save are
        // joined, so the expected report may come in either stretch but must come just once.
        var errors = game.StepExpectingErrors((int)(4 / game.FrameLength));
        game.Progress.Runes = 66;
        game.Get<Progress>().Save();
        errors = [.. errors, .. game.StepExpectingErrors((int)(4 / game.FrameLength))];

        if (doesTheOtherSave)
        {
            Assert.Equal(["Another copy of the game wrote store.json while this one could not hold the data folder, so it is not written over"], errors);
            Assert.True(game.ShowsText(StorageWatcher.OutdatedText));
            Assert.Equal(other, FileOf(game, "store.json"));
        }
        else
        {
            Assert.Empty(errors);
            Assert.Equal(66, (int)StoredProgress(game)["Runes"]!);
            // No second lock can be had, which shows that this run now holds the folder itself.
            Assert.Null(DataFolderLock.TryTake(game.DataFolder));
        }
    }

    /// <summary>
    /// Nothing can be written in any of the three cases, so the files must stay as they are, and
    /// the game must start all the same and name the reason in a window. The test sets Unix file
    /// modes, which is why it is marked as unsupported on Windows.
    /// </summary>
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
        // The backup is a new save, so in the damaged case the game must go on with the runes of a
        // new save.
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
            // Reading and entering the folder stay allowed, so an existing save can still be
            // loaded.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        });

        try
        {
            // The second run meets the same folder, as the first could leave nothing behind, and
            // must behave just as the first did.
            for (var run = 0; run < 2; run++)
            {
                var errors = game.StepExpectingErrors(12);
                Assert.Equal(nameof(SceneName.GameIntro), SceneDirector.ActiveScene);
                if (content == "a saved game")
                {
                    // A game that is only read has nothing to report until it is saved.
                    Assert.Empty(errors);
                    // The change gives the save something to write, and the failed write is then
                    // the one error expected.
                    game.Progress.Runes += 10;
                    game.Get<Progress>().Save();
                    errors = game.StepExpectingErrors();
                }

                // An administrator can still set a damaged file aside, though the stray folders stop every other write.
                errors = [.. errors.Where(error => !error.StartsWith("A damaged store.json was kept as", StringComparison.Ordinal))];
                Assert.Contains("The store could not be written", Assert.Single(errors));
                // Two windows are due here, and the one about the restored save comes first; the
                // one about the failing store appears only after OK has closed it.
                if (content == "a damaged saved game")
                {
                    Assert.True(game.ShowsText(StorageWatcher.RestoredText));
                    Assert.Equal(Saves.New.Runes, game.Progress.Runes);
                    game.Tap("OK");
                }

                game.Step(2);
                Assert.True(game.ShowsText(StorageWatcher.FailingText));
                // With no saved game both values are null, which then means that no file was made.
                Assert.Equal(store, FileOrNull("store.json"));
                Assert.Equal(backup, FileOrNull("store.json.bak"));
                game.Relaunch();
            }
        }
        finally
        {
            // Write permission returns before the game is disposed, even when an assertion has
            // failed, so that no read-only folder is left behind.
            File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            game.Dispose();
        }

        byte[]? FileOrNull(string name) => File.Exists(Path.Combine(game.DataFolder, name)) ? File.ReadAllBytes(Path.Combine(game.DataFolder, name)) : null;
    }

    /// <summary>
    /// Setting flag 3 removes both of its entries and adds one at the end, so 3, 4, 3 becomes 4, 3.
    /// A flag with no entry reads as on, and a value with no entry as 0.
    /// </summary>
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

    /// <summary>
    /// Wraps the JSON of a progress in a store, as the game lays it out, and gives the bytes of the
    /// file; StoredProgress undoes this.
    /// </summary>
    private static byte[] Encoded(string progress) => Encoding.UTF8.GetBytes(TestGame.StoreOf(progress));

    /// <summary>Opens on these files, and lets the errors of a damaged store pass: the log says what they were.</summary>
    private static TestGame Open(SceneName scene, byte[]? store, byte[]? backup = null) => Open(scene, store, backup, out _);

    /// <summary>
    /// A null leaves the file out altogether, which is a different case from an empty array, which
    /// makes an empty file. The files are laid down before the game starts, as it reads them while
    /// starting.
    /// </summary>
    private static TestGame Open(SceneName scene, byte[]? store, byte[]? backup, out string[] errors)
    {
        var game = new TestGame(MorvaneGame.Definition with { FirstScene = scene.ToString() }, prepareFolder: folder =>
        {
            if (store is not null)
                File.WriteAllBytes(Path.Combine(folder, "store.json"), store);
            if (backup is not null)
                File.WriteAllBytes(Path.Combine(folder, "store.json.bak"), backup);
        });
        // Rounded up to whole frames, so at least 0.2 seconds pass: a frame of 0.03 seconds would
        // give 7. The errors of these frames are collected and not treated as failures.
        errors = game.StepExpectingErrors((int)MathF.Ceiling(0.2f / game.FrameLength));
        return game;
    }

    /// <summary>
    /// Replaces the point in its place, so the order of the points, and with it the JSON that is
    /// compared, stays the same. The save must have the point, as an index of -1 would throw.
    /// </summary>
    private static void Point(ProgressData save, int pointID, Func<MapPointProgressData, MapPointProgressData> change)
    {
        var index = Array.FindIndex(save.MapPoints, point => point.PointID == pointID);
        save.MapPoints[index] = change(save.MapPoints[index]);
    }

    /// <summary>
    /// Appends behind the squads already there. With an empty array the squads stay as they were,
    /// which is how a mend that only drops the added squad is written.
    /// </summary>
    private static void AddSquads(ProgressData save, SquadData[] added) => save.PlayerFormationData = new([.. save.PlayerFormationData.Squads, .. added]);

    /// <summary>
    /// One squad for every cell that no ordinary squad holds, to fill the barrack up. Titans are
    /// left out of the count because they stand on cells of their own: with four cells, ordinary
    /// squads on 0 and 2 and a titan on 1, the result covers 1 and 3. Each unit in the save must be
    /// known to the game's data, or the check for titans throws.
    /// </summary>
    private static SquadData[] FreeCells(ProgressData save) =>
    [
        .. Enumerable.Range(0, GameData.All.BarrackStaticData.TotalCellsCount)
            .Except(save.PlayerFormationData.Squads.Where(squad => !GameData.All.UnitsStaticData.GetUnitStaticData(squad.UnitName)!.IsTitanic())
                .Select(squad => squad.CellIndex))
            .Select(cell => new SquadData(cell, 1, UnitName.AlphaDrone)),
    ];

    /// <summary>
    /// The array is part of the save's own tree, so a change made through it changes the save.
    /// </summary>
    private static JsonArray Squads(JsonObject save) => save["PlayerFormationData"]!["Squads"]!.AsArray();

    /// <summary>
    /// The index is a position in the list, not a cell, and matches the number in brackets in the
    /// expected error lines.
    /// </summary>
    private static void DropSquad(ProgressData save, int index) =>
        save.PlayerFormationData = new([.. save.PlayerFormationData.Squads.Where((_, i) => i != index)]);

    private static void SetSquadLevel(ProgressData save, int index, int level) =>
        save.PlayerFormationData.Squads[index] = save.PlayerFormationData.Squads[index] with { SquadLevel = level };

    /// <summary>
    /// Gives null for a file that does not exist, so one comparison can check either the bytes or
    /// the absence of a file.
    /// </summary>
    private static byte[]? FileOf(TestGame game, string name) =>
        File.Exists(Path.Combine(game.DataFolder, name)) ? File.ReadAllBytes(Path.Combine(game.DataFolder, name)) : null;

    private static string Log(TestGame game) => File.ReadAllText(Path.Combine(game.DataFolder, "morvane.log"));

    /// <summary>
    /// Parses twice, because the store keeps the progress as a text that is itself JSON. The
    /// members come in the order of the file, which the test of the format relies on.
    /// </summary>
    private static JsonObject StoredProgress(TestGame game, string file = "store.json")
    {
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, file)))!;
        return JsonNode.Parse((string)store["MorvaneProgress"]!)!.AsObject();
    }
}
