/*
 * Unmarks each selected unit before emptying the list, which is the way to find them; without a
 * living battle it does nothing.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Clears the player's selection.</summary>
public sealed class UnselectUnitsCommand
{
    [Inject] private readonly Battle _battle = null!;

    public void Perform()
    {
        if (!_battle.IsAlive)
            return;

        foreach (var unit in _battle.UnitsContainer.SelectedUnits)
            unit.SelectUnit(false);
        _battle.UnitsContainer.DeselectAllUnits();
    }
}
