namespace GameLogic.Units.Data;

/// <summary>How hard a kind's wreck is thrown and how long it lies.</summary>
public sealed class DeadUnitStaticData
{
    public UnitName UnitName { get; init; }

    public float ForceModule { get; init; }

    public float AngularVelocity { get; init; }

    public float LifeTime { get; init; }
}
