/*
 * Plays music on two background sources that trade roles: PlayBackground raises the second while
 * it lowers the main one, and SwapBackgrounds then exchanges them. Clicks, global sounds and
 * voices have sources of their own. The single instance is built on first use from the templates
 * in the asset data, which must be available by then, and is dropped when RunState resets.
 */
namespace Services.Audio;

/// <summary>The one player of music, interface clicks, global sounds and voices. Its sources survive scene loads.</summary>
public sealed class GameAudio
{
    public const string BattleSoundsVolume = "BattleSoundsVolume";

    private const float CrossfadeTime = 1.5f;
    private const float FadeOutTime = 1;

    private static GameAudio? _instance;

    /// <summary>
    /// The latest fade of each source, kept so that the next one can stop it.
    /// </summary>
    private readonly Dictionary<SoundSource, Tween> _fades = [];
    private readonly SoundSource _globalSounds;
    private readonly SoundSource _globalUI;
    private readonly SoundSource _voice;
    private SoundSource _mainGlobalBackground;
    private SoundSource _secondGlobalBackground;
    /// <summary>
    /// The game time before which no new crossfade may start, because both sources are still in
    /// use.
    /// </summary>
    private float _backgroundBlockTime;
    /// <summary>
    /// True from the start of a crossfade until its swap, so that a crossfade swaps only once.
    /// </summary>
    private bool _isSwapPending;

    static GameAudio() => RunState.OnReset(() => _instance = null);

    private GameAudio(AudioSourceData templates)
    {
        _mainGlobalBackground = CreateSource(templates.BackgroundAudio);
        _secondGlobalBackground = CreateSource(templates.BackgroundAudio);
        _globalSounds = CreateSource(templates.SoundsAudio);
        _globalUI = CreateSource(templates.UIAudio);
        _voice = CreateSource(templates.VoiceAudio);
    }

    public static GameAudio Instance => _instance ??= new(Assets.SourceData);

    private static AudioAssetData Assets => AssetProvider.Data.AudioAssetData;

    public static void MuteBattleSounds() => SetBattleSounds(Decibels.Silence);

    /// <summary>
    /// Zero decibels leaves the level unchanged; it does not mean silence.
    /// </summary>
    public static void UnmuteBattleSounds() => SetBattleSounds(0);

    /// <summary>Crossfades to the clip. A request made during a crossfade waits its turn.</summary>
    public void PlayBackground(SoundClip clip, bool randomStart)
    {
        if (Clock.Now < _backgroundBlockTime)
        {
            // A crossfade begun at 10 blocks until 11.5. A request at 10.4 tries again at about
            // 11.9, and waits once more if another crossfade has begun by then.
            TimeManager.WaitThen(CrossfadeTime, () => PlayBackground(clip, randomStart));
            return;
        }

        // In the very frame in which the block ends, the last crossfade's swap may still be to come.
        SwapBackgrounds();
        _backgroundBlockTime = Clock.Now + CrossfadeTime;
        _isSwapPending = true;

        // Held in a local, because the two fields may have traded places before the callback below
        // runs.
        var rising = _secondGlobalBackground;
        Fade(_mainGlobalBackground, 0, FadeOutTime);
        Fade(rising, 1, CrossfadeTime);
        rising.Clip = clip;
        rising.Play();
        if (randomStart)
            rising.Time = Dice.Range(0, clip.Length);

        TimeManager.WaitThen(CrossfadeTime, () =>
        {
            // If a later PlayBackground has already made this swap, the source is now the main one
            // and fading out, and swapping again would cut that fade short.
            if (rising == _secondGlobalBackground)
                SwapBackgrounds();
        });
    }

    public void FadeBackground()
    {
        Fade(_mainGlobalBackground, 0, FadeOutTime);
        Fade(_secondGlobalBackground, 0, FadeOutTime);
    }

    public void PlayUI(SoundClip clip, float volume = 1) => _globalUI.PlayOneShot(clip, volume);

    public void PlayUI(ClickSlot slot) => PlayUI(Assets.UIAudio[slot]);

    public void PlaySound(SoundClip clip, float volume = 1) => _globalSounds.PlayOneShot(clip, volume);

    public void PlaySound(SoundSlot slot, float volume = 1) => PlaySound(Assets.SoundsAudio[slot], volume);

    /// <summary>Cuts off any voice that is still speaking.</summary>
    public void PlayVoice(SoundClip clip, float volume = 1)
    {
        _voice.Clip = clip;
        _voice.Volume = volume;
        _voice.Play();
    }

    private static SoundSource CreateSource(Template<SoundSource> template)
    {
        var source = template.Create();
        source.SceneObject.KeepAcrossScenes();
        return source;
    }

    private static void SetBattleSounds(float decibels) =>
        Assets.AudioMixerData.BattleSoundsMixer.Mixer.SetDecibels(BattleSoundsVolume, decibels);

    private void SwapBackgrounds()
    {
        if (!_isSwapPending)
            return;

        _isSwapPending = false;
        _mainGlobalBackground.Volume = 0;
        _mainGlobalBackground.Stop();
        (_mainGlobalBackground, _secondGlobalBackground) = (_secondGlobalBackground, _mainGlobalBackground);
    }

    // The later fade wins, or a fade-in that outlasts a fade-out would bring the music back.
    private void Fade(SoundSource source, float volume, float seconds)
    {
        // The new fade starts from the volume reached so far, so an interrupted fade does not
        // jump.
        _fades.GetValueOrDefault(source)?.Stop();
        _fades[source] = Tween.To(source, source.Volume, volume, seconds, value => source.Volume = value).Unscaled();
    }
}
