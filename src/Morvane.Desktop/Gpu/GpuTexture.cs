/*
 * Wraps one two-dimensional texture. The private constructor makes it, binds it to the picture
 * unit and sets its sampling; the factory methods then give it storage, relying on it still being
 * bound there. Creating a texture or replacing rows therefore displaces what was on the picture
 * unit, and callers bind what they draw with afterwards.
 */
namespace Morvane.Desktop.Gpu;

/// <summary>A picture on the graphics device, smoothly filtered.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GraphicsDevice _device;

    private GpuTexture(GraphicsDevice device, bool hasMipmaps = false, GLEnum wrap = GLEnum.ClampToEdge)
    {
        _device = device;
        Handle = device.Gl.GenTexture();
        device.Bind(ShaderProgram.PictureUnit, Handle);
        // The default filter expects mipmaps, and a texture without them would count as
        // incomplete, so the filter is always set.
        Set(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        device.LiveObjects++;
    }

    public uint Handle { get; }

    /// <summary>Four bytes a pixel; with none given, the texture is left blank.</summary>
    public static GpuTexture OfPixels(
        GraphicsDevice device, int width, int height, ReadOnlySpan<byte> rgba, bool hasMipmaps = false, bool repeats = false)
    {
        var texture = new GpuTexture(device, hasMipmaps, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        device.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        // The smaller levels are computed from level 0, which has to be filled first.
        if (hasMipmaps)
            device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    /// <summary>A depth map that is sampled by comparison.</summary>
    public static unsafe GpuTexture OfDepth(GraphicsDevice device, int size)
    {
        var texture = new GpuTexture(device);
        // Sampling then gives the outcome of a comparison with a reference depth, not the depth
        // itself.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // The null pointer reserves storage only; drawing into the map fills it.
        device.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, null);
        return texture;
    }

    /// <summary>
    /// The bytes start at the first replaced row, not at the top of the picture, and the width has
    /// to be the texture's own for whole rows to be replaced. Only level 0 is written.
    /// </summary>
    public void ReplaceRows(int first, int count, int width, ReadOnlySpan<byte> rgba)
    {
        _device.Bind(ShaderProgram.PictureUnit, Handle);
        _device.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, (uint)width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    public void Dispose()
    {
        _device.Gl.DeleteTexture(Handle);
        _device.LiveObjects--;
    }

    /// <summary>
    /// Acts on the texture bound to the active unit, so this one has to be bound there first.
    /// </summary>
    private void Set(TextureParameterName parameter, GLEnum value) => _device.Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
