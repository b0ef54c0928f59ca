namespace Morvane.Engine.Widgets;

/// <summary>
/// A tree of widgets that faces the main camera at its object's place in the world, behind all screen roots.
/// Give its object a frame with a size. Unless it takes the pointer, it costs nothing until it is drawn.
/// </summary>
public sealed class WorldRoot : WidgetRoot
{
    private static readonly List<WorldRoot> Shown = [];
    private static readonly List<WorldRoot> Touchable = [];
    private static long _showings;

    private float _depth;
    private long _showing;

    static WorldRoot() => RunState.OnReset(() =>
    {
        Shown.Clear();
        Touchable.Clear();
    });

    /// <summary>How many interface units make a metre.</summary>
    public float UnitsPerMetre { get; set; } = 12;

    /// <summary>The least it shrinks to with distance, as a share of its size on a screen root.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>The most it grows to from close by.</summary>
    public float MaxScale { get; set; } = 1.5f;

    /// <summary>
    /// Interface units along each screen edge that what it draws keeps out of, as under a bar: it slides sideways to stay whole
    /// while its place is in the free part of the screen across. Each frame just inside its root is a piece that is hidden on its own
    /// while what it draws (letters, pictures) would be cut there, or would run under a button or panel of the screen; the first piece
    /// that draws is its title, and where the title is hidden, so is the rest. A root that draws itself is one piece. Null lets it run
    /// off the screen with its place, and under anything.
    /// </summary>
    public Insets? KeepsClearOf { get; set; }

    /// <summary>Whether buttons in it can be pressed.</summary>
    public bool TakesPointer { get; init; }

    protected override void OnEnabled()
    {
        _showing = ++_showings;
        Shown.Add(this);
        if (TakesPointer)
            Touchable.Add(this);
    }

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        Touchable.Remove(this);
    }

    internal static List<WorldRoot> FarToNear(bool onlyTouchable)
    {
        var roots = onlyTouchable ? Touchable : Shown;
        if (roots.Count < 2 || Camera.Main is not { Transform: var eye })
            return roots;

        var forward = eye.Forward;
        foreach (var root in roots)
            root._depth = Vector3.Dot(root.Transform.Position, forward);
        roots.Sort(static (first, second) => (second._depth, first._showing).CompareTo((first._depth, second._showing)));
        return roots;
    }

    internal override bool TryGetGround(out Placement ground)
    {
        ground = default;
        if (Camera.Main is not { } camera || camera.WorldToScreen(Transform.Position) is var point && point.Z < camera.NearPlane)
            return false;

        var pixelsPerMetre = camera.PixelsPerUnitOfSlope / point.Z;
        var scale = Math.Clamp(pixelsPerMetre / UnitsPerMetre / ScreenRoot.Scale, MinScale, MaxScale);
        var screen = new Rect(Vector2.Zero, Machine.ScreenSize);
        var origin = point.AsVector2();
        if (!screen.Grown(screen.Size.Y / 4).Contains(origin)
            || KeepsClearOf is { } clear && WidgetLayout.KeepsClear && FreePart(clear) is var free && (origin.X < free.Min.X || origin.X > free.Max.X))
            return false;

        ground = Ground(default, scale * ScreenRoot.Scale, origin, Placement.Step(scale, 2) * ScreenRoot.Scale);
        ground.IgnoresPointer = !TakesPointer;
        return true;
    }

    /// <summary>The part of the screen that it keeps to, in pixels.</summary>
    internal static Rect FreePart(Insets clear) =>
        new(clear.LowerLeft * ScreenRoot.Scale, Machine.ScreenSize - clear.UpperRight * ScreenRoot.Scale);
}
