/*
 * Switches all variants off and then a randomly picked one on, whatever state they were authored
 * in.
 */
namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>Shows one of several variants.</summary>
public sealed class RandomVision : Component
{
    [Authored] internal SceneObject[] _visions = [];

    protected override void OnCreated()
    {
        foreach (var vision in _visions)
            vision.SetActive(false);
        Dice.Pick(_visions).SetActive(true);
    }
}
