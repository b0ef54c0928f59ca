/*
 * Holds the kind and the browsed level, and redraws all that depends on them through ShowLevel.
 * UpdateView must supply the kind before the first level click, and it puts the level back to 1. A
 * click changes the level, starts the level animation and then redraws, so that values, price,
 * squads and description get the same number.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>Browses a kind's levels, keeping its values, its price and the showcase in step.</summary>
public sealed class ArmyInformationUnitCharacteristicsView : Component
{
    private const int MaxUnitLevel = 10;

    [Authored] internal ArmyUnitPurchaseView _purchaseView = null!;
    [Authored] internal ArmyInformationUnitValuesView _valuesView = null!;
    [Authored] internal ArmyInformationUnitSkillView _skillView = null!;
    [Authored] internal ArmySquads _squads = null!;
    [Authored] internal ArmyInformationUnitDescriptionView _descriptionView = null!;

    private UnitStaticData _unitData = null!;
    private int _level;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        (_unitData, _level) = (unitStaticData, 1);
        ShowLevel();
    }

    public void OnNextLevelClick()
    {
        ChangeLevelToNext();
        _descriptionView.PlayLevelAnimation();
        ShowLevel();
    }

    public void OnPreviousLevelClick()
    {
        ChangeLevelToPrevious();
        _descriptionView.PlayLevelAnimation();
        ShowLevel();
    }

    /// <summary>
    /// Wraps at the top: 9 leads to 10, and 10 to 1. Only the number changes here; the caller must
    /// redraw.
    /// </summary>
    public void ChangeLevelToNext() => _level = _level == MaxUnitLevel ? 1 : _level + 1;

    /// <summary>
    /// Wraps at the bottom: 2 leads to 1, and 1 to 10.
    /// </summary>
    public void ChangeLevelToPrevious() => _level = _level == 1 ? MaxUnitLevel : _level - 1;

    public void PlayValueAnimation() => _valuesView.PlayAnimations();

    [Inject]
    private void OnInject()
    {
        InjectProvider.Instance.Inject(_valuesView);
        InjectProvider.Instance.Inject(_skillView);
    }

    private void ShowLevel()
    {
        _skillView.UpdateView(_unitData);
        _valuesView.UpdateView(_unitData, _level);
        _purchaseView.UpdateView(_unitData, _level);
        _squads.UpdateLevel(_level);
        _descriptionView.UpdateLevel(_level);
        // Must come after the values' update, which decides for each row whether it has changed.
        PlayValueAnimation();
    }
}
