namespace GameLogic.UI.General.Popups;

/// <summary>Knows the blackout shown last, so that nobody stops the clock while it fades in game time.</summary>
public sealed class BlackoutWatch
{
    private BlackoutView? _latest;

    /// <summary>Somebody waits, in game time, for the screen to be black.</summary>
    public bool IsAwaited => _latest.Exists() && _latest.IsAwaited;

    internal void Shown(BlackoutView blackout) => _latest = blackout;
}
