namespace Morvane.Engine.Synthesis;

/// <summary>What one instrument plays in a passage, given the steps to a bar.</summary>
public sealed record Stave(Instrument Instrument, float Level, Func<Passage, int, IEnumerable<Note>> Notes);
