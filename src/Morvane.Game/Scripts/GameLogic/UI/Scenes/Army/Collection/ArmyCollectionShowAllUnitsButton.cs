namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Lists, or stops listing, the kinds that the campaign has not reached.</summary>
public sealed class ArmyCollectionShowAllUnitsButton : TwoLookButton
{
    [Authored] internal ArmyUnitIconsView _unitIconsView = null!;

    private bool _isActive;

    public void OnButtonClick()
    {
        _isActive = !_isActive;
        SetLit(_isActive);
        _unitIconsView.SetAllUnitsVisibleActive(_isActive);
        _unitIconsView.UpdateFaction();
    }
}
