/*
 * Fills the description, statistics and buttons from one SquadData, so that they agree on kind and
 * level. The buttons view calls UpgradeLevel after an upgrade, which plays the animations and then
 * fills the panel again.
 */
namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>The panel of the chosen squad.</summary>
public sealed class ArmyUpgradeView : Component
{
    [Authored] internal ArmyInformationUnitDescriptionView _descriptionView = null!;
    [Authored] internal ArmyUpgradeCharacteristicsView _characteristicsView = null!;
    [Authored] internal ArmyUpgradeButtonsView _informationButtonsView = null!;
    [Authored] internal ArmyFormationUpgradeView _upgradeView = null!;
    [Authored] internal ArmyBarrack _barrack = null!;

    public void UpdateView(SquadData squadData)
    {
        var unit = squadData.GetStaticData();
        _descriptionView.UpdateView(unit);
        _descriptionView.UpdateLevel(squadData.SquadLevel);
        _characteristicsView.UpdateView(unit, squadData);
        _informationButtonsView.UpdateView(unit, squadData);
    }

    public void UpgradeLevel(SquadData squadData)
    {
        _characteristicsView.PlayAnimations();
        UpdateView(squadData);
    }

    public void OnBackClick()
    {
        // Going back takes two steps: the upgrade view returns to its hint and camera, and the
        // formation, if there is one, drops its own selection.
        _upgradeView.UnselectSquad();
        _barrack.Formation?.UnselectAll();
    }

    [Inject]
    private void OnInject()
    {
        InjectProvider.Instance.Inject(_characteristicsView);
        InjectProvider.Instance.Inject(_informationButtonsView);
    }
}
