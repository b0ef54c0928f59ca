namespace Morvane.Engine.Widgets;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Clockwise,
    Anticlockwise,
}
