/*
 * Chooses between two views: the one with both icons if the kind has ability data, or else the one
 * for the skill alone.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>Shows a kind's skill, together with its passive ability if it has one.</summary>
public sealed class ArmyInformationUnitSkillView : Component
{
    [Authored] internal ArmyInformationUnitSkillAbilityView _abilityView = null!;
    [Authored] internal ArmyInformationUnitSkillRegularView _regularView = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        var hasAbility = unitStaticData.TryGetAbilityData(out var ability);
        _abilityView.SceneObject.SetActive(hasAbility);
        _regularView.SceneObject.SetActive(!hasAbility);

        if (ability is null)
        {
            // Must follow the switching above, since the regular view hides itself again when the
            // kind has no skill.
            _regularView.UpdateView(unitStaticData);
            return;
        }

        _abilityView.UpdateView(ability, unitStaticData);
        // Runs at each update, and so also when the player browses the levels.
        _uiFactory.CreateSmallNotification(ability.ShortDescription, ability.Icon, false);
    }
}
