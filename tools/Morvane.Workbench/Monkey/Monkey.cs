/*
 * Plays a running game with random input and watches that it stays playable. Play repeats one
 * round until enough frames have passed: pick an act, step a few frames, restart if the game has
 * quit, then check for a jam. The acts reach the game through TestGame and find their targets with
 * Buttons and PixelOfACollider. CheckForAJam keeps the times when a button was last on offer and
 * when time last ran, and Restart sets both back along with the frame count. Trouble leaves as an
 * exception, and LastActs then tells what led up to it.
 */
namespace Morvane.Workbench;

/// <summary>Taps, drags, types, resizes and restarts at random, and throws when the game logs an error, jams or loses its save.</summary>
internal sealed class Monkey
{
    // Loading, and the opening of the first battle, rightly offer no button for a while.
    private const float LongestWithoutButton = 25;
    /// <summary>
    /// The shorter limit holds while the time scale is zero, when waiting cannot bring a button by
    /// way of game time.
    /// </summary>
    private const float LongestStoppedWithoutButton = 2;
    private const int RememberedActs = 6;

    /// <summary>
    /// A tenth of a second stands here twice, so that the slowest frames are picked twice as often
    /// as each other length.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 240, 1f / 60, 1f / 30, 1f / 20, 1f / 10, 1f / 10];
    private static readonly (int Width, int Height)[] Screens = [(960, 540), (1280, 720), (1024, 768), (2560, 1080), (2560, 1440)];

    private readonly TestGame _game;
    private readonly RandomStream _random;
    private readonly Action[] _acts;
    private readonly Queue<string> _lastActs = [];
    private int _earlierFrames;
    private float _lastButtonTime;
    private float _lastRunningTime;

