/*
 * Checks that a data folder belongs to one run at a time, that stored values outlive the run, and
 * how logs pass from one run to the next. Each test gets a fresh temporary folder, which Dispose
 * deletes after the test has closed its loops. StoreWriter.Open starts a run in this process, and
 * its assembly, started through dotnet, serves as a second process.
 */
using System.Diagnostics;

namespace Morvane.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("morvane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OneRunAtATimeHoldsADataFolderAndAKilledOneLetsGo()
    {
        using (var writer = Process.Start(new ProcessStartInfo("dotnet", [typeof(StoreWriter).Assembly.Location, _folder]) { RedirectStandardOutput = true })!)
        {
            try
            {
                // Waiting for this line ensures that the other process holds the folder before the
                // attempt to open it here.
                Assert.Equal("saving", writer.StandardOutput.ReadLine());
                Assert.Throws<InvalidOperationException>(() => StoreWriter.Open(_folder));
            }
            finally
            {
                writer.Kill();
                // Kill does not wait for the process to end, and the folder can only be opened
                // below once it has gone.
                writer.WaitForExit();
            }
        }

        using (var loop = StoreWriter.Open(_folder))
        {
            Store.Write("first", "mine");
            // A snapshot of names and contents, to show that the refused attempt below changes
            // nothing on disk.
            var files = Files();

            // Refused before it could reset the run that holds the folder, or open its files.
            Assert.Throws<InvalidOperationException>(() => StoreWriter.Open(_folder));
            Assert.Equal("mine", Store.Read("first"));
            Assert.Equal(files, Files());
            // The first run must still be able to go on after the refusal.
            loop.Step(0.01f);
        }

        using (StoreWriter.Open(_folder))
            Assert.Equal("mine", Store.Read("first"));
    }

    [Fact]
    public void EachRunKeepsTheLogOfTheOneBefore()
    {
        for (var run = 1; run <= 3; run++)
        {
            // The loop is disposed at the end of each pass, so every pass is a complete run. After
            // three, the log of run 1 is gone.
            using var loop = StoreWriter.Open(_folder);
            Journal.Info($"Run {run}");
        }

        Assert.Equal(["Run 3"], Runs("morvane.log"));
        Assert.Equal(["Run 2"], Runs("morvane.previous.log"));

        // Cuts off what stands before the message: a line ending in "info Run 3" becomes "Run 3".
        string[] Runs(string file) => [.. File.ReadAllLines(Path.Combine(_folder, file)).Where(line => line.Contains(" info Run "))
            .Select(line => line[(line.IndexOf(" Run ", StringComparison.Ordinal) + 1)..])];
    }

    [Fact]
    public void AFolderThatCannotTakeTheLogBeforeAsAFileOfItsOwnKeepsItInTheSameFile()
    {
        using (StoreWriter.Open(_folder))
            Journal.Info("Run 1");

        // Nothing can be moved to the name of the log before, which stops an administrator too.
        Directory.CreateDirectory(Path.Combine(_folder, "morvane.previous.log", "in the way"));
        for (var run = 2; run <= 3; run++)
        {
            using (StoreWriter.Open(_folder))
                Journal.Info($"Run {run}");
        }

        var log = File.ReadAllLines(Path.Combine(_folder, "morvane.log"));
        // The last five characters are the whole message as long as run numbers have one digit.
        Assert.Equal(["Run 1", "Run 2", "Run 3"], [.. log.Where(line => line.Contains(" info Run ")).Select(line => line[^5..])]);
    }

    // Every file but the lock, which the system keeps from being read while it is held.
    private string[] Files() =>
    [
        .. Directory.GetFiles(_folder).Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).Order()
            .Select(path => $"{Path.GetFileName(path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];
}
