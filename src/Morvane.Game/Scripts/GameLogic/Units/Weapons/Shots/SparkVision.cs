namespace GameLogic.Units.Weapons.Shots;

/// <summary>The spark of a hit, in the shooter's colour.</summary>
public sealed class SparkVision : SideVision
{
    public void Init(SideColor color) => Show(color);
}
