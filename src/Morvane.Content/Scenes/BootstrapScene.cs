namespace Morvane.Content.Scenes;

/// <summary>The scene that every run passes once. All that lasts for the whole run is born here.</summary>
internal static class BootstrapScene
{
    public static void Build(SceneObject root)
    {
        root.Child("Static data").Add(new StaticHolder { _data = GameData.All });
        root.Child("Assets").Add(new AssetHolder { _data = GameAssets.All });
        root.Child("Installer").Add<BootstrapInstaller>();
        root.Child("Render pipeline").Add(new RenderPipelineManager { _pipelineAsset = new() });
        root.Child("Storage watcher").Add<StorageWatcher>();
    }
}
