/*
 * Runs one frame-rate check as a coroutine and stores the result as the HighQualityShaders flag,
 * which HighQualityGraphicController and WorldMapLightShadows read. Perform starts the check only
 * while the GraphicsCorrection flag is on, and switches that flag off at once, so later calls
 * return early.
 */
namespace Render.Commands;

/// <summary>Measures the frame rate, once after installation, and lowers the quality on a slow machine.</summary>
public sealed class StartGraphicsQualityCorrectionCommand
{
    private const float StartDelay = 0.3f;
    private const int FrameCount = 12;
    private const float LowFPS = 24;

    [Inject] private readonly CoroutineRunner _coroutineRunner = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    private readonly List<float> _fps = [];

    public void Perform()
    {
        if (!_progress.Data.IsSettingsFlagOn(SettingsFlagID.GraphicsCorrection))
            return;

        _coroutineRunner.StartCoroutine(Measure());
        _progress.Data.SetSettingsFlag(SettingsFlagID.GraphicsCorrection, false);
        _progress.Save();
    }

    private IEnumerator<Wait> Measure()
    {
        // The delay keeps the first moments after the start out of the samples.
        yield return Wait.Seconds(StartDelay);
        while (_fps.Count < FrameCount)
        {
            // Real time: a paused frame would count as infinitely fast.
            _fps.Add(1 / Clock.UnscaledDelta);
            yield return Wait.Frame;
        }

        // The average must be above 24: twelve samples of exactly 24 already count as slow, and
        // only then is the player told.
        var isHighQuality = _fps.Average() > LowFPS;
        if (!isHighQuality)
            _uiFactory.CreateInformationWindow("Medium graphics quality has been set. You can always change it in the settings.");

        GameAnalytics.SendEvent(AnalyticsEvent.high_quality_shaders, new()
        {
            [AnalyticsParam.isOn] = isHighQuality ? "true" : "false",
            [AnalyticsParam.environment] = GeneralExtensions.GetEnvironmentName(),
        });
        // Written for both outcomes, so a fast machine gets the flag switched on.
        _progress.Data.SetSettingsFlag(SettingsFlagID.HighQualityShaders, isHighQuality);
        _progress.Save();
    }
}
