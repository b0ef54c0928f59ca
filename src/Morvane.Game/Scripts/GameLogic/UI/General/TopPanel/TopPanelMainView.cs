namespace GameLogic.UI.General.TopPanel;

/// <summary>The bar at the top of the screen, which opens its scene's menu.</summary>
public sealed class TopPanelMainView : Component
{
    [Authored] internal SceneObject _menu = null!;

    public void OnMenuClick() => _menu.SetActive(true);
}
