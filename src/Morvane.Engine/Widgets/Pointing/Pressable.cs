namespace Morvane.Engine.Widgets;

/// <summary>A widget that brightens under the pointer, sinks while it is pressed, and is dull while it cannot be used.</summary>
public abstract class Pressable : Widget, IPointerDownHandler, IPointerUpHandler
{
    private const float LookSpeed = 14;
    private const float HoverShine = 0.22f;
    private const float PressedShade = 0.85f;
    private static readonly Color Dull = new(0.55f, 0.55f, 0.58f, 0.8f);

    private float _hover;
    private float _press;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Off for what is pressed without looking like a button, such as a backdrop.</summary>
    public bool HasLooks { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>How many units its face draws in from the edge while it is pressed.</summary>
    private protected virtual float Sinking => 2;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable;

        // At once, so that even the shortest click is seen.
        _press = IsPressed ? 1 : 0;
    }

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnUpdate()
    {
        var step = LookSpeed * Clock.UnscaledDelta;
        _hover = Scalar.MoveTowards(_hover, IsInteractable && Pointer.Hovered == SceneObject ? 1 : 0, step);
        _press = Scalar.MoveTowards(_press, IsPressed ? 1 : 0, step);
    }

    protected override void OnDisabled() => (IsPressed, _hover, _press) = (false, 0, 0);

    internal override void Restyle(ref Placement placement)
    {
        if (!HasLooks)
            return;

        placement.Shine = _hover * (1 - _press) * HoverShine;
        placement.Tint = IsInteractable ? placement.Tint.Shade(Scalar.Lerp(1, PressedShade, _press)) : placement.Tint * Dull;
        if (_press == 0 || placement.Area.IsEmpty)
            return;

        var scale = 1 - _press * 2 * Sinking / MathF.Max(placement.Area.Size.X, placement.Area.Size.Y);
        placement.ToScreen = Matrix3x2.CreateScale(scale, placement.Area.Center) * placement.ToScreen;

        // The next click may come before it has risen again.
        placement.Reach = _press * Sinking / scale;
    }
}
