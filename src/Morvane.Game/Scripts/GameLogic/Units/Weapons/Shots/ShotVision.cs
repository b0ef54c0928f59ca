namespace GameLogic.Units.Weapons.Shots;

/// <summary>Shows a projectile in its shooter's colour.</summary>
public sealed class ShotVision : SideVision
{
    protected override void OnStarted() => Show(Get<ShotBase>().Unit.UnitColor);
}
