namespace Morvane.Content.Interface;

/// <summary>
/// How far below the screen's top a scene has its one-line notices stand, where their usual place would lie across the scene's own
/// windows. A notice that comes while the scene is shown takes it.
/// </summary>
internal sealed class NoticeLinePlace(float top) : Component
{
    private static NoticeLinePlace? _shown;

    static NoticeLinePlace() => RunState.OnReset(() => _shown = null);

    /// <summary>The place of the scene shown now, or none for the usual one.</summary>
    public static float? Top => _shown?._top;

    private readonly float _top = top;

    protected override void OnEnabled() => _shown = this;

    protected override void OnDisabled()
    {
        if (_shown == this)
            _shown = null;
    }
}
