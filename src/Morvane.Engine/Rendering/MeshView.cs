namespace Morvane.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView : Tracked<MeshView>
{
    /// <summary>The mesh seen from close by. A part that exists only in a far model has none.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh seen from beyond <see cref="FarDistance"/>. With none, nothing is drawn there.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = float.PositiveInfinity;

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the vertices that ask for it. Its alpha fades the whole of a see-through view.</summary>
    public Color Tint { get; set; } = Color.White;
}
