/*
 * Owns a framebuffer and its attachments, which are made when it is first bound and made again
 * when it is bound with another size. The kind decides the attachments; a window target makes none
 * and stands for framebuffer 0. Since a new size brings a new texture, the texture handle should
 * be read after binding. Disposing also resets the size, so a later bind builds everything afresh.
 */
namespace Morvane.Desktop.Gpu;

/// <summary>Something to draw into. It takes the size that it is bound with.</summary>
internal sealed class RenderTarget(GraphicsDevice device, RenderTarget.Kind kind) : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl = device.Gl;
    private readonly List<uint> _buffers = [];
    private GpuTexture? _texture;
    /// <summary>
    /// Zero for a window target, and for others while nothing is made.
    /// </summary>
    private uint _handle;

    public enum Kind
    {
        Window,
        Color,
        ColorAndDepth,
        Multisampled,
        Depth,
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Zero too for a multisampled target, which draws into renderbuffers and has to be copied to
    /// another target before it can be sampled.
    /// </summary>
    public uint Texture => _texture?.Handle ?? 0;

    /// <summary>
    /// Sizes below 1 are raised to 1, so 0 by 0 becomes 1 by 1 and the attachments are never empty.
    /// An unchanged size keeps the picture, so clearing is left to the caller.
    /// </summary>
    public void Bind(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) != (Width, Height))
        {
            // Comes before the new size is stored, because it sets both sides to 0.
            Dispose();
            (Width, Height) = (width, height);
            if (kind != Kind.Window)
                Create();
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Leaves the other target bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        // Binding sets the read side as well as the draw side, so the source is bound for reading
        // only afterwards; the other way round, the target would be copied onto itself.
        other.Bind(Width, Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        // Both areas are equal in size, which copying from a multisampled target requires.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Four bytes a pixel, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        // A window target or a second call stops here, so the count of live objects drops just
        // once for each creation.
        if (_handle == 0)
            return;

        _gl.DeleteFramebuffer(_handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        _buffers.Clear();
        // The texture is counted as a live object of its own, apart from the target.
        _texture?.Dispose();
        (_handle, _texture, Width, Height) = (0, null, 0, 0);
        device.LiveObjects--;
    }

    private void Create()
    {
        _handle = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        device.LiveObjects++;
        switch (kind)
        {
            case Kind.Depth:
                // The map is square and takes its side from the width, so this kind has to be
                // bound with equal sides.
                Attach(FramebufferAttachment.DepthAttachment, GpuTexture.OfDepth(device, Width));
                // With no colour attachment, the framebuffer would be incomplete if it still named
                // a colour buffer to draw to or read from.
                _gl.DrawBuffer(DrawBufferMode.None);
                _gl.ReadBuffer(ReadBufferMode.None);
                break;
            case Kind.Multisampled:
                // Colour and depth need the same number of samples, or the framebuffer is
                // incomplete.
                Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
                Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
                break;
            default:
                Attach(FramebufferAttachment.ColorAttachment0, GpuTexture.OfPixels(device, Width, Height, []));
                if (kind == Kind.ColorAndDepth)
                    Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
                break;
        }
    }

    private void Attach(FramebufferAttachment place, GpuTexture texture)
    {
        _texture = texture;
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture.Handle, 0);
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        // Zero samples gives ordinary storage, so one call serves both plain and multisampled
        // buffers.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
