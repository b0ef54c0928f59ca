namespace GameLogic.UI.General.Popups;

/// <summary>Fades the screen to black. Its user or the next change of scene removes it.</summary>
public sealed class BlackoutView : Component
{
    public const float FadeTime = 0.25f;

    private Action? _callback;

    internal bool IsAwaited => _callback is not null;

    public static BlackoutView Show(BlackoutWatch watch)
    {
        var blackout = AssetProvider.Data.UIAssetData.BlackoutView.Create();
        watch.Shown(blackout);
        return blackout;
    }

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
