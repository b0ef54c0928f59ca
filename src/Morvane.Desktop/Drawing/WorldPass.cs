/*
 * Draws one camera's view into a target: it gathers the meshes, fits and draws the shadow map,
 * then draws solids, sky and the blended layers. The scene's values go into one uniform buffer at
 * binding 0, refilled by each call before anything is drawn. The triangle counts of onscreen
 * pictures go to the detail governor, whose reach is handed to the next gathering of meshes.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>Draws all that a camera sees.</summary>
internal sealed class WorldPass
{
    private static readonly Atmosphere PlainAir = new();

    private readonly GraphicsDevice _device;
    private readonly GL _gl;
    private readonly MeshPass _meshes;
    private readonly EffectPass _effects;
    private readonly DetailGovernor _detail;
    private readonly ShaderProgram _sky;
    private readonly ShadowMap _shadowMap;
    /// <summary>
    /// Kept apart from the main map, so that a small picture does not resize it or replace the
    /// depths that it holds for a still scene.
    /// </summary>
    private readonly ShadowMap _pictureShadowMap;
    private readonly GpuTexture _noise;
    private readonly uint _uniforms;

    public WorldPass(GraphicsDevice device, QuadStream quads)
    {
        (_device, _gl, _detail) = (device, device.Gl, new(device.IsSoftware));
        (_meshes, _effects, _sky) = (new(device), new(device, quads), new(device, "Sky"));
        (_shadowMap, _pictureShadowMap) = (new(device), new(device));
        (_noise, _uniforms) = (NoiseTile.Create(device), _gl.GenBuffer());
        // Lets a fragment at depth 1 pass over a freshly cleared pixel, which the default
        // comparison would reject.
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Gives the triangles of the picture and those of its shadow map.</summary>
    public (int Seen, int Shadowing) Draw(Camera camera, RenderTarget target, int width, int height)
    {
        var view = new Viewpoint(camera, width / (float)height);
        // The last running sun counts, and likewise the last atmosphere; with no sun the value is
        // null and no shadows are fitted.
        var sun = SunLight.Running is [.., var lastSun] ? lastSun : null;
        var air = Atmosphere.Running is [.., var lastAir] ? lastAir : PlainAir;
        var floor = _meshes.Gather(view, _detail.Reach);

        // A picture that takes up little of the screen makes do with a smaller shadow map, which costs less to clear.
        var isSmall = camera.IsOffscreen && width * 2 <= Machine.ScreenSize.X;
        // On a screen 1920 wide, an offscreen picture 800 wide is small (1600 is within 1920) and
        // gets half the map size; one 1000 wide is not.
        var (shadowMap, mapSize) = isSmall ? (_pictureShadowMap, RenderPipeline.Current.ShadowMapSize / 2) : (_shadowMap, RenderPipeline.Current.ShadowMapSize);
        ShadowFit? shadows = floor is not null && sun is { CastsShadows: true } ? new(view, sun.Transform.Forward, floor.Value, mapSize) : null;

        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        _gl.BufferData<SceneUniforms>(BufferTargetARB.UniformBuffer, [new(view, air, sun, shadows)], BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.DepthTest);
        // This also turns depth writes back on. Blended drawing leaves them off, and then neither
        // the shadow map nor the clear below would write depth.
        _device.SetBlend(Blend.Opaque);
        var shadowing = shadows is { } fit ? _meshes.DrawShadows(fit, shadowMap) : 0;

        target.Bind(width, height);
        // Alpha holds glow, so the picture starts with none.
        _gl.ClearColor(air.Horizon.R, air.Horizon.G, air.Horizon.B, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _device.Bind(ShaderProgram.NoiseUnit, _noise.Handle);
        _device.Bind(ShaderProgram.ShadowUnit, shadowMap.Target.Texture);
        var quality = (shadows is null ? 0 : MeshPass.Shading.Shadows) | (HighQualityShading.Running.IsEmpty ? 0 : MeshPass.Shading.Fine);
        var seen = _meshes.DrawSolid(quality);

        // After the solids, so that only what is left of the picture pays for it.
        if (view.SeesSky)
        {
            _sky.Use();
            _device.DrawScreen();
        }

        // Alpha layers dim what is already there, so the additive ones come after them and keep
        // their full light.
        seen += _effects.DrawLines(view, Blend.Alpha);
        seen += _meshes.DrawSeeThrough(quality);
        seen += _effects.DrawParticles(view, Blend.Alpha);
        seen += _effects.DrawLines(view, Blend.Additive);
        seen += _effects.DrawParticles(view, Blend.Additive);
        // Offscreen pictures are left out, so that they do not sway the detail chosen for the main
        // view.
        if (!camera.IsOffscreen)
            _detail.Observe(seen);
        return (seen, shadowing);
    }

    public void EndFrame() => _meshes.EndFrame();
}
