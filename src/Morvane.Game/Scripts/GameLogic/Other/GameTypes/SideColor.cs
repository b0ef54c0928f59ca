namespace Scripts.Services.GameTypes;

/// <summary>A side in battle. Blue is the player's; white is nobody's.</summary>
public enum SideColor
{
    White = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
}
