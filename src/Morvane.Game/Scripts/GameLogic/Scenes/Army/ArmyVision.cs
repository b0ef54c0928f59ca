/*
 * Switches three scenery objects so that at most one is visible.
 */
namespace GameLogic.Scenes.Army;

/// <summary>Shows the scenery of one faction.</summary>
public sealed class ArmyVision : Component
{
    [Authored] internal SceneObject _ellariVision = null!;
    [Authored] internal SceneObject _drakhinsVision = null!;
    [Authored] internal SceneObject _xordsVision = null!;

    /// <summary>
    /// Factions without scenery here, None and EnemyEllari, hide all three, so a caller must pass
    /// one of the others to see any land.
    /// </summary>
    public void ActivateVision(Faction faction)
    {
        _ellariVision.SetActive(faction == Faction.Ellari);
        _drakhinsVision.SetActive(faction == Faction.Drakhins);
        _xordsVision.SetActive(faction == Faction.Xords);
    }
}
