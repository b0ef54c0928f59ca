/*
 * Holds the templates from which BarrackFactory creates the battle barrack, its regular cells and
 * its big cells.
 */
namespace GameLogic.Barrack.Data;

/// <summary>The templates of a barrack.</summary>
public sealed class BarrackAssetData
{
    public required Template<BattleBarrack> BattleBarrack { get; init; }

    public required Template<BarrackCell> Cell { get; init; }

    public required Template<BarrackCell> BigCell { get; init; }
}
