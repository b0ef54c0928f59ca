namespace GameLogic.Levels.Data;

/// <summary>The layout of one battlefield in one mode.</summary>
public sealed class LevelStaticData
{
    public SceneName _sceneName { get; init; }

    public BattleType BattleType { get; init; }

    public Vector3 BattleStartCameraPosition { get; init; }

    public Vector3 BattleStartCameraRotation { get; init; }

    public GeometryStaticData PlayerGeometry { get; init; } = new();

    public GeometryStaticData EnemyGeometry { get; init; } = new();

    public GeometryStaticData SecondEnemyGeometry { get; init; } = new();

    /// <summary>The z below which the player may place units.</summary>
    public float PlayerPlacementArea { get; init; }

    public SoundClip[] IntroVoices { get; init; } = [];
}
