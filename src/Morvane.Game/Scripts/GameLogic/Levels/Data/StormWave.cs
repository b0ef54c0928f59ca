/*
 * Describes one wave of a StormFormationScheme: a unit, its level and a count.
 */
namespace GameLogic.Levels.Data;

public readonly record struct StormWave(UnitName Unit, int UnitLevel, int Count);
