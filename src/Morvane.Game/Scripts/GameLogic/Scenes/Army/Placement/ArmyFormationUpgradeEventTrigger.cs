namespace GameLogic.Scenes.Army.Placement;

/// <summary>Chooses the squad that is tapped in the upgrade mode, or none after a tap beside them.</summary>
public sealed class ArmyFormationUpgradeEventTrigger : Component, IPointerDownHandler
{
    [Authored] internal ArmyFormationUpgradeView _upgradeView = null!;
    [Authored] internal ArmyBarrack _barrack = null!;

    private SquadData _squadData;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_barrack.Formation is not { } formation)
            return;

        formation.UnselectCell(_squadData);
        if (ArmyUnitPickUpUtility.GetSelectedSquad() is not { } squad)
        {
            _upgradeView.UnselectSquad();
            return;
        }

        _squadData = squad.SquadData;
        formation.SelectCell(_squadData);
        _upgradeView.ShowSquadInfo(_squadData);
        GameAudio.Instance.PlayUI(ClickSlot.Squad);
    }
}
