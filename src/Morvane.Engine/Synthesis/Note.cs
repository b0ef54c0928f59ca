namespace Morvane.Engine.Synthesis;

/// <summary>A pitch in semitones, with its start and length in steps.</summary>
public readonly record struct Note(int Pitch, float Start, float Length, float Gain = 1);
