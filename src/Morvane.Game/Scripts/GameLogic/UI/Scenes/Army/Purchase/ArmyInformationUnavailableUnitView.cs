namespace GameLogic.UI.Scenes.Army.Purchase;

/// <summary>Says that the campaign has not reached a kind yet.</summary>
public sealed class ArmyInformationUnavailableUnitView : Component
{
    [Authored] internal Label _unavailableText = null!;
    [Inject] private readonly Progress _progress = null!;

    public void UpdateView(UnitName unitName)
    {
        SceneObject.SetActive(!_progress.Data.IsUnitAvailable(unitName));
        _unavailableText.Text = "Unlock this unit in the campaign";
    }
}
