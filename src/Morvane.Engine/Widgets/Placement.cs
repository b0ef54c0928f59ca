namespace Morvane.Engine.Widgets;

/// <summary>Where a frame is on the screen and how it looks there, with all that its parents add.</summary>
internal struct Placement
{
    /// <summary>The frame's rectangle around its pivot.</summary>
    public Rect Area;

    /// <summary>From <see cref="Area"/> to pixels.</summary>
    public Matrix3x2 ToScreen;

    public Rect Clip;
    public Color Tint;

    /// <summary>Light added to images, as under the pointer.</summary>
    public float Shine;

    /// <summary>The pixels for each unit at which its pictures are drawn.</summary>
    public float Density;

    public bool IgnoresPointer;

    /// <summary>How far outside its area it still takes the pointer.</summary>
    public float Reach;

    /// <summary>Upright and at its density, so that it can be set on whole pixels.</summary>
    public readonly bool IsPixelTrue => ToScreen.M11 == Density && ToScreen.M22 == Density;

    public readonly Rect ScreenRect
    {
        get
        {
            var half = Area.Size / 2;
            var reach = Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * half.X + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * half.Y;
            return Rect.Around(ToPixel(Area.Center), reach * 2);
        }
    }

    public readonly Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, ToScreen);

    public readonly Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : new(float.NaN);

    public readonly bool Covers(Vector2 pixel) => Clip.Contains(pixel) && Area.Grown(Reach).Contains(ToLocal(pixel));

    /// <summary>Rounds a scale up to one of a few, so that a widget that grows is not drawn anew in every frame.</summary>
    public static float Step(float scale, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(scale, 1 / 64f)) * stepsPerDoubling - 0.25f) / stepsPerDoubling);
}
