namespace Legacy.Hud;

/// <summary>On the hero's marker: the picture of what its camera sees.</summary>
public sealed class MiniHero : Component
{
    [Authored] internal Image _miniCameraImage = null!;

    public Image MiniCameraImage => _miniCameraImage;
}
