namespace GameLogic.Units.Weapons;

/// <summary>Stands in for the weapon of a unit that has none.</summary>
public sealed class EmptyGun : Weapon
{
    protected override void CreateShot() { }
}
