/*
 * Pairs a mode with the text that LevelsStaticData.GetMissionDescription returns.
 */
namespace GameLogic.Levels.Data;

public readonly record struct LevelBattleMissionDescription(BattleType BattleType, string MissionDescription);
