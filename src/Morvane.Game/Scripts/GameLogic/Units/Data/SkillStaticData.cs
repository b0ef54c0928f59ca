namespace GameLogic.Units.Data;

/// <summary>The record of one skill. Times are in seconds.</summary>
public sealed class SkillStaticData
{
    public string SkillName { get; init; } = "";

    public string SkillDescription { get; init; } = "";

    public Sprite SkillSprite { get; init; } = null!;

    /// <summary>The skill's main number: a fraction, a factor, a count, a bonus or a distance.</summary>
    public float SkillValue { get; init; }

    public float SkillDistance { get; init; }

    public float Cooldown { get; init; }

    public float Duration { get; init; }

    /// <summary>All but the player's heroes use the skill by themselves.</summary>
    public bool IsAutoActivate { get; init; }

    public bool IsPassive { get; init; }

    /// <summary>From the battle's start to the first automatic use.</summary>
    public float EnableCooldown { get; init; }
}
