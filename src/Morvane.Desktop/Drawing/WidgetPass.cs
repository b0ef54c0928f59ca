/*
 * Draws in two sweeps over one painted list. First each batch that shows a camera has its world
 * picture drawn into a render target kept for that camera; then the output is bound and the
 * batches are drawn in list order as clipped quads. The pictures come first because drawing them
 * binds other targets and changes the blend and depth state that the second sweep sets up. Atlas
 * pages are uploaded whole at first use, and by changed rows after that.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>Draws the widgets' list over the picture, with the offscreen cameras that it shows.</summary>
internal sealed class WidgetPass(GraphicsDevice device, QuadStream quads, WorldPass world)
{
    private readonly GL _gl = device.Gl;
    private readonly ShaderProgram _shader = new(device, "Widget");
    private readonly ShaderProgram _cameraShader = new(device, "Widget", "OPAQUE");
    private readonly GpuCache<Camera, RenderTarget> _pictures = new(_ => new(device, RenderTarget.Kind.ColorAndDepth));
    private readonly Dictionary<AtlasPage, GpuTexture> _pages = [];

    public void Draw(RenderTarget output)
    {
        var list = WidgetPainter.Paint();
        foreach (var batch in list.Batches)
        {
            if (batch.Camera is { } camera)
                DrawPicture(camera, batch.PictureSize);
        }

        output.Bind(output.Width, output.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        // The source colour is added unscaled, so it has to come already multiplied by its alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var batch in list.Batches)
        {
            (batch.Camera is null ? _shader : _cameraShader).Use().Set("screen", new Vector4(output.Width, output.Height, 0, 0));
            device.Bind(ShaderProgram.PictureUnit, batch.Camera is { } camera ? _pictures.Of(camera).Texture : Uploaded(batch.Page!).Handle);
            // The scissor takes whole pixels and unsigned sizes: a width of 20.6 becomes 21, and a
            // negative one becomes 0, where the cast could otherwise give a huge number.
            var (corner, size) = (Vector2.Round(batch.Clip.Min), Vector2.Max(Vector2.Round(batch.Clip.Size), Vector2.Zero));
            _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);

            var corners = list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
            for (var i = 0; i < corners.Length; i += 4)
                quads.Add(CornerOf(corners[i]), CornerOf(corners[i + 1]), CornerOf(corners[i + 2]), CornerOf(corners[i + 3]));
            // Clip, texture and shader hold for a whole draw call, so the quads go out before the
            // next batch changes them.
            quads.Flush();
        }

        _gl.Disable(EnableCap.ScissorTest);
        _pictures.EndFrame();
    }

    private static QuadStream.Corner CornerOf(WidgetVertex vertex) => new(new(vertex.Position, 0), new(vertex.Uv, 0, 0), vertex.Color);

    // Twice the size that is shown, which smooths its edges.
    private void DrawPicture(Camera camera, Vector2 size)
    {
        // With high quality shading running, 200 by 100 is drawn at 400 by 200; without it, at its
        // own size.
        size = Vector2.Max(size, Vector2.One) * (HighQualityShading.Running.IsEmpty ? 1 : 2);
        world.Draw(camera, _pictures.Of(camera), (int)size.X, (int)size.Y);
    }

    private GpuTexture Uploaded(AtlasPage page)
    {
        var (first, count) = page.TakeChangedRows();
        if (!_pages.TryGetValue(page, out var texture))
            return _pages[page] = GpuTexture.OfPixels(device, AtlasPage.Size, AtlasPage.Size, page.Pixels);

        if (count > 0)
            texture.ReplaceRows(first, count, AtlasPage.Size, page.Pixels.AsSpan(first * AtlasPage.Size * 4));
        return texture;
    }
}
