namespace Morvane.Content.Scenes;

/// <summary>While the camera is near its object, draws the fog in to just behind that, so that what stands there is set off.</summary>
internal sealed class ShrineHaze(Atmosphere air, Color color) : Component
{
    private const float Near = 200;
    private const float ClearDepth = 5;
    private const float HazeDepth = 85;

    private readonly (float Start, float End, Color Color) _open = (air.FogStart, air.FogEnd, air.Horizon);

    protected override void OnLateUpdate()
    {
        // The coming view and not the present one: the camera follows later in the frame.
        if (VirtualCamera.Foremost is not { } view || Camera.Main is not { } camera)
            return;

        var distance = DistanceTo(camera) < Near ? DistanceTo(camera) : DistanceTo(view);
        (air.FogStart, air.FogEnd, air.Horizon) = DistanceTo(view) < Near ? (distance + ClearDepth, distance + HazeDepth, color) : _open;
    }

    private float DistanceTo(Component other) => Vector3.Distance(other.Transform.Position, Transform.Position);
}
