namespace Scripts.Infrastructure.Dispatcher;

/// <summary>The unit that was damaged, died or was hit.</summary>
public readonly record struct UnitBaseMessage(UnitBase Unit);
