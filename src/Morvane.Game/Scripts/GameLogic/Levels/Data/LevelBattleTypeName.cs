/*
 * Pairs a mode with the name that LevelsStaticData.GetBattleName returns.
 */
namespace GameLogic.Levels.Data;

public readonly record struct LevelBattleTypeName(BattleType BattleType, string BattleName);
