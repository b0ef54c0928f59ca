/*
 * Collects the circles that register themselves and offers a random position inside a random one
 * of them.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>The healing circles of the battlefield.</summary>
public sealed class HealingManager
{
    private readonly List<HealingCircle> _healingCircleList = [];

    public void AddHealingCircle(HealingCircle healingCircle) => _healingCircleList.Add(healingCircle);

    /// <summary>
    /// With no circles the answer is the zero vector, which looks like any other position.
    /// </summary>
    public Vector3 GetHealingPosition() => _healingCircleList.Count > 0 ? Dice.Pick(_healingCircleList).GetRandomInsidePosition() : default;

    public void OnDestroy() => _healingCircleList.Clear();
}
