namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>Folds the panel of links in and out.</summary>
public sealed class WorldMapSocialsButton : Component
{
    [Authored] internal SceneObject _socialsView = null!;

    public void OnButtonClick() => _socialsView.SetActive(!_socialsView.IsActive);
}
