namespace GameLogic.Scenes.WorldMap.Authoring;

/// <summary>A point as its author describes it. The static record and the initial progress are made from these.</summary>
public sealed class WorldMapPointSettings : Component
{
    [Authored] internal WorldMapPointSettingsView? _settingsView;

    /// <summary>Changed since the static data was last made.</summary>
    public bool IsDirty { get; set; }

    public int PointID { get; set; }
    public int[] Neighbors { get; init; } = [];
    public ComplexityType Complexity { get; init; }
    public WorldMapPointBattlesStaticData BattleData { get; init; } = new();
    public SceneName SceneName { get; init; }
    public BattleType BattleType { get; init; }
    public Faction FirstEnemyFaction { get; init; }
    public Faction SecondEnemyFaction { get; init; }

    public void UpdateView() => _settingsView?.UpdateView(PointID, Neighbors, BattleData.StartComplexity, IsDirty);
}
