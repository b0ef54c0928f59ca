namespace GameLogic.Units.Formation.Schemes;

/// <summary>Single squads that are placed over an army's rows.</summary>
public sealed class SpecialFormationScheme
{
    public BattleType BattleType { get; init; }

    public SchemeUnit[] Units { get; init; } = [];
}
