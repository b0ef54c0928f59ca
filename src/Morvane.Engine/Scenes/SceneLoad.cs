namespace Morvane.Engine.Scenes;

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>The new scene's objects were created and started.</summary>
    public bool IsDone { get; internal set; }
}
