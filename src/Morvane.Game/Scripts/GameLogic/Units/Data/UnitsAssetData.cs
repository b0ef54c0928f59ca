/*
 * Holds the templates from which units, wrecks, markers and effects are made. Markers and effects
 * are read straight from their properties, while units and wrecks lie in arrays and are found by
 * the UnitName in their prototype's static data. That name is the only key, so a new kind needs no
 * entry elsewhere in this class.
 */
namespace GameLogic.Units.Data;

/// <summary>The templates of units and of all that they leave on the field.</summary>
public sealed class UnitsAssetData
{
    [Authored] internal SkillAssetData _skillAssetData = null!;

    public required Template<Squad> Squad { get; init; }

    public required Template<FakeSquad> FakeSquad { get; init; }

    public required Template<UnitBase>[] Units { get; init; }

    public required Template<DeadUnitBase>[] DeadUnits { get; init; }

    public required Template ReviveEffect { get; init; }

    public required Template<FlagUnit> FlagUnit { get; init; }

    public required Template AttackClickMarker { get; init; }

    public required Template MoveClickMarker { get; init; }

    public required Template PlayerPlacementArea { get; init; }

    public required Template DefenceFlag { get; init; }

    public required Template<ObjectVision> MeteorEffect { get; init; }

    public required Template<ParticleEmitter> CurseEffect { get; init; }

    public required Template<BattleArtefact> BattleArtifact { get; init; }

    public required Template TakenArtifactEffect { get; init; }

    public required Template HealingEffect { get; init; }

    public required Template InvulnerabilityEffect { get; init; }

    public required Template<ObjectVision> AnnihilatorSkillEffect { get; init; }

    public required Template DeathLightning { get; init; }

    public required Template<DeathRain> DeathRain { get; init; }

    public SkillAssetData SkillAssetData => _skillAssetData;

    /// <summary>
    /// Searches in array order, so the first of two templates with the same name wins; null when
    /// none has it.
    /// </summary>
    public Template<UnitBase>? GetUnit(UnitName unitName) => Array.Find(Units, unit => unit.Prototype.StaticData.UnitName == unitName);

    /// <summary>
    /// A wreck is matched by its own prototype's data, which must therefore carry the same UnitName
    /// as the unit it replaces.
    /// </summary>
    public Template<DeadUnitBase>? GetDeadUnit(UnitName unitName) =>
        Array.Find(DeadUnits, wreck => wreck.Prototype.StaticData.UnitName == unitName);
}
