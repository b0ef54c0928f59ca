/*
 * Keeps the chosen squad and runs the upgrade and sell commands on it. UpdateView must come first,
 * as both click handlers act on the stored squad. An upgrade refreshes the panel and keeps the
 * squad chosen, while a sale clears the selection and returns to the hint.
 */
namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>Upgrades or sells the chosen squad.</summary>
public sealed class ArmyUpgradeButtonsView : Component
{
    [Authored] internal SceneObject _maxLevelText = null!;
    [Authored] internal ArmyUpgradeUnitButton _upgradeButton = null!;
    [Authored] internal ArmyBarrack _barrack = null!;
    [Authored] internal ArmyUpgradeView _informationView = null!;
    [Authored] internal ArmyFormationUpgradeView _upgradeView = null!;
    [Authored] internal ArmyInformationUnitDescriptionView _descriptionView = null!;
    [Authored] internal ArmyUnitIconsView _unitIconsView = null!;
    [Inject] private readonly SellSquadCommand _sellSquadCommand = null!;
    [Inject] private readonly UpgradeSquadCommand _upgradeSquadCommand = null!;

    private UnitStaticData? _unitStaticData;
    private SquadData _unitSquadData;

    public void UpdateView(UnitStaticData unitStaticData, SquadData squadData)
    {
        (_unitStaticData, _unitSquadData) = (unitStaticData, squadData);
        // This call sets the button's visibility by whether the kind is unlocked. The top-level
        // check below sets it again, so it has to come second.
        _upgradeButton.UpdateView(squadData.UnitName, squadData.SquadLevel);

        var isTopLevel = _unitStaticData.IsMaxLevel(squadData.SquadLevel);
        _maxLevelText.SetActive(isTopLevel);
        _upgradeButton.SceneObject.SetActive(!isTopLevel);
    }

    public void OnUpgradeClick() => _upgradeSquadCommand.Perform(_unitSquadData).Then(OnUpgraded, null);

    public void OnDeleteClick()
    {
        var formation = _barrack.Formation!;
        // The cell is looked up by the squad, so this comes before the sale.
        formation.GetCell(_unitSquadData).PlayDeleteAnimation();
        _sellSquadCommand.Perform(_unitSquadData);
        _barrack.Recreate();
        formation.UnselectAll();
        _upgradeView.UnselectSquad();
        _unitIconsView.UpdateUnitIcons();
        GameAudio.Instance.PlaySound(SoundSlot.Reward);
    }

    [Inject]
    private void OnInject() => InjectProvider.Instance.Inject(_upgradeButton);

    private void OnUpgraded(SquadData upgraded)
    {
        _barrack.Formation!.GetCell(upgraded).PlayUpgradeAnimation();
        // UpgradeLevel leads back to UpdateView here, which stores the upgraded squad, so the next
        // click starts from the new level.
        _informationView.UpgradeLevel(upgraded);
        _descriptionView.PlayLevelAnimation();
        _barrack.Recreate();
        GameAudio.Instance.PlaySound(SoundSlot.Upgrade);
    }
}
