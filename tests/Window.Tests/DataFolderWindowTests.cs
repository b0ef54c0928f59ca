/*
 * Checks what the desktop game does with the files of its data folder when a start is out of the
 * ordinary: the store is gone, another copy holds the folder, or the last run was killed. Each
 * test starts a real process and judges it by its files, its log and its exit code; the first also
 * reads the message off the window's picture.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Morvane.Desktop;
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class DataFolderWindowTests
{
    private const string Missing = "store.json is missing, so the store goes on from store.json.bak";

    [WindowFact]
    public void APlayedGameWhoseStoreIsGoneGoesOnFromItsBackupAndTheWindowSaysSo()
    {
        var played = Saves.Early;
        // A sum easy to recognise, so that a newly begun store cannot pass for the backup.
        played.Runes = 4321;
        var backup = TestGame.StoreOf(played.ToJson());
        using var play = new Playthrough(folder => File.WriteAllText(Path.Combine(folder, "store.json.bak"), backup), Missing);
        // The store must be written anew from the backup, and the backup must outlive that.
        play.Window.WaitUntil(() => Runes(play.Window, "store.json") == 4321 && Runes(play.Window, "store.json.bak") == 4321, "the backup's runes in both");

        // The twin, started on the same file, says where the window shows what it says.
        play.Twin.RunUntil(() => play.Twin.ShowsText(StorageWatcher.FoundText));
        play.WaitForMainButton("OK");
        var message = play.PlaceOf("Message");
        var (light, dark) = Shades(play.SteadyPicture(message));
        Assert.True(light > 0.03f && dark > 0.5f, $"No text where the message stands: {light:P0} light, {dark:P0} dark.");
        Assert.Contains($" error {Missing}\n", play.Window.Log);

        play.ClickMainButton("OK");
        Assert.Equal((4321, 4321), (Runes(play.Window, "store.json"), Runes(play.Window, "store.json.bak")));
    }

    [WindowFact]
    public void ASecondCopyOnTheSameDataFolderSaysSoInOneLineAndTouchesNothing()
    {
        using var run = new WindowRun("Morvane.dll");
        // By its first picture the first copy is up and has the folder, so the second is the one
        // turned away.
        run.WaitForLog(DesktopHost.FirstPictureLine);

        // The first is held still, so that any change to the files is the second's.
        var (before, after, complaint, exitCode) = (Array.Empty<string>(), Array.Empty<string>(), "", 0);
        run.Frozen(() =>
        {
            before = Files(run.DataFolder);
            using var second = Process.Start(run.StartInfoOfAnother())!;
            // Reading starts before the wait, so that a full pipe cannot keep the second copy from
            // exiting.
            var said = second.StandardError.ReadToEndAsync();
            if (!second.WaitForExit(TimeSpan.FromSeconds(20)))
                second.Kill();
            // After a kill the process may take a moment to end, and its exit code can be read
            // only then.
            second.WaitForExit();
            (after, complaint, exitCode) = (Files(run.DataFolder), said.Result, second.ExitCode);
        });

        // Comparing the whole of the error output is what proves that it is one line.
        Assert.Equal($"Morvane is already running on the data folder {run.DataFolder}.\n", complaint);
        Assert.Equal(1, exitCode);
        Assert.Equal(before, after);
        run.WaitForLog("Scene loaded: LoadingScreen");
    }

    [WindowFact]
    public void TheLogOfAKilledRunIsKeptBesideTheNext()
    {
        using var run = new WindowRun("Morvane.dll");
        run.WaitForLog(DesktopHost.FirstPictureLine);
        var killed = run.Log;

        run.Restart();
        // Only the start is compared, as the first run may have logged more between the reading
        // and its end.
        Assert.StartsWith(killed, run.PreviousLog, StringComparison.Ordinal);
        // This relies on a first line that differs from run to run.
        Assert.DoesNotContain(killed.Split('\n')[0], run.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The progress is JSON kept as a string inside the store's own JSON, so it is parsed twice. A
    /// missing file or key gives -1, which no expected sum equals, so a wait simply goes on.
    /// </summary>
    private static int Runes(WindowRun run, string file) =>
        Path.Combine(run.DataFolder, file) is var path && File.Exists(path) && JsonNode.Parse(File.ReadAllText(path))?[Progress.ProgressKey] is { } text
            ? ((string)text!).ToDeserialized<ProgressData>()!.Runes
            : -1;

    /// <summary>The shares of points that are near white and near black, in a picture of four bytes a point.</summary>
    private static (float Light, float Dark) Shades(byte[] picture)
    {
        var (light, dark, points) = (0, 0, picture.Length / 4);
        for (var i = 0; i < picture.Length; i += 4)
        {
            // A point is light if its darkest colour is above 180 and dark if its brightest is
            // below 90: (200, 190, 185) is light, (80, 60, 20) dark, (200, 190, 100) neither. The
            // fourth byte is left out.
            var (lowest, highest) = (Math.Min(picture[i], Math.Min(picture[i + 1], picture[i + 2])), Math.Max(picture[i], Math.Max(picture[i + 1], picture[i + 2])));
            light += lowest > 180 ? 1 : 0;
            dark += highest < 90 ? 1 : 0;
        }

        return (light / (float)points, dark / (float)points);
    }

    // Every file but the lock, which the system keeps from being read while it is held.
    private static string[] Files(string folder) =>
    [
        .. Directory.GetFiles(folder).Where(path => Path.GetFileName(path) != "morvane.lock").Order()
            .Select(path => $"{Path.GetFileName(path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];
}
