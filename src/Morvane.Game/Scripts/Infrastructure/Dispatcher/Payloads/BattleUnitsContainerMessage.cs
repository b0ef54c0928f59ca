namespace Scripts.Infrastructure.Dispatcher;

/// <summary>The hero of the player that joined or left the battle.</summary>
public readonly record struct BattleUnitsContainerMessage(UnitBase Unit);
