namespace GameLogic.Units.Formation.Schemes;

/// <summary>An army's rows, front first.</summary>
public sealed class CoreFormationScheme
{
    public BattleType BattleType { get; init; }

    public CoreFormationLine[] Lines { get; init; } = [];
}
