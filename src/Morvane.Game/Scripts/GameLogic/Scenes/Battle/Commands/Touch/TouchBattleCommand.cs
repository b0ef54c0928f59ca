/*
 * Turns one tap into one action, depending on the battle's state and on what was hit. Flag
 * placement comes first and also works during the fight; otherwise taps count just during the
 * preparation. There, Arrange sends a tap on an own unit to the selection, one on an enemy to an
 * attack, and one elsewhere to a move.
 */
namespace GameLogic.Scenes.Battle.Commands.Touch;

/// <summary>A tap on the field: plants the rally flag or, during the preparation, selects, aims or moves units.</summary>
public sealed class TouchBattleCommand
{
    private const float Jitter = 0.01f;

    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UnselectUnitsCommand _unselectUnitsCommand = null!;
    [Inject] private readonly GoToDefenceFlagCommand _goToDefenceFlagCommand = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;

    private IReadOnlyList<UnitBase> Selected => _battle.UnitsContainer.SelectedUnits;

    public void Perform(RayHit hit)
    {
        if (!_battle.IsAlive)
            return;

        if (_battle.DefenceFlagManager.IsPlacementModeActive)
            _goToDefenceFlagCommand.Perform(hit.Point);
        else if (_battle.IsPreparing)
            Arrange(hit);
    }

    private void Arrange(RayHit hit)
    {
        var layer = hit.SceneObject.Layer;
        // A dead unit counts as ground, so a tap on it moves the selection there.
        var unit = GameLayers.IsUnitLayer(layer) && hit.SceneObject.Find<UnitBase>() is { IsAlive: true } living ? living : null;
        if (unit is not null && GameLayers.LayerToSideColor(layer).IsPlayer())
        {
            ToggleSelection(unit);
            return;
        }

        // Also protects the code below, which divides by the count and reads the first selected
        // unit.
        if (Selected.Count == 0)
            return;

        if (unit is null)
            MoveSelectedUnitsToPoint(hit.Point);
        else
            Attack(unit, hit.Point);
        Selected[0].StaticData.PlayVoice();
    }

    private void ToggleSelection(UnitBase unit)
    {
        // Has to be asked before the selection is cleared. Tapping a selected unit thus leaves
        // nothing selected, while tapping another one makes it the sole selection.
        var wasSelected = Selected.Contains(unit);
        _unselectUnitsCommand.Perform();
        if (wasSelected)
            return;

        unit.SelectUnit(true);
        _battle.UnitsContainer.SelectUnit(unit);
        unit.StaticData.PlayVoice();
    }

    private void Attack(UnitBase enemy, Vector3 point)
    {
        UnitsFactory.CreateAttackClick(point);
        foreach (var unit in Selected)
            unit.AttackEnemyWithBlock(enemy);
    }

    /// <summary>
    /// Keeps the group's shape around the tapped point: units at X 2 and 6 have their center at 4,
    /// so a tap at X 10 sends them to about 8 and 12.
    /// </summary>
    private void MoveSelectedUnitsToPoint(Vector3 point)
    {
        UnitsFactory.CreateMoveClick(point);
        var bound = _levelGameData.GetStaticData().PlayerPlacementArea;
        // Taken once before any unit is moved, since each warp would shift the center for the
        // rest.
        var center = Selected.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Transform.Position) / Selected.Count;
        foreach (var unit in Selected)
        {
            var target = point + unit.Transform.Position - center + Jitter * Dice.InsideCircle().ToVector3();
            // Tested for each unit alone, so part of a group may move while those whose target
            // lies at or past the bound stay.
            if (target.Z < bound)
                unit.Agent.Warp(target);
        }
    }
}
