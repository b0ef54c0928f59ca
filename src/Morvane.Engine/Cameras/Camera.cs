namespace Morvane.Engine.Cameras;

/// <summary>A perspective view along its object's forward direction.</summary>
public sealed class Camera : Tracked<Camera>
{
    private static long _enablings;

    private long _enabling;

    /// <summary>The camera that fills the screen: of those not drawn into a widget, the one switched on last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (!camera.IsOffscreen && camera._enabling > (main?._enabling ?? 0))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 900;

    /// <summary>The layers whose objects are drawn.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Its picture is shown by a widget, not on the screen.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => Machine.ScreenSize.X / Machine.ScreenSize.Y;

    internal float PixelsPerUnitOfSlope => Machine.ScreenSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var slope = (pixel - Machine.ScreenSize / 2) / PixelsPerUnitOfSlope;
        return new(Transform.Position, Vector3.Transform(Vector3.Normalize(new(slope, 1)), Transform.Rotation));
    }

    /// <summary>The pixel in x and y, and in z how far in front of the camera the point lies.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new(Machine.ScreenSize / 2 + local.AsVector2() / local.Z * PixelsPerUnitOfSlope, local.Z);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _enabling = ++_enablings;
    }
}
