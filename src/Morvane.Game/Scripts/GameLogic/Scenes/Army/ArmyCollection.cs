/*
 * Opens and closes the collection screen, in both cases switching the view first and then the
 * object that carries this component.
 */
namespace GameLogic.Scenes.Army;

/// <summary>The root of the collection screen.</summary>
public sealed class ArmyCollection : Component
{
    [Authored] internal ArmyCollectionView _collectionView = null!;

    public void Activate()
    {
        _collectionView.Activate();
        SceneObject.SetActive(true);
    }

    public void Deactivate()
    {
        _collectionView.Deactivate();
        SceneObject.SetActive(false);
    }
}
