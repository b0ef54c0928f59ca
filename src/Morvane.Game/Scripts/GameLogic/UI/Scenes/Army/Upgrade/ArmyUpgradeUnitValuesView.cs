namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>Damage, wounds and armour as they are and as the next level would make them.</summary>
public sealed class ArmyUpgradeUnitValuesView : UnitValuesView
{
    public void UpdateView(UnitStaticData unitStaticData, int level)
    {
        var isTopLevel = unitStaticData.IsMaxLevel(level);
        var now = ValuesOf(unitStaticData, level);
        var next = isTopLevel ? now : ValuesOf(unitStaticData, level + 1);

        _damageValueView.SetValue(Step(now.Damage, next.Damage));
        _woundsValueView.SetValue(Step(now.Wounds, next.Wounds));
        _armorValueView.SetValue(Step(now.Armor, next.Armor));

        string Step(int from, int to) => isTopLevel ? $"{from}" : $"{from} → {to}";
    }
}
