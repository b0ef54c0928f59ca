/*
 * Stores the tables that describe battlefields and modes, and searches them in order, so that the
 * first match wins. A missing layout comes back as null, while a missing name or description comes
 * back as empty text.
 */
namespace GameLogic.Levels.Data;

/// <summary>The battlefield layouts, and the names and tuning of the modes.</summary>
public sealed class LevelsStaticData
{
    public LevelStaticData[] Levels { get; init; } = [];

    public LevelBattleTypeName[] BattleNames { get; init; } = [];

    public LevelBattleMissionDescription[] MissionDescriptions { get; init; } = [];

    public FactionName[] FactionNames { get; init; } = [];

    public float IntroActDuration { get; init; }

    public CaptureTheFlagStaticData CaptureTheFlagStaticData { get; init; } = new();

    public KingOfTheHillStaticData KingOfTheHillStaticData { get; init; } = new();

    public TowerDefenceStaticData TowerDefenceStaticData { get; init; } = new();

    /// <summary>
    /// Both scene and mode must match. LevelGameData.GetStaticData turns a null from here into an
    /// exception.
    /// </summary>
    public LevelStaticData? GetLevel(SceneName sceneName, BattleType battleType) =>
        Array.Find(Levels, level => level._sceneName == sceneName && level.BattleType == battleType);

    /// <summary>
    /// With no match, Find returns a default struct whose name is null, which becomes empty text.
    /// </summary>
    public string GetBattleName(BattleType battleType) => Array.Find(BattleNames, entry => entry.BattleType == battleType).BattleName ?? "";

    public string GetMissionDescription(BattleType battleType) =>
        Array.Find(MissionDescriptions, entry => entry.BattleType == battleType).MissionDescription ?? "";

    public string GetFactionName(Faction faction) => Array.Find(FactionNames, entry => entry.Faction == faction).Name ?? "";
}
