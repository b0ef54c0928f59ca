namespace Scripts.Services.Progress;

/// <summary>On means that the lesson is still to be shown.</summary>
public readonly record struct TutorialFlag(int FlagID, bool IsOn);
