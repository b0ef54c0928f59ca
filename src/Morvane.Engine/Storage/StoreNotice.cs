namespace Morvane.Engine.Storage;

/// <summary>What the player is to be told of where the store's values came from.</summary>
public enum StoreNotice
{
    None,

    /// <summary>The store's file was damaged, and its backup took its place.</summary>
    Restored,

    /// <summary>The store's file was gone, and its backup took its place.</summary>
    Found,

    /// <summary>Neither the file nor its backup could be used, so the store began empty.</summary>
    Lost,
}
