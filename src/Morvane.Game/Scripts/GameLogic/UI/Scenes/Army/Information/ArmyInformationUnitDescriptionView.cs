/*
 * Shows a kind's nickname and hands its level on to the level view. The two arrive by separate
 * calls, because the level can change while the kind stays. The info window is built from the kind
 * last given to UpdateView, which must run before the first click.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>A kind's name and level, with the button that tells more about it.</summary>
public sealed class ArmyInformationUnitDescriptionView : Component
{
    [Authored] internal Label _nicknameText = null!;
    [Authored] internal ArmyInformationUnitDescriptionLevelView _levelView = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    private UnitStaticData _unitData = null!;

    public void UpdateView(UnitStaticData unitStaticData)
    {
        _unitData = unitStaticData;
        _nicknameText.Text = unitStaticData.Nickname;
    }

    public void UpdateLevel(int level) => _levelView.UpdateLevel(level);

    public void PlayLevelAnimation() => _levelView.PlayLevelAnimation();

    public void OnUnitInfoClick()
    {
        var keywords = string.Join(", ", _unitData.UnitTypes);
        _uiFactory.CreateInformationWindow($"<b>{_unitData.Nickname}</b>\n{_unitData.Description}\nKeywords: <color=cyan>{keywords}</color>", null);
    }

    /// <summary>
    /// This view injects itself, so its owner does not have to.
    /// </summary>
    protected override void OnCreated() => InjectProvider.Instance.Inject(this);
}
