namespace GameLogic.UI.General.Tutorial;

/// <summary>The numbered places from which a scene's lessons are filmed.</summary>
public sealed class TutorialTextureCameraPoints : Component
{
    [Authored] internal Transform[] _points = [];

    static TutorialTextureCameraPoints() => RunState.OnReset(() => Instance = null!);

    /// <summary>There in every scene that has lessons.</summary>
    public static TutorialTextureCameraPoints Instance { get; private set; } = null!;

    public Transform ActivatePoint(int index)
    {
        _points[index].SceneObject.SetActive(true);
        return _points[index];
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null!;
}
