namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>Puts an obstacle somewhere in a circle, at the same place whenever a level is played.</summary>
public sealed class RandomObstacle : Component
{
    [Authored] internal SceneObject _obstacle = null!;
    [Authored] internal float _obstacleRadius;
    [Authored] internal SphereCollider _collider = null!;

    [Inject] private readonly LevelGameData _levelData = null!;

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        var leeway = _collider.TakeRadius() - _obstacleRadius;
        if (leeway < 0)
            return;

        var random = new RandomStream(_levelData.LevelID);
        _obstacle.Transform.Position = _collider.Transform.Position + leeway * random.InsideCircle().ToVector3();
        _obstacle.Transform.Rotation = Rotations.Yaw(360 * random.Value);
    }
}
