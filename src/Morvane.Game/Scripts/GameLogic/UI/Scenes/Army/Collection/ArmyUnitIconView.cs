/*
 * Ties together the parts of one icon and reports its clicks to the strip. Injection must come
 * first, since the parts read the progress; Init then sets the kind, and UpdateView may be
 * repeated as the progress changes. A click does not select the icon directly: the strip deselects
 * its icons and calls SelectIcon on the one that matches.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>One kind in the collection's strip.</summary>
public sealed class ArmyUnitIconView : Component
{
    [Authored] internal ArmyUnitIconUnitView _unitView = null!;
    [Authored] internal ArmyUnitIconFrameView _frameView = null!;
    [Authored] internal ArmyUnitIconCountView _countView = null!;
    [Authored] internal ArmyUnitIconContainerEffectView _containerEffectView = null!;
    [Authored] internal SceneObject _lockedView = null!;
    [Authored] internal SceneObject _unlockedView = null!;
    [Inject] private readonly Progress _progress = null!;

    private ArmyUnitIconsView _iconsView = null!;

    public UnitStaticData UnitData { get; private set; } = null!;

    /// <summary>
    /// The strip reads this to find the icon from which to step.
    /// </summary>
    public bool IsSelected { get; private set; }

    public void Init(UnitStaticData unitStaticData, ArmyUnitIconsView iconsView)
    {
        (UnitData, _iconsView) = (unitStaticData, iconsView);
        SceneObject.Name = unitStaticData.UnitName.ToString();
        _unitView.Init(unitStaticData);
        _frameView.Init(unitStaticData);
        _countView.Init(unitStaticData);
    }

    /// <summary>
    /// Refreshes the count and the lock only. The frame and the veil keep what Init gave them.
    /// </summary>
    public void UpdateView()
    {
        _countView.UpdateView();

        var isUnlocked = _progress.Data.UnlockedUnits.Contains(UnitData.UnitName);
        _unlockedView.SetActive(isUnlocked);
        _lockedView.SetActive(!isUnlocked);
    }

    public void SelectIcon()
    {
        IsSelected = true;
        _containerEffectView.ActivateIcon();
    }

    public void DeselectIcon()
    {
        IsSelected = false;
        _containerEffectView.DeactivateIcon();
    }

    public void OnUnitIconClick() => _iconsView.OnIconClick(UnitData);

    /// <summary>
    /// Passes injection down to the three parts that read the progress.
    /// </summary>
    [Inject]
    private void OnInject()
    {
        InjectProvider.Instance.Inject(_countView);
        InjectProvider.Instance.Inject(_frameView);
        InjectProvider.Instance.Inject(_unitView);
    }
}