    public Monkey(TestGame game, int seed)
    {
        (_game, _random) = (game, new(seed));
        (int Weight, Action Act)[] habits =
        [
            (120, TapButton), (60, TapCollider), (20, TapAnywhere), (25, Drag), (8, Zoom), (4, UseTwoFingers), (20, PressKey),
            (20, Linger), (6, ChangeFrameLength), (3, Resize), (1, Restart),
        ];
        // Each act is repeated by its weight, so an even pick from the array is a weighted one.
        // The weights add up to 287: a button is tapped in 120 of 287 rounds, about 42%, and a
        // restart is picked in 1 of 287.
        _acts = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>
    /// Counts across restarts: the clock's frame covers the current run, and _earlierFrames holds
    /// those before it.
    /// </summary>
    public int Frames => _earlierFrames + Clock.Frame;

    public int Restarts { get; private set; }

    public HashSet<string> Scenes { get; } = [];

    public string LastActs => string.Join(", ", _lastActs);

    private Vector2 AnyPixel => Machine.ScreenSize * new Vector2(_random.Value, _random.Value);

    /// <summary>
    /// The limit is tested between rounds, so the last act, a long Linger above all, may run past
    /// it.
    /// </summary>
    public void Play(int frames)
    {
        while (Frames < frames)
        {
            Scenes.Add(SceneDirector.ActiveScene);
            _random.Pick(_acts)();
            _game.Step(_random.Range(0, 8));
            if (Machine.IsQuitting)
                Restart();
            CheckForAJam();
        }
    }

    /// <summary>
    /// The one test of what a player could press now, shared by the jam check and the acts that aim
    /// at buttons. A button that is off or covered does not count.
    /// </summary>
    private static Frame[] Buttons() =>
        [.. WidgetProbe.Visible().Where(frame => frame.Find<Pressable>() is { IsInteractable: true } && WidgetProbe.IsReachable(frame))];

    private void CheckForAJam()
    {
        var now = Clock.UnscaledNow;
        if (Buttons().Length > 0)
            _lastButtonTime = now;
        if (Clock.Scale > 0)
            _lastRunningTime = now;

        // With a button last seen at 10 s and time stopped from 15 s, this throws once 17 s is
        // passed. Had time kept running, it would wait until after 35 s.
        if (now - _lastButtonTime > LongestWithoutButton || now - MathF.Max(_lastButtonTime, _lastRunningTime) > LongestStoppedWithoutButton)
            throw new InvalidOperationException($"There has been nothing to press for {now - _lastButtonTime:0} s. {Sight()}");
    }

    // What a player would see at a jam, to tell where it came from.
    private static string Sight()
    {
        // A jam is reported only while Buttons() is empty, so each button listed here is off,
        // covered or both.
        var buttons = WidgetProbe.Visible().Where(frame => frame.Find<Pressable>() is not null).Select(frame => $"{frame.SceneObject.Name}{(frame.Find<Pressable>()!.IsInteractable ? "" : " (off)")}{(WidgetProbe.IsReachable(frame) ? "" : $" (under {WidgetProbe.At(WidgetProbe.PixelOf(frame))?.SceneObject})")}");
        var texts = WidgetProbe.VisibleLabels().Select(label => label.Text).Take(8);
        return $"Time scale {Clock.Scale}; buttons seen but not pressable: {string.Join(", ", buttons)}; texts: {string.Join(" | ", texts)}";
    }

    /// <summary>
    /// Keeps the latest acts, oldest first. Taps, drags, two-finger touches and restarts are noted;
    /// zooms, keys, waits, resizes and changes of frame length are not.
    /// </summary>
    private void Note(string act)
    {
        _lastActs.Enqueue(act);
        if (_lastActs.Count > RememberedActs)
            _lastActs.Dequeue();
    }

    private void Tap(Vector2 pixel, string what)
    {
        Note(what);
        _game.Tap(pixel);
        if (_random.Chance(0.15f))
            _game.Tap(pixel);
    }

    private void TapButton()
    {
        // With no button to press the act does nothing and leaves no note.
        if (Buttons() is [_, ..] buttons && _random.Pick(buttons) is var button)
            Tap(WidgetProbe.PixelOf(button), button.SceneObject.Name);
    }

    private void TapCollider() => Tap(PixelOfACollider(), "a thing");

    private void TapAnywhere() => Tap(AnyPixel, "anywhere");

    /// <summary>
    /// Aims at the centre of a random collider that lies on the screen. Without a camera there is
    /// nothing to project with, and then, as when no centre is in view, any pixel will do.
    /// </summary>
    private Vector2 PixelOfACollider()
    {
        var screen = new Rect(default, Machine.ScreenSize);
        var pixels = Camera.Main is null
            ? []
            : Collider.Running.ToArray().Select(collider => TestHost.PixelOf(collider.Transform.ToWorld(collider.Center))).Where(screen.Contains).ToArray();
        return pixels is [] ? AnyPixel : _random.Pick(pixels);
    }

    private void Drag()
    {
        Note("a drag");
        _game.Drag(_random.Chance(0.5f) ? PixelOfACollider() : AnyPixel, _random.Chance(0.5f) ? PixelOfACollider() : AnyPixel, _random.Range(1, 10));
    }

    private void Zoom() => _game.Send(new InputEvent.Move(AnyPixel), new InputEvent.Wheel(_random.Range(-6, 7)));

    private void UseTwoFingers()
    {
        Note("two fingers");
        var buttons = Buttons();
        var (first, second) = (Spot(), Spot());
        _game.Send(new InputEvent.Press(first, 1), new InputEvent.Press(second, 2));
        // The new place is stored in first, so that the finger is lifted below where it moved to
        // and not where it went down.
        if (_random.Chance(0.5f))
            _game.Send(new InputEvent.Move(first = AnyPixel, 1));
        _game.Send(new InputEvent.Release(first, 1), new InputEvent.Release(second, 2));

        Vector2 Spot() => buttons is [] || _random.Chance(0.3f) ? AnyPixel : WidgetProbe.PixelOf(_random.Pick(buttons));
    }

    /// <summary>
    /// Sends a single change of one key with no counterpart, so a key can keep its state through
    /// later acts until it is drawn again.
    /// </summary>
    private void PressKey() => _game.Send(new InputEvent.KeyChange(_random.Pick(Enum.GetValues<Key>()), _random.Chance(0.35f)));

    // Long enough, now and then, for a battle to be decided; watched frame by frame, so that a jam is timed from where it began.
    private void Linger()
    {
        var frames = _random.Range(10, _game.Get<Battle>().IsFighting ? 900 : 40);
        // A quit ends the wait early, and Play then restarts the game.
        for (var i = 0; i < frames && !Machine.IsQuitting; i++)
        {
            _game.Step();
            CheckForAJam();
        }
    }

    private void ChangeFrameLength() => _game.FrameLength = _random.Pick(FrameLengths);

    private void Resize()
    {
        var (width, height) = _random.Pick(Screens);
        Machine.Resize(width, height);
    }

    private void Restart()
    {
        Note("a restart");
        (_earlierFrames, _lastButtonTime, _lastRunningTime) = (Frames, 0, 0);
        // Frames was read just above, before the game restarts, because the clock's own count
        // begins again with the new run. The two times go to zero for the same reason; old ones
        // would lie ahead of the new clock and hide a jam.
        Restarts++;
        _game.Restart();
        if (Store.Origin != StoreOrigin.Intact)
            throw new InvalidOperationException("The save failed to load.");
    }
}
