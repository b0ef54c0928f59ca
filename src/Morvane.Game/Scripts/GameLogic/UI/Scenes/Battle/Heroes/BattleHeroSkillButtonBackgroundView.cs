namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>The ready and the cooling look of a skill button.</summary>
public sealed class BattleHeroSkillButtonBackgroundView : Component
{
    [Authored] internal SceneObject _activeView = null!;
    [Authored] internal SceneObject _inactiveView = null!;

    public void Activate() => _activeView.ShowInsteadOf(_inactiveView);

    public void Deactivate() => _inactiveView.ShowInsteadOf(_activeView);
}
