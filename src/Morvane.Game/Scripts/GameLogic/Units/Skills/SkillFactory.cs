namespace GameLogic.Units.Skills;

/// <summary>Makes what skills leave on the field.</summary>
public sealed class SkillFactory
{
    public static void CreateAbaddonDeathRays(Template<AbaddonDeathRays> template, Vector3 position, UnitBase unit) =>
        template.Create(position, Quaternion.Identity).Init(unit);
}
