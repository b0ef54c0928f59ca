namespace Morvane.Engine.Pictures;

/// <summary>Where a picture lies in the atlas. The first corner of <paramref name="Uv"/> is the picture's lower left.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Rect Uv);
