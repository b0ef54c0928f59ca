/*
 * Looks up the ability in the static data of the hero that ShopHeroSkillsView passes in, and shows
 * its icon with its name and short description in markup tags.
 */
namespace GameLogic.Shop.Panels;

/// <summary>A hero's passive ability in the showroom.</summary>
public sealed class ShopHeroAbilityView : Component
{
    [Authored] internal Image _abilityImage = null!;
    [Authored] internal Label _spellDescription = null!;

    public void Init(UnitName heroName)
    {
        if (!heroName.GetStaticData().TryGetAbilityData(out var ability))
            return;

        _abilityImage.Sprite = ability.Icon;
        _spellDescription.Text = $"<b>{ability.Name}</b>\n<color=cyan>{ability.ShortDescription}</color> (passive ability).";
    }
}
