/*
 * A click starts a routine that holds Permission true until four ends of frame have passed, so
 * code that runs later in that frame or in the next few can still learn of the click.
 */
namespace Legacy.Map;

/// <summary>Remembers for a few frames that the panel over the map was clicked.</summary>
public sealed class MobileTouchPanelController : Component
{
    private const int PermittedFrames = 4;

    static MobileTouchPanelController() => RunState.OnReset(() => Instance = null);

    public static MobileTouchPanelController? Instance { get; private set; }

    public bool Permission { get; private set; }

    public void OnPanelClick() => StartRoutine(Permit());

    protected override void OnCreated() => Instance = this;

    private IEnumerator<Wait> Permit()
    {
        Permission = true;
        for (var i = 0; i < PermittedFrames; i++)
            yield return Wait.EndOfFrame;
        Permission = false;
    }
}
