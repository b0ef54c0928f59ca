namespace GameLogic.UI.General.Popups;

/// <summary>Fades the screen to black. Its user or the next change of scene removes it.</summary>
public sealed class BlackoutView : Component
{
    public const float FadeTime = 0.25f;

    private static BlackoutView? _latest;

    private Action? _callback;

    static BlackoutView() => RunState.OnReset(() => _latest = null);

    /// <summary>Somebody waits, in game time, for the screen to be black.</summary>
    public static bool IsAwaited => _latest.Exists() && _latest._callback is not null;

    public static BlackoutView Show() => _latest = AssetProvider.Data.UIAssetData.BlackoutView.Create();

    public void Then(Action? callback)
    {
        _callback = callback;
        CallLater(FadeTime, OnBlackScreenEvent);
    }

    public void OnBlackScreenEvent()
    {
        (var callback, _callback) = (_callback, null);
        callback?.Invoke();
    }
}
