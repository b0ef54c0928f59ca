namespace Morvane.Engine.Hosting;

/// <summary>
/// Keeps a data folder to one run at a time, in this process or any other. The system lets go of it when the process ends,
/// however it ends, so a run that was killed never blocks the next.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "morvane.lock";

    // Held open, unshared, for as long as the run lasts. Null where the folder cannot be written, and so cannot be spoilt either.
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Gives nothing while another run holds the folder.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    // A sharing violation on Windows; elsewhere the file's lock would block, EWOULDBLOCK (11 on Linux, 35 on macOS).
    private static bool IsHeldElsewhere(IOException exception) => exception.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is 32 or 33
        : exception.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));
}
