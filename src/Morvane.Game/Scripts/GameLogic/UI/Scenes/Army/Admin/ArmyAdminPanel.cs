namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>A piece of the developer panel, which players never see: it removes itself as soon as it is active.</summary>
public abstract class ArmyAdminPanel : Component
{
    protected override void OnStarted() => SceneObject.Destroy();
}
