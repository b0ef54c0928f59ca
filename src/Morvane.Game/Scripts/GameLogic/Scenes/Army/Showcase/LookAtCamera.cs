namespace GameLogic.Scenes.Army.Showcase;

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
