namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Switches between the short and the full information panel, and between their cameras.</summary>
public abstract class ArmyCollectionInfoModeButton(bool opensFullInfo) : Component
{
    [Authored] internal SceneObject _fullInfoView = null!;
    [Authored] internal SceneObject _shortInfoView = null!;
    [Authored] internal ArmySquads _armySquads = null!;

    public void OnButtonClick()
    {
        _fullInfoView.SetActive(opensFullInfo);
        _shortInfoView.SetActive(!opensFullInfo);
        _armySquads.SetFullModeActive(opensFullInfo);
    }
}
