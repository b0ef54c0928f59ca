namespace GameLogic.UI.Scenes.Army;

/// <summary>A kind's statistics at one level as the panels show them: with the army's passive abilities, in whole numbers.</summary>
public readonly record struct ShownValues(int Damage, int Wounds, int Armor)
{
    public static ShownValues Of(UnitStaticData unit, int level, ProgressData progress)
    {
        return new(Value(StatType.Damage, unit.DamageByLevel), Value(StatType.Health, unit.WoundsByLevel), Value(StatType.Armor, unit.ArmorByLevel));

        int Value(StatType stat, float[] byLevel) =>
            (int)Math.Round(progress.GetMultiplier(stat) * byLevel[level - 1], MidpointRounding.ToEven);
    }
}
