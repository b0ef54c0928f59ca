namespace Morvane.Desktop.Drawing;

/// <summary>Culls, batches and draws the mesh views: into the shadow map, then solid, then see-through.</summary>
internal sealed class MeshPass(GraphicsDevice device)
{
    private const float FloorMargin = 2;

    // A software rasteriser works out vertices on one thread, and its others fill no pixel until they are handed the work so far.
    private const int TrianglesPerFlush = 5000;

    // See-through things go markers first, from the ground up; then ghosts; then light.
    private const float GhostOrder = 1e4f, LightOrder = 2e4f;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new(device, mesh));
    private readonly Dictionary<Shading, ShaderProgram> _shaders = [];
    private readonly ShaderProgram _depthShader = new(device, "Mesh", "DEPTH");
    private readonly MeshBatches _solid = new();
    private readonly MeshBatches _seeThrough = new();
    private readonly MeshBatches _shadowing = new();
    private readonly List<Caster> _casters = [];
    private readonly List<Caster> _covered = [];

    [Flags]
    public enum Shading
    {
        Lit = 1,
        Shadows = 2,
        Fine = 4,
        Water = 8,
        Blended = 16,
        Additive = 32,
    }

    /// <summary>Gives the height of the lowest shadow in the picture, if anything there casts one.</summary>
    public float? Gather(in Viewpoint view, float detail)
    {
        _solid.Clear();
        _seeThrough.Clear();
        _casters.Clear();
        float? floor = null;
        foreach (var meshView in MeshView.Running)
        {
            var transform = meshView.Transform;
            var isNear = Vector3.Distance(transform.Position, view.Position) <= meshView.FarDistance * detail;
            var material = meshView.Material;
            if ((isNear ? meshView.Mesh : meshView.FarMesh) is not { } mesh || !view.Shows(meshView)
                || material.Blend != Blend.Opaque && meshView.Tint.A <= 0)
                continue;

            var pose = transform.Matrix;
            var (center, half) = (Vector3.Transform(mesh.Center, pose), (mesh.Max - mesh.Min) / 2);
            var extents = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
            var instance = MeshInstance.Of(pose, meshView.Tint);
            var isMirrored = transform.Scale.X * transform.Scale.Y * transform.Scale.Z < 0;
            if (material.CastsShadow)
                _casters.Add(new(mesh, isMirrored, instance, center, extents.Length()));
            if (!view.Sees(center, extents))
                continue;

            if (material.CastsShadow)
                floor = MathF.Min(floor ?? float.MaxValue, MathF.Max(center.Y - extents.Y, transform.Position.Y) - FloorMargin);

            // The largest solids go first: theirs are most of the pixels, which get filled while the many small ones are worked out.
            if (material.Blend == Blend.Opaque)
                _solid.Add(mesh, material, isMirrored, instance, -extents.Length());
            else
                _seeThrough.Add(mesh, material, isMirrored, instance, SeeThroughOrder(material, center.Y));
        }

        return floor;
    }

    /// <summary>
    /// Draws the casters that the fit covers into the shadow map, unless it holds just those already. This and the other draws give their
    /// number of triangles.
    /// </summary>
    public int DrawShadows(in ShadowFit fit, ShadowMap map)
    {
        _covered.Clear();
        foreach (var caster in _casters)
        {
            if (fit.Covers(caster.Center, caster.Radius))
                _covered.Add(caster);
        }

        if (map.Holds(fit, _covered))
            return map.Triangles;

        map.Target.Bind(fit.MapSize, fit.MapSize);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(1.5f, 2);
        _shadowing.Clear();
        foreach (var caster in _covered)
            _shadowing.Add(caster.Mesh, Material.Solid, caster.IsMirrored, caster.Instance, 0);

        _depthShader.Use();
        var triangles = 0;
        foreach (var batch in _shadowing.Sorted())
            triangles += Draw(batch);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        map.Keep(fit, _covered, triangles);
        return triangles;
    }

    public int DrawSolid(Shading quality) => Draw(_solid, quality);

    public int DrawSeeThrough(Shading quality) => Draw(_seeThrough, quality | Shading.Blended);

    public void EndFrame() => _meshes.EndFrame();

    private static float SeeThroughOrder(Material material, float height) =>
        height + (material.Blend == Blend.Additive ? LightOrder : material.IsLit && !material.IsWater ? GhostOrder : 0);

    private int Draw(MeshBatches batches, Shading quality)
    {
        var (triangles, flushed) = (0, 0);
        Material? current = null;
        foreach (var batch in batches.Sorted())
        {
            if (batch.Key.Material != current)
                Apply(current = batch.Key.Material, quality);
            triangles += Draw(batch);
            if (device.IsSoftware && triangles - flushed > TrianglesPerFlush)
            {
                device.Gl.Flush();
                flushed = triangles;
            }
        }

        return triangles;
    }

    private int Draw(MeshBatches.Batch batch)
    {
        device.Switch(EnableCap.CullFace, !batch.Key.Material.IsTwoSided);
        device.Gl.FrontFace(batch.Key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes.Of(batch.Key.Mesh).Draw(batch.Instances);
        return batch.Key.Mesh.TriangleCount * batch.Instances.Count;
    }

    private void Apply(Material material, Shading quality)
    {
        var shading = (material.IsLit ? quality | Shading.Lit : quality & Shading.Blended)
            | (material.IsWater ? Shading.Water : 0)
            | (material.Blend == Blend.Additive ? Shading.Additive : 0);
        if (!_shaders.TryGetValue(shading, out var shader))
            _shaders[shading] = shader = new(device, "Mesh", shading == 0 ? [] : shading.ToString().ToUpperInvariant().Split(", "));

        shader.Use();
        device.SetBlend(material.Blend);
    }

    internal readonly record struct Caster(Mesh Mesh, bool IsMirrored, MeshInstance Instance, Vector3 Center, float Radius);
}
