/*
 * Holds only values set at initialization: both armies, the scene, the battle type, the
 * structures' level and two message delays. A formation left out is the empty one, and a number
 * left out is zero.
 */
namespace GameLogic.UI.General.Tutorial;

/// <summary>The scripted battle that a new player begins with.</summary>
public sealed class FirstBattleStaticData
{
    public FormationData PlayerFormationData { get; init; } = FormationData.Empty;
    public FormationData EnemyFormationData { get; init; } = FormationData.Empty;
    public SceneName SceneName { get; init; }
    public BattleType BattleType { get; init; }
    public int StructuresLevel { get; init; }
    public float CameraMessageDelay { get; init; }
    public float HeroMessageDelay { get; init; }
}
