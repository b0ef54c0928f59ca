namespace GameLogic.Units.Formation.Schemes;

/// <summary>The army layouts of one faction.</summary>
public sealed class FormationStaticData
{
    public CoreFormationScheme[] CoreSchemes { get; init; } = [];

    public SpecialFormationScheme[] SpecialSchemes { get; init; } = [];

    /// <summary>The faction's strong units, in the order in which they join its armies.</summary>
    public UnitName[] LegendNames { get; init; } = [];

    public CoreFormationScheme[] GetCoreSchemes(BattleType battleType) => Array.FindAll(CoreSchemes, scheme => scheme.BattleType == battleType);

    public SpecialFormationScheme[] GetSpecialSchemes(BattleType battleType) =>
        Array.FindAll(SpecialSchemes, scheme => scheme.BattleType == battleType);
}
