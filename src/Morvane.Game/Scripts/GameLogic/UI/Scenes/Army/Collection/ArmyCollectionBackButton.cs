/*
 * Swaps the collection for the formation and cuts the camera, and only then dispatches the
 * message, so those who receive it find the swap already made.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Goes back from the collection to the barrack.</summary>
public sealed class ArmyCollectionBackButton : DispatcherBehaviour
{
    [Authored] internal ArmyCollection _collection = null!;
    [Authored] internal ArmyFormation _formation = null!;
    [Authored] internal ArmyCamera _camera = null!;

    public void OnButtonClick()
    {
        _collection.Deactivate();
        _formation.Activate();
        _camera.Cut();
        Dispatch(Message.FormationButtonClicked);
    }
}
