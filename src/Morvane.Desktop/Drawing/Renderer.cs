using SkiaSharp;

namespace Morvane.Desktop.Drawing;

/// <summary>Draws the running game as it stands, at <see cref="Machine.ScreenSize"/>: the world, its finish, then the widgets.</summary>
public sealed class Renderer
{
    private readonly GraphicsDevice _device;
    private readonly WorldPass _world;
    private readonly PostPass _post;
    private readonly WidgetPass _widgets;
    private readonly RenderTarget _window;
    private readonly RenderTarget _picture;
    private readonly RenderTarget _multisampled;
    private readonly RenderTarget _kept;

    internal Renderer(GraphicsDevice device)
    {
        var quads = new QuadStream(device);
        (_device, _world, _post) = (device, new(device, quads), new(device));
        _widgets = new(device, quads, _world);
        _window = new(device, RenderTarget.Kind.Window);
        _picture = new(device, RenderTarget.Kind.ColorAndDepth);
        _multisampled = new(device, RenderTarget.Kind.Multisampled);
        _kept = new(device, RenderTarget.Kind.Color);
    }

    /// <summary>Of the last picture.</summary>
    public FrameCounts Counts { get; private set; }

    /// <summary>Draws a picture that is not shown.</summary>
    public SKBitmap Capture()
    {
        using var target = new RenderTarget(_device, RenderTarget.Kind.Color);
        Draw(target);
        var pixels = target.ReadPixels();
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < target.Height; row++)
            pixels.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan(0, target.Height - 1 - row));
        return bitmap;
    }

    internal void Draw() => Draw(_window);

    /// <summary>Draws the game as it stands into a picture kept aside, for <see cref="ShowKept"/>.</summary>
    internal void Keep() => Draw(_kept);

    /// <summary>Puts the kept picture on the window, or draws afresh where the window has changed its size since.</summary>
    internal void ShowKept()
    {
        if ((_kept.Width, _kept.Height) == ((int)Machine.ScreenSize.X, (int)Machine.ScreenSize.Y))
            _kept.CopyTo(_window);
        else
            Draw();
    }

    private void Draw(RenderTarget output)
    {
        var (width, height) = ((int)Machine.ScreenSize.X, (int)Machine.ScreenSize.Y);
        var (seen, shadowing) = (0, 0);
        _device.Draws = 0;
        if (Camera.Main is { } camera)
        {
            var smoothsEdges = !HighQualityShading.Running.IsEmpty;

            // Without a graphics card multisampling costs too much, and a filter does the job.
            var multisamples = smoothsEdges && !_device.IsSoftware;
            (seen, shadowing) = _world.Draw(camera, multisamples ? _multisampled : _picture, width, height);
            if (multisamples)
                _multisampled.CopyTo(_picture);
            _post.Draw(_picture, output, PostEffects.Running is [.., var effects] ? effects : null, smoothsEdges && !multisamples);
        }
        else
        {
            output.Bind(width, height);
            _device.Gl.ClearColor(0, 0, 0, 1);
            _device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _widgets.Draw(output);
        _world.EndFrame();
        Counts = new(seen, shadowing, _device.Draws, _device.LiveObjects);
    }
}
