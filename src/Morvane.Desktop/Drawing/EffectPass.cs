/*
 * Turns the running lines and particle emitters into quads and draws them in one flush per call.
 * DrawLines and DrawParticles each take one side of the blend split, additive or not, so showing
 * every effect takes a call of both kinds to each. They fill the QuadStream through AddLine and
 * AddParticle and end in Flush. The stream is handed in and shared, so it must be empty when
 * either begins: leftovers would go out with the wrong shader.
 */
namespace Morvane.Desktop.Drawing;

/// <summary>Draws lines and particles: what covers first, then what adds light. Each draw gives its number of triangles.</summary>
internal sealed class EffectPass(GraphicsDevice device, QuadStream quads)
{
    // A beam's ribbon is wider than the beam, to hold its halo.
    private const float HaloWidth = 2.4f;

    private readonly ShaderProgram _matterShader = new(device, "Effect", "PARTICLE");
    private readonly ShaderProgram _lightShader = new(device, "Effect", "PARTICLE", "ADDITIVE");
    private readonly ShaderProgram _ribbonShader = new(device, "Effect");
    private readonly ShaderProgram _beamShader = new(device, "Effect", "BEAM", "ADDITIVE");
    /// <summary>
    /// Scratch space for one emitter at a time, kept to spare an allocation per picture.
    /// </summary>
    private readonly List<Particle> _particles = [];

    private GpuTexture Sprites => field ??= ParticleSprites.Create(device);

    public int DrawLines(in Viewpoint view, Blend blend)
    {
        var isBeam = blend == Blend.Additive;
        foreach (var line in LineView.Running)
        {
            // The comparison reads from left to right: whether the line is additive must equal
            // whether this call is.
            if (line.Blend == Blend.Additive == isBeam && view.Shows(line))
                AddLine(line, view, line.Width / 2 * (isBeam ? HaloWidth : 1));
        }

        return Flush(isBeam ? _beamShader : _ribbonShader, blend);
    }

    public int DrawParticles(in Viewpoint view, Blend blend)
    {
        foreach (var emitter in ParticleEmitter.Running)
        {
            if (!emitter.IsPlaying || emitter.Effect.Blend == Blend.Additive != (blend == Blend.Additive) || !view.Shows(emitter))
                continue;

            _particles.Clear();
            emitter.Collect(_particles);
            var area = ParticleSprites.AreaOf(emitter.Effect.Shape);
            foreach (var particle in _particles)
            {
                // A turned quad's corner lies up to 0.71 of its size from the center, so the full
                // size as half extent holds it at any angle.
                if (view.Sees(particle.Position, new Vector3(particle.Size) + Vector3.Abs(particle.Stretch)))
                    AddParticle(particle, emitter.Effect.IsFlat, area, view);
            }
        }

        // Reading Sprites paints the sheet the first time, so this waits until there is something
        // to draw.
        if (!quads.IsEmpty)
            device.Bind(ShaderProgram.PictureUnit, Sprites.Handle);
        return Flush(blend == Blend.Additive ? _lightShader : _matterShader, blend);
    }

    private int Flush(ShaderProgram shader, Blend blend)
    {
        if (quads.IsEmpty)
            return 0;

        shader.Use();
        device.SetBlend(blend);
        return quads.Flush();
    }

    private void AddLine(LineView line, in Viewpoint view, float halfWidth)
    {
        var (start, end) = (line.Start, line.End);
        // Square to both the line and the sight of its start, so the ribbon turns its broad side
        // to the eye.
        var side = Vector3.Cross(end - start, start - view.Position).Normalized() * halfWidth;
        var (pulses, noise) = (line.MainScale.X, line.NoiseScale.X);
        var fade = Color.White.WithAlpha(line.Opacity);
        var (startColor, endColor) = ((line.StartColor * fade).Pack(), (line.EndColor * fade).Pack());
        // The texture vector holds the place along (0 to 1) and across (-1 to 1). Pulses and noise
        // are 0 at the start, so that they grow evenly towards the end.
        quads.Add(
            new(start - side, new(0, -1, 0, 0), startColor), new(start + side, new(0, 1, 0, 0), startColor),
            new(end + side, new(1, 1, pulses, noise), endColor), new(end - side, new(1, -1, pulses, noise), endColor));
    }

    private void AddParticle(in Particle particle, bool isFlat, Vector4 area, in Viewpoint view)
    {
        var (center, half, color) = (particle.Position, particle.Size / 2, particle.Color);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var (across, along) = isFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (right, up) = ((across * cos + along * sin) * half, (along * cos - across * sin) * half);
        if (!isFlat)
        {
            var toEye = view.Position - center;
            // A stretched particle ignores its angle and lies along its stretch: seen side on,
            // size 1 and stretch 4 give a quad 5 long. Without a usable side, as when the stretch
            // is zero, the turned quad stays.
            if (Vector3.Cross(particle.Stretch, toEye).Normalized() is var side && side != default)
                (right, up) = (side * half, Vector3.Cross(toEye, side).Normalized() * half + particle.Stretch / 2);

            // Moved towards the eye and shrunk to look the same, so that the ground does not cut it. Right at the eye it fades.
            var distance = MathF.Max(toEye.Length(), 0.01f);
            // With half 0.5 at distance 5 the pull is 0.1: the center comes 0.5 nearer and the
            // quad shrinks to 0.9, which looks the same from 4.5. The cap stops it halfway to the
            // eye.
            var pull = MathF.Min(half / distance, 0.5f);
            (center, right, up) = (center + toEye * pull, right * (1 - pull), up * (1 - pull));
            color = color.WithAlpha(color.A * Scalar.InverseLerp(half, half * 3 + 1, distance));
        }

        var packed = color.Pack();
        quads.Add(
            new(center - right - up, new(area.X, area.Y, 0, 0), packed), new(center - right + up, new(area.X, area.W, 0, 0), packed),
            new(center + right + up, new(area.Z, area.W, 0, 0), packed), new(center + right - up, new(area.Z, area.Y, 0, 0), packed));
    }
}
