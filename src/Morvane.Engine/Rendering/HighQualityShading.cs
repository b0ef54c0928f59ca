namespace Morvane.Engine.Rendering;

/// <summary>While one of these runs, edges are anti-aliased and surfaces get the costlier lighting.</summary>
public sealed class HighQualityShading : Tracked<HighQualityShading>;
