namespace Morvane.Workbench;

/// <summary>A game of one scene that puts the engine through its paces, and logs what the player does to it.</summary>
internal static class TrialGame
{
    /// <summary>In hertz. The chime lasts a second.</summary>
    public const int ChimePitch = 440;

    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = "Trial",
        Scenes = new Dictionary<string, Action<SceneObject>> { ["Trial"] = (Action<SceneObject>)TrialWorld.Build + TrialWidgets.Build },
    };
}
