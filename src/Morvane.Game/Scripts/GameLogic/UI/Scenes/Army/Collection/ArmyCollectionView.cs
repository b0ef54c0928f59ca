namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>The interface of the collection. It must stand above its parts in the tree, to inject them before they are created.</summary>
public sealed class ArmyCollectionView : Component
{
    [Authored] internal ArmyCollectionShortView _shortView = null!;
    [Authored] internal ArmyUnitIconsView _unitIconsView = null!;
    [Authored] internal ArmyInformationView _informationView = null!;
    [Authored] internal SceneObject _fullInfoView = null!;
    [Authored] internal ArmySquads _armySquads = null!;

    public void Activate()
    {
        SceneObject.SetActive(true);
        ActivateFullView();
    }

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>Gives the showcase the whole screen, by going back to the short panel.</summary>
    public void ActivateFullView()
    {
        _fullInfoView.SetActive(false);
        _shortView.SceneObject.SetActive(true);
        _armySquads.SetFullModeActive(false);
    }

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(_shortView);
        InjectProvider.Instance.Inject(_unitIconsView);
        InjectProvider.Instance.Inject(_informationView);
    }

    protected override void OnStarted() => _unitIconsView.OnIconClick(StaticProvider.Data.UnitsStaticData.UnitsData[0]);
}
