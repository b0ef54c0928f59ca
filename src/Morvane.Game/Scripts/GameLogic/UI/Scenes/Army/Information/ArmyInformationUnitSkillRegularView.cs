namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The icon and description of a kind's skill, if it has one.</summary>
public sealed class ArmyInformationUnitSkillRegularView : SkillInfoView
{
    [Authored] internal Image _iconImage = null!;
    [Authored] internal Label _descriptionText = null!;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        _skill = unitStaticData.Skill;
        SceneObject.SetActive(_skill is not null);
        if (_skill is null)
            return;

        _iconImage.Sprite = _skill.SkillSprite;
        _descriptionText.Text = $"<b>{_skill.SkillName}.</b>\n{_skill.SkillDescription}";
    }
}
