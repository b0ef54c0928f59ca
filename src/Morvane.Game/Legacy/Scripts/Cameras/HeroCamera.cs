/*
 * Holds the single hero camera, made on first use and given its Camera by HeroCameraView. The
 * base's ActivateCamera and DeactivateCamera end in the two handlers here, which show or hide the
 * view's object and tell the minimap.
 */
namespace Legacy.Cameras;

/// <summary>The registered camera that follows the hero.</summary>
public sealed class HeroCamera : MorvaneCamera
{
    private static HeroCamera? _instance;

    private HeroCameraView? _heroCameraView;

    static HeroCamera() => RunState.OnReset(() => _instance = null);

    private HeroCamera() { }

    public static HeroCamera Instance => _instance ??= new();

    /// <summary>
    /// Starts true because Init enables the camera without going through ActivateCamera.
    /// </summary>
    public bool IsActive { get; private set; } = true;

    public void Init(Camera camera, HeroCameraView view)
    {
        Init(camera);
        camera.Enabled = true;
        _heroCameraView = view;
    }

    protected override void HandleActivate()
    {
        IsActive = true;
        _heroCameraView?.SceneObject.SetActive(true);
        HeroCameraView.ShowHeroCamera();
    }

    protected override void HandleDeactivate()
    {
        IsActive = false;
        _heroCameraView?.SceneObject.SetActive(false);
        HeroCameraView.HideHeroCamera();
    }
}
