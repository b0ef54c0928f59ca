/*
 * Blocks touches on the map while the settings are open over it.
 */
namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The settings, over the map.</summary>
public sealed class WorldMapPauseWindow : Component
{
    [Authored] internal SettingsView _settingsView = null!;

    public void OnOpenWindowClick()
    {
        SceneObject.SetActive(true);
        WorldMapTacticCamera.BlockTouch();
    }

    protected override void OnStarted() => _settingsView.Init(Close);

    private void Close()
    {
        SceneObject.SetActive(false);
        // The block is lifted a moment later, so the tap that closes the window does not reach the
        // map.
        TimeManager.WaitThen(WorldMapButton.ReleaseDelay, WorldMapTacticCamera.UnblockTouch);
    }
}
