/*
 * Moves the contained body up and down along a sine table, and removes itself once the unit
 * shoots, leaving the body at its last height.
 */
namespace GameLogic.Units.Unit.Components;

/// <summary>Bobs a hovering unit until it first shoots.</summary>
public sealed class UnitOscillation : Component
{
    private const int StepsPerSwing = 720;
    private const float StepsPerSecond = 200;

    [Authored] internal Transform _containedUnit = null!;

    private UnitBase _unit = null!;
    private float _containedUnitInitPositionY;
    private int _verticalOscillationCounter;

    protected override void OnCreated()
    {
        _unit = Get<UnitBase>();
        // A random start keeps units from bobbing in step.
        _verticalOscillationCounter = Dice.Range(0, StepsPerSwing);
        _containedUnitInitPositionY = _containedUnit.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        if (_unit.StaticData.IsOscillating)
        {
            // A frame of 0.025 seconds adds 5 steps, and the remainder wraps 718 to 3, within the
            // table's swing.
            _verticalOscillationCounter = (_verticalOscillationCounter + (int)(Clock.Delta * StepsPerSecond)) % StepsPerSwing;
            var lift = _unit.StaticData.OscillationMagnitude * TrigonometryConstants.Instance.Sin720[_verticalOscillationCounter];
            // The lift is added to the starting height, not the current one, so it does not build
            // up.
            _containedUnit.LocalPosition = _containedUnit.LocalPosition with { Y = _containedUnitInitPositionY + lift };
        }

        if (_unit.ShootingState == UnitShootingState.Shoot)
            Remove();
    }
}
