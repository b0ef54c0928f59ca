/*
 * Turns a drag into a Push of at most 1 and moves the knob to match. A press sets _isHeld, drags
 * then update Push, and release or disabling clears both. Game code can read the sticks by name
 * through Axis, which uses the shared Left and Right that OnCreated fills and gives 0 for a side
 * without a stick.
 */
namespace Morvane.Engine.Widgets;

/// <summary>A thumb stick. It is pushed from where it was pressed, so that a plain press is no push.</summary>
public sealed class OnScreenStick : Widget, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// Disabling the stick clears this, so later drags of the same press no longer push it.
    /// </summary>
    private bool _isHeld;

    static OnScreenStick() => RunState.OnReset(Forget);

    public event Action? Pressed;

    /// <summary>Also when the stick is disabled.</summary>
    public event Action? Released;

    public static OnScreenStick? Left { get; private set; }

    public static OnScreenStick? Right { get; private set; }

    public bool IsRight { get; init; }

    public Frame? Knob { get; set; }

    /// <summary>How far a full push moves the knob, in interface units.</summary>
    public float Reach { get; set; } = 50;

    /// <summary>At most 1 long.</summary>
    public Vector2 Push
    {
        get;
        private set
        {
            field = value;
            Knob?.Offset = value * Reach;
        }
    }

    public static float Axis(string name) => name switch
    {
        "LeftHorizontal" => Left?.Push.X ?? 0,
        "LeftVertical" => Left?.Push.Y ?? 0,
        "RightHorizontal" => Right?.Push.X ?? 0,
        "RightVertical" => Right?.Push.Y ?? 0,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        Pressed?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Pixels become shares of a full push: with Reach 50 and a scale of 1.5, 30 pixels give
        // 0.4. Beyond 75 pixels the length is cut to 1 and the direction kept.
        var push = (pointer.Position - pointer.PressPosition) / (Reach * ScreenRoot.Scale);
        if (_isHeld)
            Push = push / MathF.Max(push.Length(), 1);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsRight)
            Right = this;
        else
            Left = this;
    }

    protected override void OnDisabled() => Release();

    protected override void OnDestroyed() => Forget();

    private static void Forget() => (Left, Right) = (null, null);

    private void Release()
    {
        (_isHeld, Push) = (false, default);
        Released?.Invoke();
    }
}
