/*
 * Passes a chosen kind to the parts of the full panel and remembers it, so that enabling the panel
 * again redraws it.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The collection's full panel.</summary>
public sealed class ArmyInformationView : Component
{
    [Authored] internal ArmyInformationUnitDescriptionView _descriptionView = null!;
    [Authored] internal ArmyInformationUnitCharacteristicsView _characteristicsView = null!;
    [Authored] internal ArmyUnitPurchaseView _unitPurchaseView = null!;

    private UnitStaticData? _unitData;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        _unitData = unitStaticData;
        _descriptionView.UpdateView(unitStaticData);
        _unitPurchaseView.UpdateView(unitStaticData, 1);
        _characteristicsView.UpdateView(unitStaticData);
    }

    /// <summary>
    /// Also sends the browsed level back to 1, where the characteristics view begins each update.
    /// </summary>
    protected override void OnEnabled()
    {
        if (_unitData is not null)
            UpdateView(_unitData);
    }

    /// <summary>
    /// The description view is left out because it injects itself.
    /// </summary>
    [Inject]
    private void OnInject()
    {
        InjectProvider.Instance.Inject(_unitPurchaseView);
        InjectProvider.Instance.Inject(_characteristicsView);
    }
}
