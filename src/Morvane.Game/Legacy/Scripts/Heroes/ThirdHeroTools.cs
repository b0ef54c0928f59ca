namespace Legacy.Heroes;

/// <summary>The third-person rig: one camera for each direction from which the hero can be seen.</summary>
public sealed class ThirdHeroTools : HeroToolsBehaviour
{
    private const float SameDirectionSquared = 0.01f;

    private static Vector2 _currentDirection;

    [Authored] internal VirtualCamera[] _allVirtualCameras = [];
    [Authored] internal Vector2[] _directions = [];
    [Authored] internal int _cameraIndex;

    static ThirdHeroTools() => RunState.OnReset(() => (Instance, _currentDirection) = (null, Vector2.UnitY));

    public static ThirdHeroTools? Instance { get; private set; }

    /// <summary>The turn from stick axes to a direction on the ground, row by row.</summary>
    public static Vector4 InputToDirectionMatrix =>
        new(_currentDirection.Y, _currentDirection.X, -_currentDirection.X, _currentDirection.Y);

    public override void ActivateTools()
    {
        UseCamera(_cameraIndex);
        SceneObject.SetActive(true);
    }

    public override void DeactivateTools()
    {
        RestCameras();
        SceneObject.SetActive(false);
    }

    public override void SetFollow(Transform target)
    {
        foreach (var camera in _allVirtualCameras)
            camera.Follow = target;
    }

    public void ChangeDirection() => UseCamera((_cameraIndex + 1) % _allVirtualCameras.Length);

    /// <summary>Takes the camera that looks along <paramref name="normal"/>, if there is one.</summary>
    public void ChangeDirection(Vector3 normal)
    {
        for (var i = 0; i < _directions.Length; i++)
        {
            if (Vector2.DistanceSquared(_directions[i], new(normal.X, normal.Z)) < SameDirectionSquared)
                UseCamera(i);
        }
    }

    protected override void OnCreated() => Instance = this;

    private void UseCamera(int index)
    {
        RestCameras();
        _allVirtualCameras[index].Priority = UsePriority;
        (_cameraIndex, _currentDirection) = (index, _directions[index]);
    }

    private void RestCameras()
    {
        foreach (var camera in _allVirtualCameras)
            camera.Priority = RestPriority;
    }
}
