namespace Morvane.Engine.Widgets;

/// <summary>Quads that share a clip and a texture: an atlas page, or else a camera's picture of the given size in pixels.</summary>
public readonly record struct WidgetBatch(AtlasPage? Page, Camera? Camera, Vector2 PictureSize, Rect Clip, int FirstQuad, int QuadCount);
