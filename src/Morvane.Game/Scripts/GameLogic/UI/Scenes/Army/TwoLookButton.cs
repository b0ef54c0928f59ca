namespace GameLogic.UI.Scenes.Army;

/// <summary>A button that has a lit look and a dim one.</summary>
public abstract class TwoLookButton : Component
{
    [Authored] internal SceneObject _activeView = null!;
    [Authored] internal SceneObject _inactiveView = null!;

    protected void SetLit(bool isLit)
    {
        _activeView.SetActive(isLit);
        _inactiveView.SetActive(!isLit);
    }
}
