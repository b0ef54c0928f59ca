/*
 * Fills one UnitsAssetData with templates that the other template classes make, and builds no
 * scene objects itself.
 */
namespace Morvane.Content.Templates;

/// <summary>The table through which the rules reach units and all that they leave on the field.</summary>
internal static class UnitAssets
{
    /// <summary>
    /// Each read builds a new table and runs both Select calls again, so keep the result where it
    /// is needed often. Units and DeadUnits are filled from the same list in the same order: the
    /// wreck at an index belongs to the unit at that index.
    /// </summary>
    public static UnitsAssetData Table => new()
    {
        Squad = SquadTemplates.Squad,
        FakeSquad = ArmyTemplates.FakeSquad,
        Units = [.. UnitModels.Kinds.Select(UnitTemplates.Of)],
        DeadUnits = [.. UnitModels.Kinds.Select(WreckTemplates.Of)],
        ReviveEffect = SkillEffects.Summon,
        _skillAssetData = new() { DeathRays = SkillEffects.DeathRays },
        FlagUnit = BattleTemplates.Flag,
        AttackClickMarker = BattleTemplates.AttackClickMarker,
        MoveClickMarker = BattleTemplates.MoveClickMarker,
        PlayerPlacementArea = BattleTemplates.PlacementArea,
        DefenceFlag = BattleTemplates.RallyFlag,
        MeteorEffect = SkillEffects.Meteor,
        CurseEffect = SkillEffects.Curse,
        BattleArtifact = ArtefactTemplates.Artefact,
        TakenArtifactEffect = ArtefactTemplates.Taken,
        HealingEffect = ArtefactTemplates.Healing,
        InvulnerabilityEffect = ArtefactTemplates.Invulnerability,
        AnnihilatorSkillEffect = SkillEffects.Annihilation,
        DeathLightning = ArtefactTemplates.Lightning,
        DeathRain = ArtefactTemplates.Storm,
    };
}
