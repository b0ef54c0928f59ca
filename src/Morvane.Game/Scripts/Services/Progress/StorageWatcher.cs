namespace Scripts.Services.Progress;

/// <summary>Tells the player, once a run, that the saved game was damaged or gone, or that it cannot be written.</summary>
public sealed class StorageWatcher : Component
{
    internal const string RestoredText = "Your saved game was damaged, so it was restored from its backup. The damaged file has been kept.";
    internal const string FoundText = "Your saved game could not be found, so it was restored from its backup.";
    internal const string LostText =
        "Your saved game was damaged and could not be restored, so a new game begins. The damaged file has been kept.";
    internal const string FailingText = "Your progress cannot be saved right now. You can play on, and the game will keep trying.";

    [Inject] private readonly UIFactory _uiFactory = null!;

    private InformationWindow? _window;
    private bool _hasToldOfDamage;
    private bool _hasToldOfFailure;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // The progress is first read, and so found damaged, in the scene after "Bootstrap".
        if (_window.Exists() || SceneDirector.ActiveScene == nameof(SceneName.Bootstrap))
            return;

        if (!_hasToldOfDamage && Store.Origin != StoreOrigin.Intact)
        {
            _hasToldOfDamage = true;
            Tell(Store.Origin == StoreOrigin.Lost ? LostText : Store.WasFileMissing ? FoundText : RestoredText);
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
