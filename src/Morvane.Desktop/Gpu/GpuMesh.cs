/*
 * Copies a mesh into static vertex and index buffers, and keeps a third buffer that each draw
 * refills with instances. The constructor records how all three are read in a vertex array, so
 * drawing only has to bind that, upload the instances and make one call. Later changes to the
 * source mesh do not reach these copies.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop.Gpu;

/// <summary>A mesh on the graphics device, drawn many times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GraphicsDevice _device;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly uint _indexCount;

    public GpuMesh(GraphicsDevice device, Mesh mesh)
    {
        var gl = device.Gl;
        (_device, _indexCount) = (device, (uint)mesh.Indices.Length);
        (_layout, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the index buffer, because the vertex array records that binding.
        gl.BindVertexArray(_layout);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Each offset is the sum of the fields before it: 12 bytes, 12 more, then 4, which puts
        // the last at 28. The order and sizes of the fields in Vertex have to match.
        device.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        device.Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        device.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 24);
        device.Attribute(3, 2, VertexAttribPointerType.Float, sizeof(Vertex), 28);

        // An attribute reads from the buffer that is bound when it is set up, so the switch has to
        // come before the loop.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (var row = 0u; row < 4; row++)
        {
            // Row 2, for example, is attribute 6 and starts at byte 32 of the instance.
            device.Attribute(FirstInstanceAttribute + row, 4, VertexAttribPointerType.Float, sizeof(MeshInstance), (int)row * sizeof(Vector4));
            // Steps once an instance instead of once a vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }

        device.LiveObjects++;
    }

    public void Draw(List<MeshInstance> instances)
    {
        var gl = _device.Gl;
        gl.BindVertexArray(_layout);
        // The vertex array does not restore this binding, and the upload writes to whichever
        // buffer is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
        _device.Draws++;
    }

    public void Dispose()
    {
        _device.Gl.DeleteVertexArray(_layout);
        _device.Gl.DeleteBuffers([_vertices, _indices, _instances]);
        _device.LiveObjects--;
    }
}
