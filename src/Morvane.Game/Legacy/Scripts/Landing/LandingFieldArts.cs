namespace Legacy.Landing;

/// <summary>The paintings on a landing field, of which one is shown.</summary>
public sealed class LandingFieldArts : Component
{
    [Authored] internal MeshView[] _arts = [];

    private MeshView? _activeImage;

    /// <summary>The first call picks a painting, whatever the colour, and it stays.</summary>
    public void ChangeColor(SideColor color)
    {
        if (_activeImage is not null)
            return;

        _activeImage = Dice.Pick(_arts);
        _activeImage.SceneObject.SetActive(true);
    }
}
