/*
 * Bridges the intro camera and the steps that wait for it. Init listens to the battle's cameras;
 * once BattleIntroCameraAdded arrives, the intro camera is listened to as well, and its
 * BattleIntroFinished is passed on to this object's own listeners. The dialog follows, and
 * BattleDialogFinished goes out when it is over.
 */
namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>Leads from the end of the intro flight, through the battle's dialog, to the preparation.</summary>
public sealed class BattleIntro : MessageDispatcher, IMessageListener
{
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly ShowBattleDialogCommand _showBattleDialogCommand = null!;
    [Inject] private readonly PlayBattleIntroVoiceCommand _playBattleIntroVoiceCommand = null!;

    public void Init() => _battle.BattleCameras.AddListener(this);

    public void OnMessage(Message message)
    {
        if (message == Message.BattleIntroCameraAdded)
            _battle.BattleCameras.IntroCamera.AddListener(this);
        if (message != Message.BattleIntroFinished)
            return;

        Dispatch(Message.BattleIntroFinished);
        // False means that no dialog will call back, so the closing step runs at once.
        if (!_showBattleDialogCommand.Perform(FinishDialog))
            FinishDialog();
    }

    private void FinishDialog()
    {
        // The dialog can call back after the battle has been left.
        if (!_battle.IsAlive)
            return;

        _playBattleIntroVoiceCommand.Perform();
        Dispatch(Message.BattleDialogFinished);
    }
}
