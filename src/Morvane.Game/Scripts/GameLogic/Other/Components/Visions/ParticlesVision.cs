/*
 * Picks one of three emitters by side colour and passes later calls on to it. Init must come
 * first: until then, SetLifeTime, Play and Stop do nothing, because no emitter is chosen.
 */
namespace GameLogic.Other.Components.Visions;

/// <summary>A particle effect in a side's colour.</summary>
public sealed class ParticlesVision : Component
{
    [Authored] internal ParticleEmitter _redParticles = null!;
    [Authored] internal ParticleEmitter _greenParticles = null!;
    [Authored] internal ParticleEmitter _blueParticles = null!;

    private ParticleEmitter? _activeParticles;

    public void Init(SideColor color) => _activeParticles = SideVariants.Show(color, _redParticles, _greenParticles, _blueParticles);

    public void SetLifeTime(float seconds) => _activeParticles?.StartLifetime = seconds;

    public void Play() => _activeParticles?.Play();

    public void Stop() => _activeParticles?.Stop();
}
