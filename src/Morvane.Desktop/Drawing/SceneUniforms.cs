/*
 * Collects what the shaders need to know of the camera, sun, sky, fog and shadows for one view.
 * The field initialisers work it all out on construction, with fallbacks where there is no sun or
 * shadow fit. Order and types are the memory layout, so a change here needs the same change in the
 * shader block.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop.Drawing;

/// <summary>The block "Scene" of Common.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SceneUniforms(in Viewpoint view, Atmosphere air, SunLight? sun, ShadowFit? shadows)
{
    private const float SecondsPerCycle = 3600;

    public readonly Matrix4x4 WorldToClip = view.ToClip;
    public readonly Matrix4x4 WorldToShadow = shadows?.ToClip ?? Matrix4x4.Identity;
    /// <summary>
    /// The time wraps each hour, 3725 becoming 125, as large floats would lose the fine steps that
    /// smooth motion needs.
    /// </summary>
    public readonly Vector4 EyeAndTime = new(view.Position, Clock.Now % SecondsPerCycle);
    public readonly Vector4 ViewRight = new(view.Right * view.Slope.X, 0);
    public readonly Vector4 ViewUp = new(view.Up * view.Slope.Y, 0);
    public readonly Vector4 ViewForward = new(view.Forward, 0);
    /// <summary>
    /// Without a sun the direction is straight up and its color below is zero.
    /// </summary>
    public readonly Vector4 ToSun = new(-sun?.Transform.Forward ?? Vector3.UnitY, 0);
    public readonly Vector4 SunColor = sun is null ? default : Linear(sun.Color) * sun.Intensity;
    public readonly Vector4 SkyLight = Linear(air.SkyLight);
    public readonly Vector4 GroundLight = Linear(air.GroundLight);
    public readonly Vector4 Zenith = air.Zenith.ToVector4();
    public readonly Vector4 Horizon = air.Horizon.ToVector4();
    public readonly Vector4 Clouds = new(air.CloudColor.ToVector3(), air.CloudCover);
    /// <summary>
    /// Holds one over the fog's depth, so 50 to 250 gives 0.005; the floor avoids dividing by zero.
    /// </summary>
    public readonly Vector4 Fog = new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f), air.CloudShade, 0);
    public readonly Vector4 Shadow = new(shadows?.TexelSize ?? 0, 1f / (shadows?.MapSize ?? RenderPipeline.Current.ShadowMapSize), shadows?.Reach ?? 1, 0);

    // Squaring stands in for the sRGB curve, here and in the shaders.
    private static Vector4 Linear(Color color) => color.ToVector4() * color.ToVector4();
}
