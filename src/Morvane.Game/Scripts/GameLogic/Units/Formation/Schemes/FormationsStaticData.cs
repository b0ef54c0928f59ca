namespace GameLogic.Units.Formation.Schemes;

/// <summary>What enemy armies are generated from.</summary>
public sealed class FormationsStaticData
{
    public FormationStaticData EllariFormation { get; init; } = new();

    public FormationStaticData DrakhinsFormation { get; init; } = new();

    public FormationStaticData XordsFormation { get; init; } = new();

    /// <summary>How many times a squad is drawn for an upgrade.</summary>
    public int UpdateAttempts { get; init; }

    public FormationStaticData GetData(Faction faction) => faction switch
    {
        Faction.Drakhins => DrakhinsFormation,
        Faction.Ellari or Faction.EnemyEllari => EllariFormation,
        _ => XordsFormation,
    };
}
