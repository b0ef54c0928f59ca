/*
 * Switches on the one of four looks that matches the point's owner and switches off the others.
 * This happens once, at start, so a later change of owner is not followed.
 */
namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>Shows a point as its owner has built it.</summary>
public sealed class WorldMapPointVision : Component
{
    [Authored] internal WorldMapPoint _point = null!;
    [Authored] internal SceneObject _ellariVision = null!;
    [Authored] internal SceneObject _enemyEllariVision = null!;
    [Authored] internal SceneObject _drakhinsVision = null!;
    [Authored] internal SceneObject _xordsVision = null!;

    protected override void OnStarted()
    {
        foreach (var look in (SceneObject[])[_ellariVision, _enemyEllariVision, _drakhinsVision, _xordsVision])
            look.SetActive(look == LookOf(_point.Owner));
    }

    /// <summary>
    /// An unlisted owner gives null, which equals no assigned look, so all four are switched off.
    /// </summary>
    private SceneObject? LookOf(Faction owner) => owner switch
    {
        Faction.Ellari => _ellariVision,
        Faction.EnemyEllari => _enemyEllariVision,
        Faction.Drakhins => _drakhinsVision,
        Faction.Xords => _xordsVision,
        _ => null,
    };
}
