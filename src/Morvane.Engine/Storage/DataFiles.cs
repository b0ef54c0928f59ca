namespace Morvane.Engine.Storage;

/// <summary>The files of the data folder, any of which may turn out not to be writable.</summary>
internal static class DataFiles
{
    /// <summary>The run's hold on the folder. Without one, as for a tool that runs no game, the folder is taken as held.</summary>
    public static DataFolderLock? FolderLock { get; set; }

    /// <summary>Whether this run holds the folder, and so may write there. Nothing is tried: the store takes the folder.</summary>
    public static bool IsHeld => FolderLock?.IsHeld ?? true;

    /// <summary>Makes the folder if need be, so call it inside <see cref="Try"/>.</summary>
    public static string PathOf(string name) => Path.Combine(Directory.CreateDirectory(Machine.Host.DataFolder).FullName, name);

    /// <summary>The failure, if the file system refused.</summary>
    public static Exception? Try(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    /// <summary>A kill at any instant leaves the old file or the new.</summary>
    public static void Replace(string name, ReadOnlySpan<byte> content)
    {
        var temporary = PathOf(name + ".tmp");
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    }
}
