namespace GameLogic.Levels.Data;

/// <summary>How fallen units come back in the modes that revive them.</summary>
public abstract class RevivalStaticData
{
    /// <summary>Seconds from the start of the fight to the first revival.</summary>
    public float ReviveCooldown { get; init; }

    /// <summary>Each interval is this much longer than the one before.</summary>
    public float ReviveCooldownStep { get; init; }

    public UnitName[] ReviveExcludedUnits { get; init; } = [];
}
