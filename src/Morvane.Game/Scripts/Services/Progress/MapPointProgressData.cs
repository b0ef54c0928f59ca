namespace Scripts.Services.Progress;

/// <summary>Who holds a map point, and how many of its battles were won.</summary>
public record struct MapPointProgressData(int PointID, Faction Owner, int CompletedStep);
