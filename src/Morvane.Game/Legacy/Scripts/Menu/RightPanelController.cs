namespace Legacy.Menu;

/// <summary>A list of the factions, with arrows at the chosen one.</summary>
public sealed class RightPanelController : Component
{
    [Authored] internal SceneObject[] _ellariArrows = [];
    [Authored] internal SceneObject[] _drakhinArrows = [];
    [Authored] internal SceneObject[] _xordArrows = [];

    // Every faction is always on offer, so the list never touches these four.
    [Authored] internal SceneObject[]? _factionButtons;
    [Authored] internal SceneObject? _noFactionDisplayedText;
    [Authored] internal SceneObject? _startGameButton;
    [Authored] internal bool _checkForActive;

    private Faction _selectedFaction;

    public Faction GetSelectedFaction() => _selectedFaction;

    public void SelectFaction(Faction faction)
    {
        var chosen = faction switch
        {
            Faction.Ellari => _ellariArrows,
            Faction.Drakhins => _drakhinArrows,
            Faction.Xords => _xordArrows,
            _ => throw new ArgumentOutOfRangeException(nameof(faction), faction, null),
        };

        _selectedFaction = faction;
        foreach (var arrow in _ellariArrows.Concat(_drakhinArrows).Concat(_xordArrows))
            arrow.SetActive(chosen.Contains(arrow));
    }
}
