/*
 * Checks that the store's file and its backup survive killed processes, damaged or missing files
 * and failed writes. Most tests prepare files in a temporary folder, open a GameLoop on it through
 * StoreWriter.Open, and then read the static Store, the files and the log. Each loop is disposed
 * before the next one opens the folder, and a Step is what carries written values to disk. The
 * kill test runs StoreWriter as a process of its own, since only a separate process can be killed
 * in the middle of a save.
 */
using System.Diagnostics;

namespace Morvane.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files. The rounds
    /// inside the kill test do share the folder, and each goes on from what the last kill left.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("morvane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillAtAnyInstantLeavesTheOldStateOrTheNew(bool fromTheBackupAlone)
    {
        var random = new RandomStream(3);
        for (var kill = 0; kill < 25; kill++)
        {
            // Killed as it writes for the first time since it went on from the backup.
            if (fromTheBackupAlone)
            {
                File.Delete(PathOf("store.json"));
                File.WriteAllText(PathOf("store.json.bak"), """{"first":"backup","second":"backup"}""");
            }

            // Starts this test assembly as a program, which runs StoreWriter.Main. The flag is
            // passed as "True" or "False", and Main compares it with exactly "True".
            using var writer = Process.Start(new ProcessStartInfo("dotnet", [typeof(StoreWriter).Assembly.Location, _folder, $"{fromTheBackupAlone}"])
            {
                RedirectStandardOutput = true,
            })!;
            // Waits for the writer to speak, so that the random delay below falls among its saves
            // and not in the start of the process.
            Assert.Equal("saving", writer.StandardOutput.ReadLine());
            Thread.Sleep(random.Range(0, fromTheBackupAlone ? 10 : 40));
            writer.Kill();
            // Kill only asks for the end, and until the process is gone it may still hold the
            // files that are opened next.
            writer.WaitForExit();

            using var loop = StoreWriter.Open(_folder);
            // Without a store.json at the start, the kill may come before the first one is in
            // place, and then the backup still counts.
            Assert.Equal(fromTheBackupAlone && !File.Exists(PathOf("store.json")) ? StoreOrigin.Backup : StoreOrigin.Intact, Store.Origin);
            Assert.NotEmpty(Store.Read("first"));
            // Both values are written in the same frame and their text grows with each frame, so a
            // mix of two saves would show as a difference.
            Assert.Equal(Store.Read("first"), Store.Read("second"));
        }
    }

    /// <summary>
    /// Text that parses is not enough: a number or null in place of a string, or null for the whole
    /// file, counts as damage just as a file cut short does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"key\":\"thi")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("{\"key\":3}")]
    [InlineData("{\"key\":null}")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAndNeverReplacesTheBackup(string damage)
    {
        Save("first");
        // The second save moves the first into the backup, so after the damage the store is
        // expected to fall back by one save, to "first".
        Save("second");
        File.WriteAllText(PathOf("store.json"), damage);

        using (StoreWriter.Open(_folder))
            Assert.Equal((StoreOrigin.Backup, "first"), (Store.Origin, Store.Read("key")));

        Assert.Equal(damage, File.ReadAllText(PathOf("store.json.damaged-1")));
        Assert.Contains("first", File.ReadAllText(PathOf("store.json.bak")));
        var log = File.ReadAllText(PathOf("morvane.log"));
        Assert.Contains(" error store.json is damaged, so the store goes on from store.json.bak\n", log);
        Assert.Contains(" error A damaged store.json was kept as store.json.damaged-1\n", log);
        // No Step ran in the opening above, yet a good store.json has to be back by now.
        using (StoreWriter.Open(_folder))
            Assert.Equal((StoreOrigin.Intact, "first"), (Store.Origin, Store.Read("key")));
    }

    [Theory]
    [InlineData("a first run", null)]
    [InlineData("a good backup", "{\"key\":\"first\"}")]
    [InlineData("a damaged backup", "{\"key\":")]
    public void AMissingFileBesideABackupCountsAsDamaged(string situation, string? backup)
    {
        if (backup is not null)
            File.WriteAllText(PathOf("store.json.bak"), backup);
        // Origin, whether the file was missing, and the value of "key", which reads as empty text
        // when there is none. A missing file is an error only when a backup shows that there once
        // was a store.
        var expected = situation switch
        {
            "a first run" => (StoreOrigin.Intact, false, ""),
            "a good backup" => (StoreOrigin.Backup, true, "first"),
            _ => (StoreOrigin.Lost, true, ""),
        };

        using (var loop = StoreWriter.Open(_folder))
        {
            Assert.Equal(expected, (Store.Origin, Store.WasFileMissing, Store.Read("key")));
            loop.Step(0.01f);
        }

        var log = File.ReadAllText(PathOf("morvane.log"));
        Assert.Equal(backup is not null, log.Contains(" error store.json is missing, so the store goes on from store.json.bak"));
        if (situation == "a good backup")
        {
            Assert.Contains("first", File.ReadAllText(PathOf("store.json")));
            Assert.Equal(backup, File.ReadAllText(PathOf("store.json.bak")));
        }
        else if (situation == "a damaged backup")
        {
            Assert.Equal(backup, File.ReadAllText(PathOf("store.json.bak.damaged-1")));
            Assert.Contains(" error store.json.bak is damaged, so the store begins empty", log);
            Assert.Contains(" error A damaged store.json.bak was kept as store.json.bak.damaged-1", log);
        }

        // After one run each case must open as intact, even the one whose data was lost.
        using (StoreWriter.Open(_folder))
            Assert.Equal((StoreOrigin.Intact, expected.Item3), (Store.Origin, Store.Read("key")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        using var host = TestHost.OfScene(_ => { });
        // A folder with the name of the temporary file makes the write fail, as no file can be
        // opened there.
        var obstruction = Directory.CreateDirectory(Path.Combine(host.DataFolder, "store.json.tmp"));
        Store.Write("key", "kept");
        // However often the write fails within these 400 steps, it may be reported only once.
        Assert.Single(host.StepExpectingErrors(400));
        Assert.True(Store.IsFailing);

        obstruction.Delete();
        // Nothing is written to the store again, so the value can reach the disk only if the store
        // itself keeps trying.
        host.RunUntil(() => !Store.IsFailing, timeout: 5);
        Assert.Contains("kept", File.ReadAllText(Path.Combine(host.DataFolder, "store.json")));
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Save(string value)
    {
        using var loop = StoreWriter.Open(_folder);
        Store.Write("key", value);
        loop.Step(0.01f);
    }
}
