namespace Legacy.Cameras;

/// <summary>The view of the field after the game has ended, hidden until then.</summary>
public sealed class DemonstrationCameraView : Component
{
    [Authored] internal SceneObject _cameraContainer = null!;

    static DemonstrationCameraView() => RunState.OnReset(() => Instance = null);

    public static DemonstrationCameraView? Instance { get; private set; }

    public void Activate() => SceneObject.SetActive(true);

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.SetActive(false);
        _cameraContainer.SetActive(true);
    }
}
