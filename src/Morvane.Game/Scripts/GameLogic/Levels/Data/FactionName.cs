/*
 * Pairs a faction with the name that LevelsStaticData.GetFactionName returns.
 */
namespace GameLogic.Levels.Data;

public readonly record struct FactionName(Faction Faction, string Name);
