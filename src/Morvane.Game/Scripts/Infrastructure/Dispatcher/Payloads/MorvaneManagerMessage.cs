namespace Scripts.Infrastructure.Dispatcher;

/// <summary>The unit that just came through a portal.</summary>
public readonly record struct MorvaneManagerMessage(UnitBase CreatedUnit);
