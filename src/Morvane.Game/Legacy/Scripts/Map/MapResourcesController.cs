namespace Legacy.Map;

/// <summary>Folds the old map's resources out and away.</summary>
public sealed class MapResourcesController : Component
{
    [Authored] internal SceneObject _resourcesPanel = null!;
    [Authored] internal SceneObject _showAllPanel = null!;

    public void OnShowAllClick() => _resourcesPanel.ShowInsteadOf(_showAllPanel);

    public void OnHideClick() => _showAllPanel.ShowInsteadOf(_resourcesPanel);
}
