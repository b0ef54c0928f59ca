using System.Diagnostics;

namespace Morvane.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("morvane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AKillAtAnyInstantLeavesTheOldStateOrTheNew()
    {
        var random = new RandomStream(3);
        for (var kill = 0; kill < 25; kill++)
        {
            using var writer = Process.Start(new ProcessStartInfo("dotnet", [typeof(StoreWriter).Assembly.Location, _folder]) { RedirectStandardOutput = true })!;
            Assert.Equal("saving", writer.StandardOutput.ReadLine());
            Thread.Sleep(random.Range(0, 40));
            writer.Kill();
            writer.WaitForExit();

            using var loop = StoreWriter.Open(_folder);
            Assert.Equal(StoreOrigin.Intact, Store.Origin);
            Assert.NotEmpty(Store.Read("first"));
            Assert.Equal(Store.Read("first"), Store.Read("second"));
        }
    }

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
        Save("second");
        File.WriteAllText(PathOf("store.json"), damage);

        using (StoreWriter.Open(_folder))
            Assert.Equal((StoreOrigin.Backup, "first"), (Store.Origin, Store.Read("key")));

        Assert.Equal(damage, File.ReadAllText(PathOf("store.json.damaged-1")));
        Assert.Contains("first", File.ReadAllText(PathOf("store.json.bak")));
        using (StoreWriter.Open(_folder))
            Assert.Equal((StoreOrigin.Intact, "first"), (Store.Origin, Store.Read("key")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        using var host = TestHost.OfScene(_ => { });
        var obstruction = Directory.CreateDirectory(Path.Combine(host.DataFolder, "store.json.tmp"));
        Store.Write("key", "kept");
        Assert.Single(host.StepExpectingErrors(400));
        Assert.True(Store.IsFailing);

        obstruction.Delete();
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
