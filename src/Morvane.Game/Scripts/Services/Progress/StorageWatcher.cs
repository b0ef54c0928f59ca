namespace Scripts.Services.Progress;

/// <summary>
/// Tells the player, once a run, that the saved game was damaged or gone, or that it cannot be written. Of damage it tells until
/// the window has been shown, in a later run if need be.
/// </summary>
public sealed class StorageWatcher : Component
{
    internal const string RestoredText = "Your saved game was damaged, so it was restored from its backup. The damaged file has been kept.";
    internal const string FoundText = "Your saved game could not be found, so it was restored from its backup.";
    internal const string LostText =
        "Your saved game was damaged and could not be restored, so a new game begins. The damaged file has been kept.";
    internal const string FailingText = "Your progress cannot be saved right now. You can play on, and the game will keep trying.";
    internal const string HeldElsewhereText = "Another copy of the game is running, so your progress cannot be saved while it runs.";
    internal const string OutdatedText =
        "Another copy of the game saved while this one could not, so your progress in this copy cannot be saved.";

    [Inject] private readonly UIFactory _uiFactory = null!;

    private InformationWindow? _window;
    private bool _hasToldOfDamage;
    private bool _hasToldOfFailure;
    private bool _hasToldOfOtherCopy;
    private bool _hasToldOfOutdating;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // Shown since the frame before, and so seen.
        if (_window.Exists() && _hasToldOfDamage && Store.Untold != StoreNotice.None)
            Store.MarkTold();

        // The progress is first read, and so found damaged, in the scene after "Bootstrap".
        if (_window.Exists() || SceneDirector.ActiveScene == nameof(SceneName.Bootstrap))
            return;

        if (!_hasToldOfDamage && Store.Untold != StoreNotice.None)
        {
            _hasToldOfDamage = true;
            Tell(Store.Untold switch
            {
                StoreNotice.Lost => LostText,
                StoreNotice.Found => FoundText,
                _ => RestoredText,
            });
        }
        else if (!_hasToldOfOutdating && Store.IsOutdated)
        {
            (_hasToldOfOutdating, _hasToldOfOtherCopy) = (true, true);
            Tell(OutdatedText);
        }
        else if (!_hasToldOfOtherCopy && Store.IsHeldElsewhere)
        {
            _hasToldOfOtherCopy = true;
            Tell(HeldElsewhereText);
        }
        else if (!_hasToldOfFailure && Store.IsFailing)
        {
            _hasToldOfFailure = true;
            Tell(FailingText);
        }
    }

    private void Tell(string text)
    {
        InjectProvider.Instance.Inject(this);
        _window = _uiFactory.CreateInformationWindow(text);
        _window.SceneObject.KeepAcrossScenes();
    }
}
