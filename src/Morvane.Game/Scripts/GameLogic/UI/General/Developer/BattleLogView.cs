/*
 * Makes rows from the injected log's messages when opened and destroys them when closed, so the
 * list is a snapshot that does not grow while it is open.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>Shows the battle log on request.</summary>
public sealed class BattleLogView : LogView<BattleLogMessageView>
{
    [Inject] private readonly BattleLog _battleLog = null!;

    public void OnOpenLogClick()
    {
        SceneObject.SetActive(true);
        AddRows(_battleLog.Messages);
    }

    public void OnCloseLogClick()
    {
        SceneObject.SetActive(false);
        ClearRows();
    }

    protected override void OnCreated() => InjectProvider.Instance.Inject(this);
}
