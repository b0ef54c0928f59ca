/*
 * Moves the icon strip on to the next faction at each click and shows only that faction's emblem.
 * Init must hand over the strip before the first click, because each step ends in the strip's
 * SwitchToFaction.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>The head of the strip, which steps through the factions.</summary>
public sealed class ArmyFactionsIconView : Component
{
    private static readonly Faction[] Factions = [Faction.Ellari, Faction.Drakhins, Faction.Xords];

    [Authored] internal SceneObject _ellariFaction = null!;
    [Authored] internal SceneObject _drakhinsFaction = null!;
    [Authored] internal SceneObject _xordFaction = null!;

    private ArmyUnitIconsView _mainIconsView = null!;
    /// <summary>
    /// Starts at 0, Ellari, which is also the strip's first faction; the two must agree.
    /// </summary>
    private int _factionIndex;

    public void Init(ArmyUnitIconsView iconsView) => _mainIconsView = iconsView;

    public void OnIconClick()
    {
        // Wraps after the last faction: 0, 1, 2, then 0 again.
        _factionIndex = (_factionIndex + 1) % Factions.Length;

        var faction = Factions[_factionIndex];
        _ellariFaction.SetActive(faction == Faction.Ellari);
        _drakhinsFaction.SetActive(faction == Faction.Drakhins);
        _xordFaction.SetActive(faction == Faction.Xords);
        _mainIconsView.SwitchToFaction(faction);
    }
}
