namespace Morvane.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("morvane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EachRunKeepsTheLogOfTheOneBefore()
    {
        for (var run = 1; run <= 3; run++)
        {
            using var loop = StoreWriter.Open(_folder);
            Journal.Info($"Run {run}");
        }

        Assert.Equal(["Run 3"], Runs("morvane.log"));
        Assert.Equal(["Run 2"], Runs("morvane.previous.log"));

        string[] Runs(string file) => [.. File.ReadAllLines(Path.Combine(_folder, file)).Where(line => line.Contains(" info Run "))
            .Select(line => line[(line.IndexOf(" Run ", StringComparison.Ordinal) + 1)..])];
    }
}
