namespace Scripts.Services.GameTypes;

/// <summary>Why a battle was lost.</summary>
public enum DefeatReason
{
    None = 0,
    HeroesDead = 1,
    UnitsDead = 2,
    CapitolDead = 3,
    Crystals = 4,
    KingIsEnemy = 5,
    Surrender = 6,
}
