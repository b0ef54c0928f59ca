namespace Morvane.Engine.Hosting;

/// <summary>
/// Keeps a data folder to one run at a time, in this process or any other. The system lets go of it when the process ends,
/// however it ends, so a run that was killed never blocks the next.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "morvane.lock";

    private readonly string _folder;

    // Held open, unshared, for as long as the run lasts. Null where the folder could not be written when it was last tried.
    private FileStream? _file;
    private bool _isDisposed;

    private DataFolderLock(string folder) => _folder = folder;

    /// <summary>Whether this run holds the folder. Until it does, it writes nothing there.</summary>
    public bool IsHeld => _file is not null;

    /// <summary>The last try found the folder held by another run.</summary>
    public bool IsHeldElsewhere { get; private set; }

    /// <summary>
    /// Gives nothing while another run holds the folder. Where the folder cannot be written, gives a lock that is not held yet,
    /// to be tried again with <see cref="TryHold"/> before each write.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var folderLock = new DataFolderLock(folder);
        try
        {
            folderLock.TryHold();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }

        return folderLock.IsHeldElsewhere ? null : folderLock;
    }

    /// <summary>Whether this run holds the folder now, taking it if no other run does.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public bool TryHold()
    {
        if (_file is not null || _isDisposed)
            return _file is not null;

        try
        {
            Directory.CreateDirectory(_folder);
            _file = new(Path.Combine(_folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            IsHeldElsewhere = false;
            return true;
        }
        catch (IOException exception) when (IsRefusal(exception))
        {
            IsHeldElsewhere = true;
            return false;
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        _file?.Dispose();
        _file = null;
    }

    // A sharing violation on Windows; elsewhere the file's lock would block, EWOULDBLOCK (11 on Linux, 35 on macOS).
    private static bool IsRefusal(IOException exception) => exception.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is 32 or 33
        : exception.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));
}
