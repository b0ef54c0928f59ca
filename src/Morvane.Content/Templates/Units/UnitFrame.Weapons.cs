/*
 * Builds a unit's weapons and hands each one back, so that a driver can be given it. Guns, stuns
 * and beams end in Sounding, which puts the weapon on a muzzle together with the unit's weapon
 * sound. Plain weapons and beams first take the animation cues made in the constructor as their
 * listener, while animated ones are handed to the model's animation event listener instead.
 */
namespace Morvane.Content.Templates;

// The weapons. Each is put at the muzzle with its flash and its sound.
internal sealed partial class UnitFrame
{
    /// <summary>The share of its cooldown for which a beam burns.</summary>
    private const float BeamShare = 0.5f;

    public Gun Gun(Template<ShotBase> shot) => Plain(new Gun { _shotPrefab = shot, _flash = LightFlash() });

    public Gun Cannon(Template<ShotBase> shot)
    {
        // The scale has no upper limit here, unlike in LightFlash: a radius of 6 gives 3, where a
        // light flash would stop at 2.
        var flash = Muzzle.Child("Flash", scale: Rig.Radius / 2).Unpainted().Emitting(Motes.MuzzleSmoke, Motes.MuzzleFire, Motes.Glint);
        return Plain(new Gun { _shotPrefab = shot, _flash = flash });
    }

    public NonDirectionalGun SwivelGun(Template<ShotBase> shot) => Plain(new NonDirectionalGun { _shotPrefab = shot, _flash = LightFlash() });

    public AnimatedGun Throw(Template<ShotBase> shot) =>
        Animated(new AnimatedGun { _shotPrefab = shot, _flash = LightFlash(), _animatorVision = AnimatorVision });

    public AnimatedStunGun Pound(Func<SceneObject, float, ParticleEmitter> effect)
    {
        // Painted with the model, so that the blow has its side's colour.
        var blow = effect(Model, Data.WeaponDistance);
        return Animated(new AnimatedStunGun { _stunEffect = blow, _killDelay = 0.12f, _animatorVision = AnimatorVision });
    }

    public StunGun Blast(Template<ObjectVision> effect) => Plain(new StunGun { _effectPrefab = effect, _placeToCreateStun = Muzzle.Transform });

    /// <summary>
    /// Goes straight on the muzzle, past Plain, so it gets neither the cues as listener nor a
    /// weapon sound.
    /// </summary>
    public ExplosiveGun Charge() => Muzzle.Add<ExplosiveGun>();

    public EmptyGun Unarmed() => Model.Add<EmptyGun>();

    public LaserGun Laser(float width) => Beam(new LaserGun(), Muzzle, width);

    /// <summary>
    /// The muzzle is an argument because Hydra calls this once for each head with that head's own
    /// muzzle, while Laser passes the unit's.
    /// </summary>
    private T Beam<T>(T gun, SceneObject muzzle, float width) where T : LaserGun
    {
        var beam = muzzle.Child("Beam").SidePainted().Inactive();
        beam.Add(new LineView { Width = width, Enabled = false });
        beam.Child("Glare", scale: 0.4f + width).Streaming(Motes.HotSpot);
        var hit = beam.Child("Hit", scale: 0.5f + width);
        hit.Streaming(Motes.HotSpot, Motes.Sizzle);

        beam.Add<LaserBase>();
        beam.Add(new LaserBeamRenderer { HitEffect = hit, HitOffset = 0.1f, MainTextureLength = 0.25f });
        muzzle.Showing(new LaserVision(), beam);
        // A cooldown of 3 gives a beam of 1.5. A share above 1 would let the beam outlast its
        // cooldown.
        gun._laserLifeTime = Data.WeaponCooldown * BeamShare;
        gun.AddListener(_cues);
        return Sounding(gun, muzzle);
    }

    private ParticleEmitter LightFlash() => Muzzle.Child("Flash", scale: MathF.Min(Rig.Radius, 2)).SidePainted().Emitting(Motes.MuzzleFlash);

    private T Plain<T>(T weapon) where T : Weapon
    {
        weapon.AddListener(_cues);
        return Sounding(weapon, Muzzle);
    }

    private T Animated<T>(T weapon) where T : AnimatedWeapon
    {
        // The listener has one slot for an animated weapon, so a second one on the same unit would
        // replace the first.
        Events._animatedWeapon = weapon;
        return Sounding(weapon, Muzzle);
    }

    private T Sounding<T>(T weapon, SceneObject muzzle) where T : Weapon
    {
        muzzle.Add(weapon);
        muzzle.AddWeaponSound(Data.UnitName);
        return weapon;
    }
}
