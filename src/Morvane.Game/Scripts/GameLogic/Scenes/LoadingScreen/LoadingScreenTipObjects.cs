/*
 * Holds one tip model at a time: the previous one is destroyed before its replacement is created.
 */
namespace GameLogic.Scenes.LoadingScreen;

/// <summary>The stand of the tip's model.</summary>
public sealed class LoadingScreenTipObjects : Component
{
    public LoadingScreenTipObject? ActiveTipObject { get; private set; }

    public void ChangeModel(Template<LoadingScreenTipObject> model)
    {
        ActiveTipObject?.SceneObject.Destroy();
        ActiveTipObject = model.Create(Transform);
    }
}
