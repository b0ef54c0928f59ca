namespace Morvane.Engine.Rendering;

/// <summary>
/// Triangles that never change. The front of triangle a, b, c is where <c>Cross(b - a, c - a)</c> points.
/// Views that share a mesh and a material are drawn together, so make a mesh once and keep it.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.FirstOrDefault().Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center => (Min + Max) / 2;

    public float Radius => (Max - Min).Length() / 2;
}
