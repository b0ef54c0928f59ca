/*
 * Takes the skill from the static data of the hero that ShopHeroSkillsView passes in, and shows
 * its sprite, name in bold and description.
 */
namespace GameLogic.Shop.Panels;

/// <summary>A hero's skill in the showroom.</summary>
public sealed class ShopHeroSpellView : Component
{
    [Authored] internal Image _spellImage = null!;
    [Authored] internal Label _spellDescription = null!;

    public void Init(UnitName heroName)
    {
        if (heroName.GetStaticData().Skill is not { } skill)
            return;

        _spellImage.Sprite = skill.SkillSprite;
        _spellDescription.Text = $"<b>{skill.SkillName}</b>\n{skill.SkillDescription}";
    }
}
