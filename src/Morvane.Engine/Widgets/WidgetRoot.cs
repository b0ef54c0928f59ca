namespace Morvane.Engine.Widgets;

/// <summary>The top of a tree of widgets. A root inside another tree is a tree of its own.</summary>
public abstract class WidgetRoot : Widget
{
    /// <summary>What the root's frame is placed in, or false where it cannot be seen.</summary>
    internal abstract bool TryGetGround(out Placement ground);

    private protected static Placement Ground(Rect area, float scale, Vector2 origin, float density) => new()
    {
        Area = area,
        ToScreen = new(scale, 0, 0, scale, origin.X, origin.Y),
        Clip = new(Vector2.Zero, Machine.ScreenSize),
        Tint = Color.White,
        Density = density,
    };
}
