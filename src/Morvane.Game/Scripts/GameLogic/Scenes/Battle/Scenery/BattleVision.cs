/*
 * Activates the scenery made for the current battle type and destroys the scenery of the other
 * types. OnCreated passes each pair of type and object to KeepOnlyFor, after injection, because
 * the type is read from the level data.
 */
namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>Keeps the variant of the battlefield that the mode needs. The variants are authored inactive.</summary>
public sealed class BattleVision : Component
{
    [Authored] internal SceneObject _regularVision = null!;
    [Authored] internal SceneObject _attackVision = null!;
    [Authored] internal SceneObject _defenceVision = null!;
    [Authored] internal SceneObject _captureTheFlagVision = null!;
    [Authored] internal SceneObject _kingOfTheHillVision = null!;

    [Inject] private readonly LevelGameData _levelData = null!;

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        KeepOnlyFor(BattleType.Regular, _regularVision);
        KeepOnlyFor(BattleType.Attack, _attackVision);
        KeepOnlyFor(BattleType.Defence, _defenceVision);
        KeepOnlyFor(BattleType.CaptureTheFlag, _captureTheFlagVision);
        KeepOnlyFor(BattleType.KingOfTheHill, _kingOfTheHillVision);
    }

    private void KeepOnlyFor(BattleType mode, SceneObject vision)
    {
        // Each type needs an object of its own: one shared by two types would be destroyed on
        // behalf of the type that is not played.
        vision.SetActive(mode == _levelData.BattleType);
        if (!vision.IsActive)
            vision.Destroy();
    }
}
