/*
 * Sets both icons and keeps the ability and the skill for later explanations. The skill may be
 * null, which leaves its icon without a sprite. Taps on the skill are answered by the base class
 * from the _skill set here.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The icons of a hero's skill and passive ability.</summary>
public sealed class ArmyInformationUnitSkillAbilityView : SkillInfoView
{
    [Authored] internal Image _skillIconImage = null!;
    [Authored] internal Image _abilityIconImage = null!;

    private UnitsGeneralStaticData.UnitPassiveAbilityStaticData _ability = null!;

    public void UpdateView(UnitsGeneralStaticData.UnitPassiveAbilityStaticData ability, UnitStaticData unitStaticData)
    {
        (_ability, _skill) = (ability, unitStaticData.Skill);
        _skillIconImage.Sprite = _skill?.SkillSprite;
        _abilityIconImage.Sprite = ability.Icon;
    }

    /// <summary>
    /// Reads the stored ability, so UpdateView must have run.
    /// </summary>
    public void OnAbilityClick() =>
        Explain($"<b>{_ability.Name}</b>\n{_ability.FullDescription}\n<color=cyan>{_ability.ShortDescription}</color> (passive ability)");
}
