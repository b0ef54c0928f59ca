/*
 * Activates the squad whose name matches the given unit data, deactivates the others, and routes
 * level and effect calls to the first active one. UpdateView has to run before those calls, which
 * do nothing while no squad is active.
 */
namespace GameLogic.Scenes.Army.Showcase;

/// <summary>All showcase squads of the collection, of which one is shown at a time.</summary>
public sealed class ArmySquads : Component
{
    [Authored] internal ArmySquad[] _squads = [];

    public ArmySquad? ActiveSquad { get; private set; }

    private ArmySquad? FirstShown => Array.Find(_squads, squad => squad.IsActive);

    public void UpdateView(UnitStaticData unitStaticData)
    {
        foreach (var squad in _squads)
        {
            squad.UpdateActive(squad.UnitName == unitStaticData.UnitName);
            // If no squad matches, ActiveSquad keeps its earlier value, whereas FirstShown turns
            // null.
            if (squad.IsActive)
                ActiveSquad = squad;
        }
    }

    public void UpdateLevel(int level) => FirstShown?.UpdateLevel(level);

    public void ActivateEffect() => FirstShown?.ActivateEffect();

    public void SetFullModeActive(bool isFullMode)
    {
        foreach (var squad in _squads)
            squad.SetFullModeActive(isFullMode);
    }
}
