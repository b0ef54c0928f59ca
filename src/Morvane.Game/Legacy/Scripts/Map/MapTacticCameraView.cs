namespace Legacy.Map;

/// <summary>Switches the panning and zooming of the camera on its object.</summary>
public sealed class MapTacticCameraView : Component
{
    private PanZoomCamera _mobileTouchCamera = null!;

    public void SetTouchCameraActive(bool isActive) => _mobileTouchCamera.Enabled = isActive;

    protected override void OnCreated() => _mobileTouchCamera = Get<PanZoomCamera>();
}
