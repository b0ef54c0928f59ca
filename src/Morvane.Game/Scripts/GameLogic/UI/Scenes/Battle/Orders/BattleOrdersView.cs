/*
 * Turns clicks into army orders for the blue side and keeps the buttons in line with them. Each
 * order goes through Highlight, which clears all buttons and hides the flag button before it
 * lights one. Only holding the position brings the flag button back, and OnMessage hides it while
 * the player steers a hero. The flag button itself toggles the modes of the DefenceFlagManager.
 */
namespace GameLogic.UI.Scenes.Battle.Orders;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The orders bar. It highlights the order given last, and offers the rally flag while the army holds its position.</summary>
public sealed class BattleOrdersView : Component, IMessageListener
{
    [Authored] internal BattleOrderView _generalAttackView = null!;
    [Authored] internal BattleOrderView _holdPositionView = null!;
    [Authored] internal BattleOrderView _advanceView = null!;
    [Authored] internal BattleOrderView _fallbackView = null!;
    [Authored] internal BattleOrderView _defenceFlagView = null!;
    [Authored] internal SceneObject _emptyView = null!;

    [Inject] private readonly GeneralAttackCommand _generalAttackCommand = null!;
    [Inject] private readonly HoldPositionCommand _holdPositionCommand = null!;
    [Inject] private readonly AdvanceCommand _advanceCommand = null!;
    [Inject] private readonly FallbackCommand _fallbackCommand = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    public void OnGeneralAttackClick() => OrderToMove(_generalAttackView, _generalAttackCommand);

    public void OnAdvanceClick() => OrderToMove(_advanceView, _advanceCommand);

    public void OnFallbackClick() => OrderToMove(_fallbackView, _fallbackCommand);

    public void OnHoldPositionClick()
    {
        if (!_battle.IsAlive)
            return;

        // Must come before the flag button is set up below, because Highlight hides and darkens
        // that button.
        Highlight(_holdPositionView);
        _holdPositionCommand.Perform(SideColor.Blue);
        // The flag is not offered while a hero is under direct control. OnMessage shows it again
        // when that mode ends.
        _defenceFlagView.SceneObject.SetActive(_battle.UnitsContainer.ControlledHero is null);
        // Holding does not end a flag mode, unlike the orders to move, so the light that Highlight
        // has just put out is restored.
        if (_battle.DefenceFlagManager.IsModeActive)
            _defenceFlagView.Activate();
    }

    public void OnDefenceFlagClick()
    {
        if (!_battle.IsAlive)
            return;

        if (_battle.DefenceFlagManager.IsModeActive)
        {
            _defenceFlagView.Deactivate();
            _battle.DefenceFlagManager.DeactivateAnyModes();
        }
        else
        {
            _defenceFlagView.Activate();
            _battle.DefenceFlagManager.ActivatePlacementMode();
        }
    }

    public void OnMessage(Message message)
    {
        // The hold condition covers both messages of the second branch, as "or" belongs to the
        // pattern and binds before "&&". After an order to move, the flag button therefore stays
        // hidden when the player lets go of a hero.
        if (message == Message.PlayerModeActivated)
            _defenceFlagView.SceneObject.SetActive(false);
        else if (message is Message.BattleStarted or Message.PlayerModeDeactivated && _holdPositionView.IsActive)
            _defenceFlagView.SceneObject.SetActive(true);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (!_battle.IsAlive)
            return;

        SceneObject.SetActive(!_battle.BattleTutorial.IsActive && !_levelGameData.IsTestHeroBattle);
        // In a regular battle the empty view takes the place of the hold button.
        var canHold = _levelGameData.BattleType != BattleType.Regular;
        _holdPositionView.SceneObject.SetActive(canHold);
        _emptyView.SetActive(!canHold);
        // Only lights the button that matches the starting order; no command is performed here.
        Highlight(_battle.BattleLogic.Logic.StartPlayerOrder == UnitOrder.HoldPosition ? _holdPositionView : _generalAttackView);
        _battle.HeroControl.AddListener(this);
        _battle.BattleStates.AddListener(this);
    }

    private void OrderToMove(BattleOrderView view, ArmyOrderCommand command)
    {
        Highlight(view);
        // A rally flag belongs to holding, so its modes end before the army is told to move.
        _battle.DefenceFlagManager?.DeactivateAnyModes();
        command.Perform(SideColor.Blue);
    }

    private void Highlight(BattleOrderView order)
    {
        foreach (var view in new[] { _generalAttackView, _holdPositionView, _advanceView, _fallbackView, _defenceFlagView })
            view.Deactivate();
        // Hidden for whichever order is lit; callers that want it must show it afterwards.
        _defenceFlagView.SceneObject.SetActive(false);
        order.Activate();
    }
}
