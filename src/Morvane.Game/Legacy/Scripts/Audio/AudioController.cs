namespace Legacy.Audio;

/// <summary>Starts a scene's music. Only the main menu has any.</summary>
public sealed class AudioController : Component
{
    [Authored] internal LocalClipType _backgroundClip;

    public enum LocalClipType
    {
        Main = 0,
        Map = 1,
        Army = 2,
        Battle = 3,
    }

    protected override void OnStarted()
    {
        if (_backgroundClip == LocalClipType.Main)
            MorvaneAudio.Instance?.PlayBackgroundClip(MorvaneAudio.MorvaneClip.Main);
    }
}
