namespace GameLogic.UI.Scenes.Army;

/// <summary>The menu that the top bar opens in the army scene.</summary>
public sealed class ArmyMenuMainView : Component
{
    public void OnContinueClick() => SceneObject.SetActive(false);

    /// <summary>Does nothing, and no button is bound to it: the screen has its own way back to the map.</summary>
    public void OnReturnClick() { }
}
