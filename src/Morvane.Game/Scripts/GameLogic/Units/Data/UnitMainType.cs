namespace GameLogic.Units.Data;

/// <summary>A kind's main role.</summary>
public enum UnitMainType
{
    Power,
    Protection,
    Magic,
}
