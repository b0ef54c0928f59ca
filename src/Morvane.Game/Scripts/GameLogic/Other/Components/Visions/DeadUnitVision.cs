namespace GameLogic.Other.Components.Visions;

/// <summary>Shows a wreck in the colour of the unit that died.</summary>
public sealed class DeadUnitVision : SideVision
{
    [Authored] internal DeadUnitBase? _deadUnit = null;

    protected override void OnStarted()
    {
        if (_deadUnit is not null)
            Show(_deadUnit.Unit.UnitColor);
    }
}
