using System.Text.Json.Serialization;

namespace GameLogic.Units.Formation;

/// <summary>An army: its squads, in the order in which they were added.</summary>
public readonly record struct FormationData(SquadData[] Squads)
{
    public static FormationData Empty => new([]);

    public SquadData[] Squads { get => field ?? []; init; } = Squads;

    [JsonIgnore]
    public SquadData[] RegularSquads => Squads.GetRegularSquads();

    [JsonIgnore]
    public SquadData[] TitanicSquads => Squads.GetTitanicSquads();
}
