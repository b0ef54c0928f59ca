namespace GameLogic.Units.Weapons.Lasers;

/// <summary>The beams of a laser gun, by side.</summary>
public sealed class LaserVision : SideVision
{
    public void ChangeVision(SideColor color) => Show(color);
}
