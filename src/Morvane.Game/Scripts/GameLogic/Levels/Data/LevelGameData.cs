namespace GameLogic.Levels.Data;

/// <summary>The set-up of one battle: filled by whoever starts it, read until its end screen.</summary>
public sealed class LevelGameData
{
    public LevelGameData() => ResetToDefault();

    public SceneName SceneName { get; set; }

    public BattleType BattleType { get; set; }

    public Faction FirstEnemyFaction { get; set; }

    public Faction SecondEnemyFaction { get; set; }

    public FormationData CustomPlayerFormationData { get; set; }

    public FormationData FirstEnemyFormationData { get; set; }

    public FormationData SecondEnemyFormationData { get; set; }

    /// <summary>Percent of armour added to every player unit.</summary>
    public float PlayerArmor { get; set; }

    /// <summary>Whole seconds of unscaled time at which the battlefield came up.</summary>
    public int LevelStartTime { get; set; }

    /// <summary>Seeds the enemy army and picks the music and the intro voice.</summary>
    public int LevelID { get; set; }

    /// <summary>0 for a battle that belongs to no map point.</summary>
    public int PointID { get; set; }

    public int Complexity { get; set; }

    public int LegendsCount { get; set; }

    public int StructuresLevel { get; set; }

    public bool IsCustomPlayer { get; set; }

    public bool IsCustomEnemy { get; set; }

    public bool IsBattleReady { get; set; }

    public bool IsAdminBattle { get; set; }

    public bool IsTestHeroBattle { get; set; }

    public void ResetToDefault()
    {
        (SceneName, BattleType) = (SceneName.DrakhinsBattlefield, BattleType.Regular);
        (FirstEnemyFaction, SecondEnemyFaction) = (Faction.Drakhins, Faction.Xords);
        PlayerArmor = LevelStartTime = LegendsCount = 0;
        LevelID = PointID = Complexity = StructuresLevel = 1;
        IsCustomPlayer = IsCustomEnemy = IsBattleReady = IsAdminBattle = IsTestHeroBattle = false;
        ResetFormationToDefault();
    }

    public void ResetFormationToDefault() =>
        FirstEnemyFormationData = SecondEnemyFormationData = CustomPlayerFormationData = new() { Squads = [] };

    public LevelStaticData GetStaticData() =>
        StaticProvider.Data.LevelsStaticData.GetLevel(SceneName, BattleType)
        ?? throw new InvalidOperationException($"{SceneName} has no layout for {BattleType}.");
}
