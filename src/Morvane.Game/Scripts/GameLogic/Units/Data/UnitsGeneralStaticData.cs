namespace GameLogic.Units.Data;

/// <summary>The tuning that all units share. Cooldowns are in seconds.</summary>
public sealed class UnitsGeneralStaticData
{
    public float TargetUpdateCooldown { get; init; }

    public float TankTargetUpdateCooldown { get; init; }

    public float TowerTargetUpdateCooldown { get; init; }

    /// <summary>The least pause between two retaliations.</summary>
    public float SetDamageTargetUpdateCooldown { get; init; }

    /// <summary>How long the player's move order keeps a unit from choosing a target.</summary>
    public float BlockGoToTargetUpdateCooldown { get; init; }

    /// <summary>How long the player's attack order keeps a unit from choosing another target.</summary>
    public float BlockAttackTargetUpdateCooldown { get; init; }

    /// <summary>The reach of a double tap.</summary>
    public float SelectionRadius { get; init; }

    public Vector3 DeadHeroCameraPosition { get; init; }

    public Vector3 DeadHeroCameraRotation { get; init; }

    public UnitPassiveAbilityStaticData[] PassiveAbilities { get; init; } = [];

    /// <summary>Each squad of the kind in the player's army multiplies one statistic of all the player's units.</summary>
    public sealed class UnitPassiveAbilityStaticData
    {
        public UnitName UnitName { get; init; }

        public StatType AbilityType { get; init; }

        public float Multiplier { get; init; } = 1;

        public string Name { get; init; } = "";

        public string ShortDescription { get; init; } = "";

        public string FullDescription { get; init; } = "";

        public Sprite Icon { get; init; } = null!;
    }
}
