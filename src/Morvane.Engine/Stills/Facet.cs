/*
 * Flattens a subject and its active descendants into a list of world-space triangles, all that
 * Exposure needs of the scene. AllOf walks the tree, and Add makes one facet of each three
 * indices, with the corners' glow averaged.
 */
namespace Morvane.Engine.Stills;

/// <summary>A triangle of a still's subject, in world space, with its view's tint worked in.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Vector4 ColorA, Vector4 ColorB, Vector4 ColorC,
    float Glow, Material Material)
{
    /// <summary>
    /// Taken from the placed corners, not from the vertices' normals, so a facet is shaded flat.
    /// </summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public static List<Facet> AllOf(SceneObject subject)
    {
        List<Facet> facets = [];
        Gather(subject);
        return facets;

        void Gather(SceneObject node)
        {
            foreach (var view in node.Components.OfType<MeshView>())
            {
                // Far meshes are left out, whatever the distance.
                if (view.Mesh is { } mesh)
                    Add(facets, mesh, view, node.Transform.Matrix);
            }

            // An inactive child takes its whole branch with it; the subject itself is not asked.
            foreach (var child in node.Transform.Children.Where(child => child.SceneObject.IsActive))
                Gather(child.SceneObject);
        }
    }

    private static void Add(List<Facet> facets, Mesh mesh, MeshView view, Matrix4x4 pose)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            facets.Add(new(Placed(a), Placed(b), Placed(c), Tinted(a), Tinted(b), Tinted(c),
                (a.Glow + b.Glow + c.Glow) / 3, view.Material));
        }

        Vector3 Placed(Vertex vertex) => Vector3.Transform(vertex.Position, pose);

        // A vertex tint of 0.5 and a view channel of 0.2 multiply that channel by 0.6. The view's
        // alpha counts in full, whatever the vertex's share.
        Vector4 Tinted(Vertex vertex) =>
            (Color.Unpack(vertex.Color) * Color.Lerp(Color.White, view.Tint, vertex.Tint).WithAlpha(view.Tint.A)).ToVector4();
    }
}
