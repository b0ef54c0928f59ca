namespace Morvane.Engine.Inputs;

/// <summary>The player's input, frame by frame. No press is lost: what cannot be told apart in one frame waits for the next.</summary>
public static class Controls
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<Touch> ActiveTouches = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];

    static Controls() => RunState.OnReset(() =>
    {
        Pending.Clear();
        ActiveTouches.Clear();
        HeldKeys.Clear();
        (PointerPosition, IsUsingFingers) = (default, false);
    });

    /// <summary>Oldest first. A touch is still here in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => ActiveTouches;

    /// <summary>Of the first touch, or of the mouse while nothing is pressed.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerWentDown => ActiveTouches is [{ Phase: TouchPhase.Began }, ..];

    public static bool IsPointerHeld => ActiveTouches is [{ Phase: not TouchPhase.Ended }, ..];

    public static bool PointerWentUp => ActiveTouches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The last press came from a touch screen.</summary>
    public static bool IsUsingFingers { get; private set; }

    /// <summary>Notches turned in this frame.</summary>
    public static float Wheel { get; private set; }

    public static bool IsAnythingHeld => IsPointerHeld || HeldKeys.Count > 0;

    /// <summary>For the host.</summary>
    public static bool HasPendingEvents => Pending.Count > 0;

    /// <summary>For the host.</summary>
    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WentDown(Key key) => IsHeld(key) && ChangedKeys.Contains(key);

    /// <summary>The keyboard's share of a stick's axis: W A S D on the left, the arrows on the right.</summary>
    public static float Axis(string name) => name switch
    {
        "LeftHorizontal" => Direction(Key.A, Key.D, Key.S, Key.W).X,
        "LeftVertical" => Direction(Key.A, Key.D, Key.S, Key.W).Y,
        "RightHorizontal" => Direction(Key.Left, Key.Right, Key.Down, Key.Up).X,
        "RightVertical" => Direction(Key.Left, Key.Right, Key.Down, Key.Up).Y,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    internal static void Advance()
    {
        Wheel = 0;
        ChangedKeys.Clear();
        ActiveTouches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < ActiveTouches.Count; i++)
            ActiveTouches[i] = ActiveTouches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (Pending.TryPeek(out var next) && TryApply(next))
            Pending.Dequeue();

        if (ActiveTouches.Count > 0)
            PointerPosition = ActiveTouches[0].Position;
    }

    private static Vector2 Direction(Key left, Key right, Key down, Key up) =>
        new Vector2((IsHeld(right) ? 1 : 0) - (IsHeld(left) ? 1 : 0), (IsHeld(up) ? 1 : 0) - (IsHeld(down) ? 1 : 0)).Normalized();

    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Press press:
                return TryPress(press);
            case InputEvent.Move move:
                return TryContinue(move.Pointer, move.Position, TouchPhase.Moved);
            case InputEvent.Release release:
                return TryContinue(release.Pointer, release.Position, TouchPhase.Ended);
            case InputEvent.KeyChange change when change.IsDown != IsHeld(change.Key):
                return ChangedKeys.Add(change.Key) && (change.IsDown ? HeldKeys.Add(change.Key) : HeldKeys.Remove(change.Key));
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                return true;
            default:
                return true;
        }
    }

    private static bool TryPress(InputEvent.Press press)
    {
        if (IndexOf(press.Pointer) is var index and >= 0)
            return ActiveTouches[index].Phase != TouchPhase.Ended;

        IsUsingFingers = press.Pointer != InputEvent.Mouse;
        ActiveTouches.Add(new(press.Pointer, TouchPhase.Began, press.Position, default));
        return true;
    }

    private static bool TryContinue(long pointer, Vector2 position, TouchPhase phase)
    {
        var index = IndexOf(pointer);
        if (index < 0)
        {
            if (pointer == InputEvent.Mouse)
                PointerPosition = position;
            return true;
        }

        // A press, the last step of a drag and a release are each seen in a frame of their own.
        var touch = ActiveTouches[index];
        if (touch.Phase != TouchPhase.Stationary && !(touch.Phase == TouchPhase.Moved && phase == TouchPhase.Moved))
            return false;

        ActiveTouches[index] = new(pointer, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private static int IndexOf(long pointer)
    {
        for (var i = 0; i < ActiveTouches.Count; i++)
        {
            if (ActiveTouches[i].Pointer == pointer)
                return i;
        }

        return -1;
    }
}
