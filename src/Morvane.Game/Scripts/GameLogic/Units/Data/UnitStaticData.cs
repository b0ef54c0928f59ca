namespace GameLogic.Units.Data;

/// <summary>The record of one unit kind. Its tables hold level L at index L - 1.</summary>
public sealed class UnitStaticData
{
    public UnitName UnitName { get; init; }

    public Faction UnitFaction { get; init; }

    public UnitType[] UnitTypes { get; init; } = [];

    public SquadType SquadType { get; init; }

    /// <summary>The chapter whose completion makes the kind available; 0 for always.</summary>
    public int ChapterID { get; init; }

    public bool IsHero { get; init; }

    /// <summary>The kind is listed in the army collection.</summary>
    public bool IsVisible { get; init; }

    public string Nickname { get; init; } = "";

    public string Description { get; init; } = "";

    public int ScrollsPrice { get; init; }

    /// <summary>What a whole squad of each level is worth, the levels below it included.</summary>
    public int[] RunesPriceByLevel { get; init; } = [];

    /// <summary>A shot's damage; for a beam, the damage of a second of contact.</summary>
    public float[] DamageByLevel { get; init; } = [];

    public float WeaponDistance { get; init; }

    public float HoldPositionWeaponDistance { get; init; }

    public float WeaponCooldown { get; init; }

    /// <summary>The type against which damage is multiplied by <see cref="TargetDamageFactor"/>.</summary>
    public UnitType TargetEnemy { get; init; }

    public float TargetDamageFactor { get; init; } = 1;

    /// <summary>Health. The table's length is the kind's top level.</summary>
    public float[] WoundsByLevel { get; init; } = [];

    /// <summary>The percentage of damage that is turned away.</summary>
    public float[] ArmorByLevel { get; init; } = [];

    public float Speed { get; init; }

    /// <summary>The fraction of the way to its target that a unit walks in one move.</summary>
    public float WayToEnemy { get; init; } = 1;

    public SkillStaticData? Skill { get; init; }

    public bool IsOscillating { get; init; }

    public float OscillationMagnitude { get; init; }

    public Sprite UnitSprite { get; init; } = null!;

    public UnitMainType UnitMainType { get; init; }

    public SoundClip[] UnitSounds { get; init; } = [];

    public SoundClip? DeathSound { get; init; }
}
