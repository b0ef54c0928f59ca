/*
 * Finishes the world's picture with draws that fill the whole target. Draw copies it unchanged
 * when neither effects nor smoothing are wanted, and otherwise picks the shader that does just
 * what is asked. With effects, MakeBloom first leaves a blurred glow in _bloom, which the last
 * draw reads beside the picture itself.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>Carries the world's picture to the screen: edges smoothed, then bloom, grade and vignette, all in one pass.</summary>
internal sealed class PostPass(GraphicsDevice device)
{
    // Bloom is worked at a fixed height, so that it looks alike, and costs as little, on any screen.
    private const int BloomHeight = 180;

    private readonly RenderTarget _bloom = new(device, RenderTarget.Kind.Color);
    private readonly RenderTarget _halfBlurred = new(device, RenderTarget.Kind.Color);
    private readonly ShaderProgram _extract = new(device, "Bloom", "EXTRACT");
    private readonly ShaderProgram _blur = new(device, "Bloom");
    private readonly ShaderProgram _smooth = new(device, "Finish", "SMOOTH");
    private readonly ShaderProgram _grade = new(device, "Finish", "GRADE");
    private readonly ShaderProgram _smoothAndGrade = new(device, "Finish", "SMOOTH", "GRADE");

    public void Draw(RenderTarget world, RenderTarget output, PostEffects? effects, bool smoothsEdges)
    {
        // Earlier passes leave their own depth and blend state, which would otherwise hide or mix
        // these draws.
        device.Gl.Disable(EnableCap.DepthTest);
        device.SetBlend(Blend.Opaque);
        if (effects is null && !smoothsEdges)
        {
            world.CopyTo(output);
            return;
        }

        if (effects is not null)
            MakeBloom(world);

        // Bound only now, because MakeBloom binds targets of its own; the picture's texture is
        // bound again below for the same reason.
        output.Bind(world.Width, world.Height);
        var shader = (effects is null ? _smooth : smoothsEdges ? _smoothAndGrade : _grade).Use();
        shader.Set("texel", new Vector4(1f / world.Width, 1f / world.Height, 0, 0));
        if (effects is not null)
        {
            shader.Set("grade", new Vector4(effects.Bloom, effects.Vignette, effects.Saturation, effects.Contrast));
            shader.Set("colorFilter", effects.Filter.ToVector4());
            device.Bind(ShaderProgram.BloomUnit, _bloom.Texture);
        }

        device.Bind(ShaderProgram.PictureUnit, world.Texture);
        device.DrawScreen();
    }

    private void MakeBloom(RenderTarget world)
    {
        // A 1920 by 1080 picture gives 320. The minimum keeps a very narrow picture from a width
        // of zero, by which the next line divides.
        var width = Math.Max(BloomHeight * world.Width / world.Height, 1);
        var texel = new Vector2(1f / width, 1f / BloomHeight);
        // A quarter of a bloom texel is 1.5 pixels of a picture 1080 high.
        Filter(_extract, world, _bloom, texel / 4);
        // Blurs across, then down. The second target is needed because a texture cannot be read
        // while it is drawn into.
        Filter(_blur, _bloom, _halfBlurred, texel with { Y = 0 });
        Filter(_blur, _halfBlurred, _bloom, texel with { X = 0 });

        void Filter(ShaderProgram shader, RenderTarget from, RenderTarget to, Vector2 step)
        {
            to.Bind(width, BloomHeight);
            shader.Use().Set("stride", new Vector4(step, 0, 0));
            device.Bind(ShaderProgram.PictureUnit, from.Texture);
            device.DrawScreen();
        }
    }
}
