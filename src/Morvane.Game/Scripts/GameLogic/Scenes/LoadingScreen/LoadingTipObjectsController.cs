/*
 * Picks a tip by the saved index, shows its text and model, and raises text opacity and light
 * intensity together from zero in a routine. The index is advanced and saved only after the fade
 * loop.
 */
namespace GameLogic.Scenes.LoadingScreen;

/// <summary>Fades the next tip in. Only a tip that became fully visible counts as seen.</summary>
public sealed class LoadingTipObjectsController : Component
{
    [Authored] internal LoadingScreenTipObjects _loadingScreenTipObjects = null!;
    [Authored] internal LoadingScreenMainView _loadingScreenMainView = null!;
    [Authored] internal SunLight _mainLight = null!;

    [Inject] private readonly Progress _progress = null!;

    private float _initLightIntensity;
    private float _alpha;

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        // Must be read before OnStarted sets visibility to 0, or every later intensity would be a
        // multiple of darkness.
        _initLightIntensity = _mainLight.Intensity;
    }

    protected override void OnStarted()
    {
        SetVisibility(0);
        StartRoutine(ShowTip(StaticProvider.Data.LoadingScreenStaticData));
    }

    private IEnumerator<Wait> ShowTip(LoadingScreenStaticData data)
    {
        // The remainder keeps a saved index valid when the list has shrunk: 7 with 5 tips gives 2.
        // At least one tip is required.
        var index = _progress.Data.LoadingTipID % data.Tips.Length;
        _loadingScreenMainView.SetTipText(data.Tips[index].TipText);
        _loadingScreenTipObjects.ChangeModel(data.Tips[index].TipObjectPrefab);

        while (_alpha < 1)
        {
            _alpha += data.FadeSpeed * Clock.Delta;
            SetVisibility(_alpha);
            yield return Wait.Frame;
        }

        // The last step can overshoot, say to 1.02, so the end value is set exactly.
        SetVisibility(1);
        _progress.Data.LoadingTipID = (index + 1) % data.Tips.Length;
        _progress.Save();
    }

    private void SetVisibility(float visibility)
    {
        _loadingScreenMainView.SetTipTextAlpha(visibility);
        _mainLight.Intensity = _initLightIntensity * visibility;
    }
}
