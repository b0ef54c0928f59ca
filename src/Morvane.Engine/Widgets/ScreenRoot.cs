namespace Morvane.Engine.Widgets;

/// <summary>A tree of widgets over the whole screen, which is at least 1280 by 720 units whatever its shape.</summary>
public sealed class ScreenRoot : WidgetRoot
{
    private static readonly List<ScreenRoot> Sorted = [];

    static ScreenRoot() => RunState.OnReset(Sorted.Clear);

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Pixels for each interface unit.</summary>
    public static float Scale => MathF.Min(Machine.ScreenSize.X / ReferenceSize.X, Machine.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The screen in interface units.</summary>
    public static Vector2 Size => Machine.ScreenSize / Scale;

    /// <summary>Higher is in front. Of two equals, the one shown last is.</summary>
    public int SortOrder { get; init; }

    internal static List<ScreenRoot> BackToFront => Sorted;

    protected override void OnEnabled() => Sorted.Insert(Sorted.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisabled() => Sorted.Remove(this);

    internal override bool TryGetGround(out Placement ground)
    {
        ground = Ground(new(Vector2.Zero, Size), Scale, Vector2.Zero, Scale);
        return true;
    }
}
