using System.Runtime.InteropServices;

namespace Morvane.Desktop.Drawing;

/// <summary>
/// A shadow map and what was last drawn into it. Under a still sun and a still camera, with every caster where it was, drawing it again
/// would give the same depths, so a quiet scene, such as the world map, draws its shadows once.
/// </summary>
internal sealed class ShadowMap(GraphicsDevice device)
{
    private readonly List<MeshPass.Caster> _held = [];
    private Matrix4x4 _heldView;
    private int _heldSize;
    private bool _holdsAny;

    public RenderTarget Target { get; } = new(device, RenderTarget.Kind.Depth);

    /// <summary>How many triangles it holds.</summary>
    public int Triangles { get; private set; }

    public bool Holds(in ShadowFit fit, List<MeshPass.Caster> casters) =>
        _holdsAny && fit.ToClip == _heldView && fit.MapSize == _heldSize
        && CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(_held));

    public void Keep(in ShadowFit fit, List<MeshPass.Caster> casters, int triangles)
    {
        (_heldView, _heldSize, Triangles, _holdsAny) = (fit.ToClip, fit.MapSize, triangles, true);
        _held.Clear();
        _held.AddRange(casters);
    }
}
