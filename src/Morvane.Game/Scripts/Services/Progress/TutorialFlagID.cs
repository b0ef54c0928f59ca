namespace Scripts.Services.Progress;

/// <summary>The lessons that are shown once. The numbers are saved, so they never change.</summary>
public enum TutorialFlagID
{
    FirstBattle = 1,
    StartBattleButton = 2,
    WorldMapPoints = 3,
    ArmyFormation = 4,
    ArmyCollection = 5,
    BattleAttackMission = 6,
    BattleDefenceMission = 7,
    BattleFlagCaptureMission = 8,
    BattleKingMission = 9,
    BattleArtefact = 10,
}
