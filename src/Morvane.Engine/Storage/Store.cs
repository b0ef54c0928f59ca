using System.Text.Json;

namespace Morvane.Engine.Storage;

/// <summary>Texts by key, kept between runs. All changes of a frame reach the disk at its end, as one step.</summary>
public static class Store
{
    private const string MainFile = "store.json";
    private const string BackupFile = "store.json.bak";
    private const float RetrySeconds = 3;

    // Kept among the values, so that it is written in the same step as what it tells of, and outlives a kill before the telling.
    private const string UntoldKey = "Store.Untold";

    // Files to be kept that could not be written yet: damaged ones, and records as they were read before a mend. Nothing else is
    // written until they are out of harm's way.
    private static readonly Queue<Keeping> ToKeep = [];

    private static Dictionary<string, string> _values = [];
    private static byte[]? _lastGood;
    private static byte[]? _asRead;
    private static byte[]? _mainAtOpen;
    private static bool _isDirty;
    private static bool _isOutdated;
    private static float _retryTime;

    public static StoreOrigin Origin { get; private set; }

    /// <summary>The store's own file was gone when the run began, though its backup was there.</summary>
    public static bool WasFileMissing { get; private set; }

    /// <summary>The last commit did not reach the disk. It is tried again every few seconds.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>
    /// Nothing is written, since another run holds the data folder; or it is for good, since another run wrote the store while
    /// this one could not take the folder. While the other holds it, it is tried again every few seconds.
    /// </summary>
    public static bool IsHeldElsewhere { get; private set; }

    /// <summary>Another run wrote the store while this one could not take the data folder, so this one never writes it.</summary>
    public static bool IsOutdated => _isOutdated;

    /// <summary>
    /// What the player has yet to be told of where the values came from: of this run, or of one before that ended before it could
    /// tell. It stays until <see cref="MarkTold"/>.
    /// </summary>
    public static StoreNotice Untold =>
        Enum.TryParse<StoreNotice>(_values.GetValueOrDefault(UntoldKey), out var notice) && Enum.IsDefined(notice) ? notice : StoreNotice.None;

    /// <summary>An absent key reads as an empty text.</summary>
    public static string Read(string key) => _values.GetValueOrDefault(key, "");

    /// <summary>The player has seen what <see cref="Untold"/> said.</summary>
    public static void MarkTold() => Delete(UntoldKey);

    /// <summary>
    /// Keeps the file that the values were read from, as it was read, under a name of its own beside the store, before anything
    /// is written: something in it is about to be lost.
    /// </summary>
    public static void KeepAsRead()
    {
        if (_asRead is not null)
            ToKeep.Enqueue(new(Origin == StoreOrigin.Backup ? BackupFile : MainFile, _asRead));
        _asRead = null;
    }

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
            ToKeep.Enqueue(new(MainFile, null));
            GoOnFromBackup($"{MainFile} is damaged");
        }
        else if (Origin == StoreOrigin.Backup)
        {
            ToKeep.Enqueue(new(BackupFile, null));
            BeginEmpty($"{BackupFile} is damaged");
        }
    }

    internal static void Open()
    {
        ToKeep.Clear();
        (_values, _lastGood, _asRead, _isDirty, _retryTime, Origin, IsFailing, WasFileMissing) = ([], null, null, false, 0, StoreOrigin.Intact, false, false);
        (IsHeldElsewhere, _isOutdated, _mainAtOpen) = (false, false, null);
        var main = Path.Combine(Machine.Host.DataFolder, MainFile);
        DataFiles.Try(() => _mainAtOpen = File.Exists(main) ? File.ReadAllBytes(main) : null);
        if (File.Exists(main))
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
        if (!_isDirty || _isOutdated || Clock.UnscaledNow < _retryTime)
            return;

        var isWritten = false;
        var failure = DataFiles.Try(() => isWritten = MayWrite() && WriteFiles());
        if (failure is not null && !IsFailing)
            Journal.Error($"The store could not be written: {failure.Message}");

        IsFailing = failure is not null;
        _isDirty = !isWritten;
        _retryTime = _isDirty ? Clock.UnscaledNow + RetrySeconds : 0;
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

        (_values, _lastGood, _asRead, _isDirty, Origin) = ([], null, null, true, StoreOrigin.Backup);
        Journal.Error($"{why}, so the store goes on from {BackupFile}");
        if (TryLoad(BackupFile))
            _values[UntoldKey] = (WasFileMissing ? StoreNotice.Found : StoreNotice.Restored).ToString();
        else
            Reject();
    }

    private static void BeginEmpty(string why)
    {
        (_values, _lastGood, _asRead, _isDirty, Origin) = ([], null, null, true, StoreOrigin.Lost);
        _values[UntoldKey] = StoreNotice.Lost.ToString();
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

            (_values, _lastGood, _asRead) = (values, content, content);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A run that could not take the data folder at its start takes it now, and then writes only if no other run wrote meanwhile.
    private static bool MayWrite()
    {
        var wasHeld = DataFiles.FolderLock?.IsHeld ?? true;
        if (DataFiles.FolderLock is { } folderLock && !folderLock.TryHold())
        {
            if (!IsHeldElsewhere)
                Journal.Error("Another copy of the game holds the data folder, so the store is not written while it runs");
            IsHeldElsewhere = true;
            return false;
        }

        if (!wasHeld && !FileNow(MainFile).AsSpan().SequenceEqual(_mainAtOpen))
        {
            Journal.Error($"Another copy of the game wrote {MainFile} while this one could not hold the data folder, so it is not written over");
            (IsHeldElsewhere, _isOutdated) = (true, true);
            return false;
        }

        IsHeldElsewhere = false;
        return true;
    }

    private static byte[]? FileNow(string name) => File.Exists(DataFiles.PathOf(name)) ? File.ReadAllBytes(DataFiles.PathOf(name)) : null;

    private static bool WriteFiles()
    {
        for (; ToKeep.TryPeek(out var keeping); ToKeep.Dequeue())
            Keep(keeping);

        var content = JsonSerializer.SerializeToUtf8Bytes(_values, StoreJson.Default.DictionaryStringString);
        if (_lastGood is not null)
            DataFiles.Replace(BackupFile, _lastGood);
        DataFiles.Replace(MainFile, content);
        _lastGood = content;
        return true;
    }

    private static void Keep(Keeping keeping)
    {
        var path = DataFiles.PathOf(keeping.Name);
        if (keeping.Content is { } content)
        {
            var original = Free(DataFiles.PathOf($"{MainFile}.original"));
            DataFiles.Replace(Path.GetFileName(original), content);
            Journal.Info($"The store as it was read from {keeping.Name} was kept as {Path.GetFileName(original)}, since a part of it is dropped");
        }
        else if (File.Exists(path))
        {
            // Copied, not moved: a kill before the new file is in place must not look like a first run.
            var copy = Free($"{path}.damaged");
            File.Copy(path, copy);
            Journal.Error($"A damaged {keeping.Name} was kept as {Path.GetFileName(copy)}");
        }
    }

    private static string Free(string stem) => Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{stem}-{number}").First(free => !Path.Exists(free));

    /// <param name="Content">As it was read; null for a damaged file, which is copied as it is.</param>
    private sealed record Keeping(string Name, byte[]? Content);
}
