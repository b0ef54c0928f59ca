/*
 * Gets a kind's values at one level from the base class and puts them in the rows, which note any
 * change. The caller starts the animations afterwards. The line about the target enemy does not
 * depend on the level.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>A kind's values at the browsed level, and what it is strong against.</summary>
public sealed class ArmyInformationUnitValuesView : UnitValuesView
{
    [Authored] internal ArmyInformationUnitTargetEnemyFactorView _targetEnemyView = null!;

    public void UpdateView(UnitStaticData unitStaticData, int level)
    {
        var values = ValuesOf(unitStaticData, level);
        _damageValueView.SetValue(values.Damage);
        _woundsValueView.SetValue(values.Wounds);
        _armorValueView.SetValue(values.Armor);
        UpdateViews(unitStaticData);
    }

    public void UpdateViews(UnitStaticData unitStaticData) => _targetEnemyView.UpdateView(unitStaticData);
}
