namespace Services.Audio.Components;

/// <summary>A component that works a sound source: the one on its own object, unless the template names another.</summary>
public abstract class AudioComponent : Component
{
    [Authored] internal SoundSource? _audioSource;

    protected SoundSource Source => _audioSource ??= Get<SoundSource>();
}
