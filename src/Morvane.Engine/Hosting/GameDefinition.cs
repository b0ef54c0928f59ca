namespace Morvane.Engine.Hosting;

/// <summary>All that the engine knows of the game it runs.</summary>
public sealed record GameDefinition
{
    public string Title { get; init; } = "Morvane";

    /// <summary>Of the window.</summary>
    public Sprite? Icon { get; init; }

    public string Version { get; init; } = "0.0.0";

    /// <summary>By name; each fills the root that it is given.</summary>
    public required IReadOnlyDictionary<string, Action<SceneObject>> Scenes { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>The names of layers 1 and up. Layer 0 is always <see cref="Layers.Default"/>.</summary>
    public IReadOnlyList<string> LayerNames { get; init; } = [];

    public Action? BeforeFirstScene { get; init; }
}
