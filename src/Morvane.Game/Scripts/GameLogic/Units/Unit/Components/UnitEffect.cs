namespace GameLogic.Units.Unit.Components;

/// <summary>The effects through which a unit shows what others do to it.</summary>
public sealed class UnitEffect : Component
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal SceneObject _shieldEffect = null!;
    [Authored] internal SceneObject _silentEffect = null!;
    [Authored] internal SceneObject _stunEffect = null!;
    [Authored] internal ParticleEmitter _woundsEffect = null!;
    [Authored] internal ParticleEmitter _deathEffect = null!;
    [Authored] internal ParticleEmitter _darkWeaverEffect = null!;

    public void SetShieldEffectActive(bool isActive) => _shieldEffect.SetActive(isActive);

    public void SetSilentEffectActive(bool isActive) => _silentEffect.SetActive(isActive);

    public void SetStunEffectActive(bool isActive) => _stunEffect.SetActive(isActive);

    public void ActiveWoundsEffect() => Play(_woundsEffect);

    public void ActiveDeathEffect() => Play(_deathEffect);

    public void ActivateDarkWeaverEffect() => Play(_darkWeaverEffect);

    protected override void OnCreated() => _unit.UnitEffect = this;

    // Most units never need these, so they lie switched off until they do.
    private static void Play(ParticleEmitter effect)
    {
        effect.SceneObject.SetActive(true);
        effect.Play();
    }
}
