/*
 * Draws one tinted quad textured with a camera's picture, and nothing while the camera is inactive
 * or the area empty.
 */
namespace Morvane.Engine.Widgets;

/// <summary>Shows what an offscreen camera sees.</summary>
public sealed class CameraPicture : Widget
{
    [Authored] public Camera Camera { get; set; } = null!;

    internal override void Paint(DrawList list, in Placement placement)
    {
        if (!Camera.IsActiveAndEnabled || placement.Area.IsEmpty)
            return;

        var color = DrawList.Premultiply(placement.Tint);
        // A sliver that rounds to 0 pixels still asks for a picture of 1.
        list.Use(placement.Clip, null, Camera, Vector2.Max(Vector2.Round(placement.Area.Size * ScreenRoot.Scale), Vector2.One));
        list.Add(placement.ToScreen, placement.Area, new(Vector2.Zero, Vector2.One), color, color);
    }
}
