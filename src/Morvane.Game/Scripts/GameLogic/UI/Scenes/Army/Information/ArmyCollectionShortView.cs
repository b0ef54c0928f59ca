/*
 * Shows a kind's nickname and its offer at level 1, whatever level the full panel is browsing. The
 * last kind is remembered, so that enabling the panel again refreshes the offer.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The collection's short panel, which offers the kind at level 1.</summary>
public sealed class ArmyCollectionShortView : Component
{
    [Authored] internal ArmyUnitPurchaseView _unitPurchaseView = null!;
    [Authored] internal Label _nicknameText = null!;

    private UnitStaticData? _unitData;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        _unitData = unitStaticData;
        _nicknameText.Text = unitStaticData.Nickname;
        _unitPurchaseView.UpdateView(unitStaticData, 1);
    }

    /// <summary>
    /// May run before a kind has been chosen, in which case there is nothing to draw.
    /// </summary>
    protected override void OnEnabled()
    {
        if (_unitData is not null)
            UpdateView(_unitData);
    }

    [Inject]
    private void OnInject() => InjectProvider.Instance.Inject(_unitPurchaseView);
}
