/*
 * Gathers quads in memory until a flush uploads them, draws them and empties the list. They are
 * drawn with the shader, textures and blending in force at the flush, not at the time they were
 * added, so a caller flushes before changing any of these. One index buffer, filled once, serves
 * all draws.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop.Gpu;

/// <summary>Quads that are written anew each frame: particles, lines and widgets.</summary>
internal sealed unsafe class QuadStream
{
    /// <summary>
    /// Four corners each make 65536, just as many as a 16-bit index can reach.
    /// </summary>
    private const int MostQuads = 16384;

    private readonly GraphicsDevice _device;
    private readonly List<Corner> _corners = [];
    private readonly uint _layout;
    private readonly uint _buffer;

    public QuadStream(GraphicsDevice device)
    {
        var gl = device.Gl;
        (_device, _layout, _buffer) = (device, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);

        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * pattern.Length];
        // Index 8 belongs to quad 1 and pattern place 2, giving 4 + 2 = 6; the whole of quad 1 is
        // 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / pattern.Length * 4 + pattern[i % pattern.Length]);
        // The bound vertex array remembers this buffer, so its handle need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        device.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        device.Attribute(1, 4, VertexAttribPointerType.Float, sizeof(Corner), 12);
        device.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 28);
    }

    public bool IsEmpty => _corners.Count == 0;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d) => _corners.AddRange([a, b, c, d]);

    /// <summary>Draws what was added with the current shader, and gives the number of triangles.</summary>
    public int Flush()
    {
        var gl = _device.Gl;
        var quads = _corners.Count / 4;
        // 20000 quads go out as 16384 and then 3616. Each part is uploaded to the start of the
        // buffer, so the same indices fit it. With no quads nothing is drawn and the result is 0.
        for (var first = 0; first < quads; first += MostQuads)
        {
            var count = Math.Min(quads - first, MostQuads);
            gl.Disable(EnableCap.CullFace);
            gl.BindVertexArray(_layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            gl.BufferData<Corner>(
                BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners).Slice(first * 4, count * 4), BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, null);
            _device.Draws++;
        }

        _corners.Clear();
        return quads * 2;
    }

    /// <summary>
    /// The attribute offsets 0, 12 and 28 depend on this order of fields.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector3 Position, Vector4 Uv, uint Color);
}
