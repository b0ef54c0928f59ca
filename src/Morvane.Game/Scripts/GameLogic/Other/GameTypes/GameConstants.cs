namespace Data;

public static class GameConstants
{
    /// <summary>In percent.</summary>
    public const float MaxUnitArmor = 90;

    /// <summary>In percent.</summary>
    public const float MinUnitArmor = 5;

    /// <summary>The height at which aimed shots fly.</summary>
    public const float ShootRaycastPlaneY = 2;
}
