namespace GameLogic.Other.Components.Visions;

/// <summary>An object that is shown in the colour it is given.</summary>
public sealed class ObjectVision : SideVision
{
    private SceneObject? _activeVision;

    public void ChangeColor(SideColor color) => _activeVision = Show(color);

    public void SetActive(bool isActive) => _activeVision?.SetActive(isActive);
}
