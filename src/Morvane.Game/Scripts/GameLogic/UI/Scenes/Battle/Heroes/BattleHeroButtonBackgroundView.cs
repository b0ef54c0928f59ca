namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>The highlighted and the plain look of a button of the hero bar.</summary>
public sealed class BattleHeroButtonBackgroundView : Component
{
    [Authored] internal SceneObject _activeBackground = null!;
    [Authored] internal SceneObject _inactiveBackground = null!;

    public void Activate() => _activeBackground.ShowInsteadOf(_inactiveBackground);

    public void Deactivate() => _inactiveBackground.ShowInsteadOf(_activeBackground);
}
