namespace Morvane.Desktop.Gpu;

/// <summary>The OpenGL context, with a count of what is drawn and of the objects that live on it.</summary>
internal sealed class GraphicsDevice(GL gl)
{
    private readonly uint _emptyLayout = gl.GenVertexArray();

    public GL Gl { get; } = gl;

    /// <summary>There is no graphics card: the processor draws.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    /// <summary>Meshes, textures and render targets.</summary>
    public int LiveObjects { get; set; }

    public int Draws { get; set; }

    public void Bind(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>The alpha channel of the world's picture holds glow: what covers a pixel dims it, what adds light raises it.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        Gl.DepthMask(blend == Blend.Opaque);
        const BlendingFactor Rest = BlendingFactor.OneMinusSrcAlpha;
        if (blend == Blend.Additive)
            Gl.BlendFunc(BlendingFactor.One, Rest);
        else
            Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, Rest, BlendingFactor.Zero, Rest);
    }

    /// <summary>One triangle that covers the target.</summary>
    public void DrawScreen()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Draws++;
    }

    public unsafe void Attribute(uint index, int count, VertexAttribPointerType type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }
}
