namespace GameLogic.UI.Scenes.Battle.GameWindow;

/// <summary>Holds the controls that stay hidden through the intro and the battle's dialog.</summary>
public sealed class BattleGameWindow : Component
{
    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    protected override void OnStarted() => Deactivate();
}
