namespace GameLogic.Levels.Data;

/// <summary>The mode of a battle.</summary>
public enum BattleType
{
    Regular = 0,
    Attack = 1,
    Defence = 2,
    CaptureTheFlag = 3,
    KingOfTheHill = 4,
}
