namespace Scripts.Services.GameTypes;

/// <summary>The player leads the Ellari. The numbers are saved, so they never change.</summary>
public enum Faction
{
    None = 0,
    Ellari = 1,
    EnemyEllari = 2,
    Drakhins = 3,
    Xords = 4,
}
