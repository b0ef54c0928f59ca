/*
 * Builds an icon for each listed kind of the current faction and sends the chosen kind to the rest
 * of the collection screen. A new faction or show-all flag changes the list only when
 * UpdateFaction rebuilds the icons. Choices by click and by stepping both go through OnIconClick,
 * which marks the icon and then updates the panels, the squads and the vision.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>The strip of one faction's unit icons, from which the player picks the kind to look at.</summary>
public sealed class ArmyUnitIconsView : Component
{
    [Authored] internal ArmyInformationView _informationView = null!;
    [Authored] internal ArmyCollectionShortView _collectionShortView = null!;
    [Authored] internal ArmySquads _squads = null!;
    [Authored] internal Transform _content = null!;
    [Authored] internal ArmyVision _armyVision = null!;
    [Authored] internal ArmyCollectionEventTrigger _collectionEventTrigger = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    private readonly List<ArmyUnitIconView> _unitIcons = [];
    private Faction _currentFaction = Faction.Ellari;
    private bool _isAllVisible;

    public void UpdateUnitIcons()
    {
        foreach (var icon in _unitIcons)
            icon.UpdateView();
    }

    /// <summary>
    /// IsSelected starts false in a new icon, so after a rebuild stepping has no starting point
    /// until a kind is chosen.
    /// </summary>
    public void UpdateFaction()
    {
        foreach (var icon in _unitIcons)
            icon.SceneObject.Destroy();
        _unitIcons.Clear();

        foreach (var unit in StaticProvider.Data.UnitsStaticData.UnitsData.Where(IsListed))
            _unitIcons.Add(_uiFactory.CreateArmyUnitIcon(unit, this, _content));
    }

    public void SwitchToFaction(Faction faction)
    {
        _currentFaction = faction;
        UpdateFaction();
    }

    /// <summary>
    /// Stores the flag only; the caller must follow with UpdateFaction to see the effect.
    /// </summary>
    public void SetAllUnitsVisibleActive(bool isAllVisible) => _isAllVisible = isAllVisible;

    public void OnIconClick(UnitStaticData unitStaticData)
    {
        foreach (var icon in _unitIcons)
            icon.DeselectIcon();
        // The kind may have no icon here, for instance when another faction is listed. Then no
        // icon is marked, but the panels still show the kind.
        _unitIcons.Find(icon => icon.UnitData.UnitName == unitStaticData.UnitName)?.SelectIcon();

        _informationView.UpdateView(unitStaticData);
        _collectionShortView.UpdateView(unitStaticData);
        _collectionEventTrigger.ResetRotation(unitStaticData);

        _squads.UpdateView(unitStaticData);
        _squads.UpdateLevel(1);
        _squads.ActivateEffect();

        unitStaticData.PlayVoice();
        _armyVision.ActivateVision(unitStaticData.UnitFaction);
    }

    public void OnNextIconClick() => Step(1);

    public void OnPreviousIconClick() => Step(-1);

    protected override void OnCreated()
    {
        // The head shares the icons' parent but is not in _unitIcons, so a rebuild leaves it in
        // place.
        _uiFactory.CreateArmyFactionsIcon(this, _content);
        UpdateFaction();
    }

    protected override void OnEnabled() => UpdateUnitIcons();

    /// <summary>
    /// The show-all flag lifts only the campaign's limit; a kind that is not visible stays out
    /// regardless.
    /// </summary>
    private bool IsListed(UnitStaticData unit) =>
        unit.IsVisible && unit.UnitFaction == _currentFaction && (_isAllVisible || _progress.Data.IsUnitAvailable(unit.UnitName));

    private void Step(int direction)
    {
        // Adding the count keeps the index from going negative: with 5 icons, a step back from the
        // first gives (0 - 1 + 5) % 5 = 4.
        if (_unitIcons.FindIndex(icon => icon.IsSelected) is var selected and >= 0)
            OnIconClick(_unitIcons[(selected + direction + _unitIcons.Count) % _unitIcons.Count].UnitData);
    }
}
