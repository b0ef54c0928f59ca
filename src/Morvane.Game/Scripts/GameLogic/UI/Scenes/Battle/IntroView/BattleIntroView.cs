namespace GameLogic.UI.Scenes.Battle.IntroView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The overlay of the intro flight. It hands over to the free camera and, after the dialog, to the battle window.</summary>
public sealed class BattleIntroView : Component, IMessageListener
{
    [Authored] internal BattleGameWindow _battleWindow = null!;

    [Inject] private readonly ChooseTacticModeCommand _chooseTacticModeCommand = null!;
    [Inject] private readonly Battle _battle = null!;

    public void OnSkipIntroClick() => _battle.BattleCameras?.IntroCamera.FinishIntro();

    public void OnMessage(Message message)
    {
        if (message == Message.BattleIntroFinished)
        {
            SceneObject.SetActive(false);
            _chooseTacticModeCommand.Perform();
        }
        else if (message == Message.BattleDialogFinished)
        {
            _battleWindow.Activate();
        }
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleIntro.AddListener(this);
    }
}
