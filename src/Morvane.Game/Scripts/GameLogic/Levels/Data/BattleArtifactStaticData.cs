namespace GameLogic.Levels.Data;

/// <summary>The strength of one artefact and the notice that announces it.</summary>
public sealed class BattleArtifactStaticData
{
    public float Value { get; init; }

    public string Message { get; init; } = "";

    public Sprite Icon { get; init; } = null!;
}
