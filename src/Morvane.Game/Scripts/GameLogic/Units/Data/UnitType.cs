namespace GameLogic.Units.Data;

/// <summary>What a kind is made of or built as; kinds counter each other by it.</summary>
public enum UnitType
{
    None,
    Drone,
    Tank,
    Walker,
    Spirit,
    Beast,
    Building,
    Titanic,
    Hero,
}
