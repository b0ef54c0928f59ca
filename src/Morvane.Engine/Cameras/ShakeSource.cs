namespace Morvane.Engine.Cameras;

/// <summary>Shakes the main camera, less the farther away it is.</summary>
public sealed class ShakeSource : Component
{
    private const float Strongest = 0.9f;
    private const float Decay = 7;

    private static float _amplitude;
    private static (Transform Transform, Vector3 Steady, Vector3 Shaken)? _last;

    static ShakeSource() => RunState.OnReset(() => (_amplitude, _last) = (0, null));

    /// <summary>In metres, for a camera right beside it.</summary>
    public float Strength { get; init; } = 0.5f;

    /// <summary>Beyond this distance nothing is felt.</summary>
    public float Range { get; init; } = 160;

    public void Shake()
    {
        if (Camera.Main is not { } camera)
            return;

        var felt = Strength * Scalar.Clamp01(1 - Vector3.Distance(camera.Transform.Position, Transform.Position) / Range);
        _amplitude = MathF.Min(MathF.Max(_amplitude, felt), Strongest);
    }

    /// <summary>The shake is only for the picture: it is taken back before the next frame's rules see the camera.</summary>
    internal static void Steady()
    {
        if (_last is var (transform, steady, shaken) && transform.LocalPosition == shaken)
            transform.LocalPosition = steady;
        _last = null;
    }

    internal static void ShakeCamera()
    {
        _amplitude *= MathF.Exp(-Decay * Clock.UnscaledDelta);
        if (_amplitude < 0.005f || Camera.Main?.Transform is not { } transform)
            return;

        var steady = transform.LocalPosition;
        transform.Position += (transform.Right * MathF.Sin(Clock.UnscaledNow * 53) + transform.Up * MathF.Sin(Clock.UnscaledNow * 71)) * _amplitude;
        _last = (transform, steady, transform.LocalPosition);
    }
}
