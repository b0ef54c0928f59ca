/*
 * Switches the rain on and off and brightens the main light for lightning. PlayLightning is called
 * by the random loop here or from outside by a storm, and runs Flash, which fades the light back
 * to the intensity recorded on creation. Only one flash runs at a time.
 */
namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>Rain, with lightning that flashes the main light.</summary>
public sealed class BattleRain : Component
{
    private const float FlashAttemptInterval = 0.25f;

    [Authored] internal bool _isActive;
    [Authored] internal SunLight _mainLight = null!;
    [Authored] internal float _intensity;
    [Authored] internal float _lifeTime;
    [Authored] internal bool _isAutoPlay;
    [Authored] internal float _frequency;
    [Authored] internal SoundSource? _thunder;

    private Routine? _flash;
    private float _defaultIntensity;
    private float _endLightningTime;

    static BattleRain() => RunState.OnReset(() => Instance = null);

    public static BattleRain? Instance { get; private set; }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate()
    {
        SceneObject.SetActive(false);
        // The flash may not have reached its own last line, so the light is put back here too.
        _mainLight.Intensity = _defaultIntensity;
    }

    public void PlayLightning()
    {
        // Two flashes at once would both write the light's intensity.
        _flash?.Stop();
        _flash = StartRoutine(Flash());
        // Thunder that is still sounding is left to finish, not restarted.
        if (_thunder is { IsPlaying: false })
            _thunder.Play();
    }

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.SetActive(_isActive);
        _defaultIntensity = _mainLight.Intensity;
        // The random loop starts only if the rain is active from the beginning; Activate does not
        // start it.
        if (_isActive && _isAutoPlay)
            StartRoutine(FlashAtRandom());
    }

    protected override void OnDestroyed() => Instance = null;

    private IEnumerator<Wait> FlashAtRandom()
    {
        while (true)
        {
            yield return Wait.Seconds(FlashAttemptInterval);
            // A chance per attempt, with four attempts a second: 0.1 gives a flash about every 2.5
            // seconds.
            if (Dice.Value < _frequency)
                PlayLightning();
        }
    }

    private IEnumerator<Wait> Flash()
    {
        _endLightningTime = Clock.Now + _lifeTime;
        while (Clock.Now < _endLightningTime)
        {
            // Fades from _intensity to the default. With a _lifeTime of 2, half a second in, the
            // fraction is 1 - 1.5 / 2 = 0.25. A _lifeTime of zero never enters the loop, so
            // nothing is divided by it.
            _mainLight.Intensity = Scalar.Lerp(_intensity, _defaultIntensity, 1 - (_endLightningTime - Clock.Now) / _lifeTime);
            yield return Wait.Frame;
        }

        _mainLight.Intensity = _defaultIntensity;
    }
}
