namespace Legacy.Hud;

/// <summary>A marker of the mini map, and the thing in the world that it stands for.</summary>
public readonly record struct MiniPoint(Transform Point, Image PointImage, Transform Unit);
