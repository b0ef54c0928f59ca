/*
 * Switches the menu's panels and fills the faction panel's two labels from TextManager.
 * SetPanelActive only turns a panel on, so a caller that wants it alone must call
 * DeactivateAllPanels first.
 */
using MorvaneUI;

namespace Legacy.Menu;

/// <summary>The menu's three panels, and the words on the faction panel.</summary>
public sealed class PanelController : Component
{
    [Authored] internal SceneObject _mainPanel = null!;
    [Authored] internal SceneObject _factionPanel = null!;
    [Authored] internal Label _title = null!;
    [Authored] internal Label _slogan = null!;
    [Authored] internal SceneObject _continueFactionPanel = null!;

    public enum PanelName
    {
        Main = 0,
        Faction = 1,
        ContinueFaction = 2,
    }

    /// <summary>Leaves the other panels as they are.</summary>
    public void SetPanelActive(PanelName panel) =>
        (panel switch { PanelName.Main => _mainPanel, PanelName.Faction => _factionPanel, _ => _continueFactionPanel }).SetActive(true);

    public void DeactivateAllPanels()
    {
        _mainPanel.SetActive(false);
        _factionPanel.SetActive(false);
        _continueFactionPanel.SetActive(false);
    }

    /// <summary>
    /// Name and slogan come from one arm, so they change together. A faction without its own arm,
    /// such as None, gets the present texts written back, which leaves the labels as they were.
    /// </summary>
    public void SetFactionText(Faction faction) => (_title.Text, _slogan.Text) = faction switch
    {
        Faction.Ellari => (TextManager.EllariFactionName, TextManager.EllariFactionSlogan),
        Faction.Drakhins => (TextManager.DrakhinsFactionName, TextManager.DrakhinsFactionSlogan),
        Faction.Xords => (TextManager.XordFactionName, TextManager.XordFactionSlogan),
        _ => (_title.Text, _slogan.Text),
    };
}
