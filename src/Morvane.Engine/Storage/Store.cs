using System.Text.Json;

namespace Morvane.Engine.Storage;

/// <summary>Texts by key, kept between runs. All changes of a frame reach the disk at its end, as one step.</summary>
public static class Store
{
    private const string MainFile = "store.json";
    private const string BackupFile = "store.json.bak";
    private const float RetrySeconds = 3;

    // Damaged files that could not be moved yet. Nothing is written until they are out of harm's way.
    private static readonly Queue<string> ToSetAside = [];

    private static Dictionary<string, string> _values = [];
    private static byte[]? _lastGood;
    private static bool _isDirty;
    private static float _retryTime;

    public static StoreOrigin Origin { get; private set; }

    /// <summary>The store's own file was gone when the run began, though its backup was there.</summary>
    public static bool WasFileMissing { get; private set; }

    /// <summary>The last commit did not reach the disk. It is tried again every few seconds.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>An absent key reads as an empty text.</summary>
    public static string Read(string key) => _values.GetValueOrDefault(key, "");

    public static void Write(string key, string value)
    {
        _isDirty |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void Delete(string key) => _isDirty |= _values.Remove(key);

    /// <summary>
    /// Declares the values just read unusable. Their file is kept under another name, and the store goes on
    /// from the backup or, if that is what was rejected, from nothing.
    /// </summary>
    public static void Reject()
    {
        if (Origin == StoreOrigin.Intact)
        {
            ToSetAside.Enqueue(MainFile);
            GoOnFromBackup($"{MainFile} is damaged");
        }
        else if (Origin == StoreOrigin.Backup)
        {
            ToSetAside.Enqueue(BackupFile);
            BeginEmpty($"{BackupFile} is damaged");
        }
    }

    internal static void Open()
    {
        ToSetAside.Clear();
        (_values, _lastGood, _isDirty, _retryTime, Origin, IsFailing, WasFileMissing) = ([], null, false, 0, StoreOrigin.Intact, false, false);
        if (File.Exists(Path.Combine(Machine.Host.DataFolder, MainFile)))
        {
            if (!TryLoad(MainFile))
                Reject();
        }
        else if (File.Exists(Path.Combine(Machine.Host.DataFolder, BackupFile)))
        {
            // Only a first run has neither. Begun afresh, it would soon write its new game over the backup.
            WasFileMissing = true;
            GoOnFromBackup($"{MainFile} is missing");
        }
    }

    internal static void Commit()
    {
        if (!_isDirty || Clock.UnscaledNow < _retryTime)
            return;

        var failure = DataFiles.Try(WriteFiles);
        if (failure is not null && !IsFailing)
            Journal.Error($"The store could not be written: {failure.Message}");

        IsFailing = _isDirty = failure is not null;
        _retryTime = IsFailing ? Clock.UnscaledNow + RetrySeconds : 0;
    }

    internal static void Close()
    {
        _retryTime = 0;
        Commit();
    }

    // Either way the main file is written again at the end of the frame.
    private static void GoOnFromBackup(string why)
    {
        if (!File.Exists(Path.Combine(Machine.Host.DataFolder, BackupFile)))
        {
            BeginEmpty($"{why} and has no backup");
            return;
        }

        (_values, _lastGood, _isDirty, Origin) = ([], null, true, StoreOrigin.Backup);
        Journal.Error($"{why}, so the store goes on from {BackupFile}");
        if (!TryLoad(BackupFile))
            Reject();
    }

    private static void BeginEmpty(string why)
    {
        (_values, _lastGood, _isDirty, Origin) = ([], null, true, StoreOrigin.Lost);
        Journal.Error($"{why}, so the store begins empty");
    }

    private static bool TryLoad(string name)
    {
        byte[] content = [];
        DataFiles.Try(() => content = File.ReadAllBytes(DataFiles.PathOf(name)));
        try
        {
            if (JsonSerializer.Deserialize(content, StoreJson.Default.DictionaryStringString) is not { } values || values.ContainsValue(null!))
                return false;

            (_values, _lastGood) = (values, content);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void WriteFiles()
    {
        for (; ToSetAside.TryPeek(out var damaged); ToSetAside.Dequeue())
            SetAside(damaged);

        var content = JsonSerializer.SerializeToUtf8Bytes(_values, StoreJson.Default.DictionaryStringString);
        if (_lastGood is not null)
            DataFiles.Replace(BackupFile, _lastGood);
        DataFiles.Replace(MainFile, content);
        _lastGood = content;
    }

    // Copied, not moved: a kill before the new file is in place must not look like a first run.
    private static void SetAside(string name)
    {
        var path = DataFiles.PathOf(name);
        if (!File.Exists(path))
            return;

        var copy = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(free => !Path.Exists(free));
        File.Copy(path, copy);
        Journal.Error($"A damaged {name} was kept as {Path.GetFileName(copy)}");
    }
}
