/*
 * Makes one artefact at each spawn point, at the level of the dead unit.
 */
namespace GameLogic.Units.Wrecks;

/// <summary>Spills a broken chest's artefacts.</summary>
public sealed class ChestArtefactSpawner : Component
{
    [Authored] internal DeadUnitBase _deadUnit = null!;
    [Authored] internal Transform[] _artefactSpawnPoints = [];
    [Authored] internal int _specialArtefactID = 0;

    /// <summary>Called by the wreck's animation.</summary>
    public void OnSpawnArtefactEvent()
    {
        // The ID is compared with the point's index, so with three points only 0 to 2 marks one as
        // special.
        foreach (var (index, point) in _artefactSpawnPoints.Index())
            UnitsFactory.CreateBattleArtifact(point.Position, _deadUnit.Unit.Level, index == _specialArtefactID);
    }
}
