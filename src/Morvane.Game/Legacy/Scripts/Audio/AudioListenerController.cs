namespace Legacy.Audio;

/// <summary>Has battle sounds heard from its object.</summary>
public sealed class AudioListenerController : Component
{
    protected override void OnEnabled() => MorvaneAudio.Instance?.SetAudioListenerTransform(Transform);
}
