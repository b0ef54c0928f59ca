/*
 * Trigger callbacks keep Cell on the barrack cell entered last and highlight it only if its type
 * matches that of the cell the squad started from. Init has to run first, as it stores the start
 * cell, its type and the squad data that decides the collider's radius. Activate and Deactivate
 * then open and close the gate that both callbacks check.
 */
namespace GameLogic.Scenes.Army.Placement;

/// <summary>Follows which cell lies under a carried squad. It is enabled only from pick-up to put-down.</summary>
public sealed class FakeSquadCollision : Component, ITriggerListener
{
    private SquadData _squadData;
    private CellType _initCellType;

    public BarrackCell? Cell { get; private set; }

    public void Init(BarrackCell initCell, SquadData squadData)
    {
        IniVariables(initCell, squadData);
        InitCollider();
    }

    public void IniVariables(BarrackCell initCell, SquadData squadData) => (Cell, _squadData, _initCellType) = (initCell, squadData, initCell.Type);

    public void InitCollider()
    {
        var barrack = StaticProvider.Data.BarrackStaticData;
        Get<SphereCollider>().Radius = _squadData.IsTitanic() ? barrack.TitanicColliderRadius : barrack.SquadColliderRadius;
    }

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Find<BarrackCell>() is not { } cell)
            return;

        Cell?.Unselect();
        Cell = cell;
        if (cell.Type == _initCellType)
            cell.Select();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Enabled || other.Find<BarrackCell>() is not { } cell)
            return;

        cell.Unselect();
        // The next cell may be entered before the old one is left; Cell then already holds the new
        // cell and must outlast this exit.
        if (cell == Cell)
            Cell = null;
    }
}
