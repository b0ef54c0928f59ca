/*
 * Replaces the selection with the living player units that share the tapped unit's name and stand
 * within SelectionRadius of the hit point.
 */
namespace GameLogic.Scenes.Battle.Commands.Touch;

/// <summary>A double tap during the preparation selects the player's nearby units of the kind that was tapped.</summary>
public sealed class DoubleTouchBattleCommand
{
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UnselectUnitsCommand _unselectUnitsCommand = null!;

    public void Perform(RayHit hit)
    {
        if (!_battle.IsPreparing)
            return;

        // Comes before the search for a unit, so a double tap on bare ground clears the selection.
        _unselectUnitsCommand.Perform();
        if (hit.SceneObject.Find<UnitBase>() is not { } tapped)
            return;

        var radius = StaticProvider.Data.UnitsStaticData.UnitsGeneralData.SelectionRadius;
        foreach (var unit in _battle.UnitsContainer.GetUnits(SideColor.Blue))
        {
            if (unit.StaticData.UnitName != tapped.StaticData.UnitName || !unit.IsAliveWithin(hit.Point, radius))
                continue;

            // The unit's own mark and the container's list must change together, as
            // UnselectUnitsCommand clears both.
            unit.SelectUnit(true);
            _battle.UnitsContainer.SelectUnit(unit);
        }
    }
}
