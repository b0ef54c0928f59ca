namespace Services.Audio.Components;

/// <summary>Gives the button on its object a click.</summary>
public sealed class ButtonAudio : Component
{
    [Authored] internal SoundClip _clickClip = null!;

    protected override void OnCreated() => Get<Button>().Clicked += () => GameAudio.Instance.PlayUI(_clickClip);
}
