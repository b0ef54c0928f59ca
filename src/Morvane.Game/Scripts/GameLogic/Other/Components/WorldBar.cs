namespace GameLogic.Other.Components;

/// <summary>A bar in the world that faces the camera. It is made of shared meshes, so that hundreds are drawn together.</summary>
public sealed class WorldBar : Component
{
    /// <summary>Runs from 0 to 1 along x.</summary>
    [Authored] internal MeshView _fill = null!;

    public float Fill
    {
        get => _fill.Transform.LocalScale.X;
        set => _fill.Transform.LocalScale = new(Scalar.Clamp01(value), 1, 1);
    }

    public Color Color { get => _fill.Tint; set => _fill.Tint = value; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
