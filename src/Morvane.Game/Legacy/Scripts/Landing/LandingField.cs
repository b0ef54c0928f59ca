namespace Legacy.Landing;

/// <summary>A decorated pad on which the factions' ships stand.</summary>
public sealed class LandingField : Component
{
    [Authored] internal LandingShip[] _ships = [];
    [Authored] internal LandingFieldArts _arts = null!;

    public void ChangeColor(SideColor color) => _arts.ChangeColor(color);
}
