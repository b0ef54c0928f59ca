/*
 * Casts a ray along the beam each frame and follows one of two paths. Touch places the effects at
 * the hit and calls LaserBase.HitCollider; RunOut stops the hit effects and reports a miss to the
 * unit. Both draw through DrawTo, whose texture scale reaches the line on the next frame. Init
 * must come before the first ray, as it supplies the unit, its layer and the range.
 */
namespace GameLogic.Units.Weapons.Lasers;

/// <summary>Traces a beam each frame, draws it up to what it meets, and reports that to its <see cref="LaserBase"/>.</summary>
public sealed class LaserBeamRenderer : Component
{
    [Authored] internal SceneObject HitEffect = null!;
    [Authored] internal float HitOffset = 0;
    [Authored] internal bool useLaserRotation = false;
    [Authored] internal float MainTextureLength = 1;
    [Authored] internal float NoiseTextureLength = 1;

    /// <summary>The scale of the main pattern, then that of the noise.</summary>
    [Authored] internal Vector4 Length = Vector4.One;

    /// <summary>The line has been switched on once already.</summary>
    [Authored] internal bool LaserSaver;

    /// <summary>Freezes the beam.</summary>
    [Authored] internal bool UpdateSaver = false;

    private LaserBase _laser = null!;
    private UnitBase _unit = null!;
    private int _unitLayer;

    /// <summary>
    /// Copied once in Init, so a later change in the unit's WeaponDistance does not alter the beam.
    /// </summary>
    public float MaxLength { get; private set; }

    private LineView Laser { get; set; } = null!;

    private ParticleEmitter[] Effects { get; set; } = [];

    private ParticleEmitter[] Hit { get; set; } = [];

    public void Init(UnitBase unit, LaserBase laser) =>
        (_unit, _unitLayer, MaxLength, _laser) = (unit, unit.SceneObject.Layer, unit.WeaponDistance, laser);

    protected override void OnStarted()
    {
        Laser = Get<LineView>();
        Effects = [.. SceneObject.FindAll<ParticleEmitter>()];
        Hit = [.. HitEffect.FindAll<ParticleEmitter>()];
    }

    protected override void OnUpdate()
    {
        if (Clock.Scale == 0)
            return;

        Laser.SetTextureScale("_MainTex", new(Length.X, Length.Y));
        Laser.SetTextureScale("_Noise", new(Length.Z, Length.W));
        if (UpdateSaver)
            return;

        var ray = new Ray(Transform.Position, Transform.Forward);
        if (Physics.Raycast(ray, MaxLength, GameLayers.LayerToAntiLayerMask(_unitLayer), out var hit))
            Touch(hit);
        else
            RunOut(ray.At(MaxLength));

        // Waits until the first trace has set both ends of the line. LaserSaver then keeps this
        // from switching it on a second time.
        if (!Laser.Enabled && !LaserSaver)
            Laser.Enabled = LaserSaver = true;
    }

    private void Touch(in RayHit hit)
    {
        DrawTo(hit.Point);
        HitEffect.Transform.Position = hit.Point + hit.Normal * HitOffset;
        HitEffect.Transform.Forward = useLaserRotation ? Transform.Forward : hit.Normal;
        foreach (var effect in Effects)
        {
            // Touch runs in each frame of contact, so only effects that have stopped are started.
            if (!effect.IsPlaying)
                effect.Play();
        }

        _laser.HitCollider(hit.SceneObject);
    }

    private void RunOut(Vector3 end)
    {
        DrawTo(end);
        HitEffect.Transform.Position = end;
        foreach (var effect in Hit)
        {
            if (effect.IsPlaying)
                effect.Stop();
        }

        // The beam may outlast its unit, which is destroyed on death.
        if (_unit.Exists())
            _unit.MissTarget();
    }

    private void DrawTo(Vector3 end)
    {
        (Laser.Start, Laser.End) = (Transform.Position, end);
        // Scaling with length keeps the pattern's size steady: a length of 10 times 0.5 gives 5.
        var length = Vector3.Distance(Laser.Start, end);
        (Length.X, Length.Z) = (length * MainTextureLength, length * NoiseTextureLength);
    }
}
