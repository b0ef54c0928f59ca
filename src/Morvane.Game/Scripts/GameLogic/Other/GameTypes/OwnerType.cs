namespace Scripts.Services.GameTypes;

/// <summary>Whose a portal or a capture point is when a battle begins.</summary>
public enum OwnerType
{
    None = 0,
    Player = 1,
    FirstEnemy = 2,
    SecondEnemy = 3,
}
