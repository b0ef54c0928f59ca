namespace GameLogic.Units.Weapons;

/// <summary>A weapon that works whichever way its unit faces.</summary>
public abstract class NonDirectionalWeapon : Weapon;
