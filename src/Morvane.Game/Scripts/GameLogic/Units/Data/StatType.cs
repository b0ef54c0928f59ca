namespace GameLogic.Units.Data;

/// <summary>The statistic that a passive ability multiplies.</summary>
public enum StatType
{
    Armor,
    Health,
    Damage,
    Skill,
}
