/*
 * Applies the visibility setting to the map late, since the map's lines may not be ready when the
 * setting changes.
 */
namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>Shows or hides the map's lines and labels, and remembers which.</summary>
public sealed class WorldMapEyeButton() : SettingsToggleView(SettingsFlagID.WorldMapVisible)
{
    [Authored] internal WorldMapPoints _worldMapPoints = null!;

    private bool _isActive = true;
    private bool _isUpdated;

    protected override void ChangeView(bool isActive)
    {
        base.ChangeView(isActive);
        (_isActive, _isUpdated) = (isActive, false);
    }

    protected override void OnLateUpdate()
    {
        // Tries again in each frame until the lines are ready, then rests until ChangeView clears
        // _isUpdated.
        if (_isUpdated || !_worldMapPoints.IsLinesReady)
            return;

        _worldMapPoints.SetLogoActive(_isActive);
        _isUpdated = true;
    }
}
