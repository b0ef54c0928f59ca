namespace GameLogic.UI.Scenes.Battle.InfoView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The bar with the score, the clock and the pause button, which the first battle does without.</summary>
public sealed class BattleInfoView : Component
{
    [Inject] private readonly Battle _battle = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(_battle.BattleTutorial is not { IsActive: true });
    }
}
