namespace Morvane.Engine.Storage;

/// <summary>Where the store's values came from.</summary>
public enum StoreOrigin
{
    /// <summary>The store's own file, or nothing on a first run.</summary>
    Intact,

    /// <summary>The file was damaged or gone, and the backup took its place.</summary>
    Backup,

    /// <summary>The file was damaged or gone and no backup could be used, so the store began empty.</summary>
    Lost,
}
