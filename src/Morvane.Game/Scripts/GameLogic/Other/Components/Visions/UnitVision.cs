namespace GameLogic.Other.Components.Visions;

/// <summary>Shows a unit in its side's colour.</summary>
public sealed class UnitVision : SideVision
{
    [Authored] internal UnitBase _unit = null!;

    protected override void OnStarted() => Show(_unit.UnitColor);
}
