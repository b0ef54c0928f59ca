namespace GameLogic.Scenes.Army.Placement;

/// <summary>Sells the squad that is tapped in the removal mode.</summary>
public sealed class ArmyFormationRemovalEventTrigger : Component, IPointerDownHandler
{
    [Authored] internal ArmyRemovalView _armyRemovalView = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ArmyUnitPickUpUtility.GetSelectedSquad() is { } squad)
            _armyRemovalView.SelectUnit(squad);
    }
}
