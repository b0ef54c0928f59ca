using System.Runtime.InteropServices;

namespace Morvane.Desktop.Gpu;

/// <summary>One showing of a mesh: the rows that give a vertex's world x, y and z, and a tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static MeshInstance Of(in Matrix4x4 pose, Color tint)
    {
        var rows = Matrix4x4.Transpose(pose);
        return new(rows.X, rows.Y, rows.Z, tint.ToVector4());
    }
}
