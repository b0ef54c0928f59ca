/*
 * Fades background music from one clip to the next, and gathers battle sound requests so that many
 * callers share one play. PlayBattleSound only lowers a stored squared distance; OnUpdate later
 * plays each sound that has a request in range and has finished its reload. The two private arrays
 * run parallel to _sounds, and OnCreated must size them before the first request.
 */
using Legacy.Scoring;

namespace Legacy.Audio;

/// <summary>The old player of music and battle sounds. Each sound plays at most once a reload, as loud as its nearest request.</summary>
public sealed class MorvaneAudio : Component
{
    private const float Epsilon = 0.001f;
    private const float FadeStep = 0.03f;

    [Authored] internal SoundSource _backAudioSource = null!;
    [Authored] internal SoundSource _soundAudioSource = null!;
    [Authored] internal float _fadingTime = 1;
    [Authored] internal SoundClip _mainClip = null!;
    [Authored] internal SoundClip[] _ellariMapClips = [];
    [Authored] internal SoundClip[] _drakhinsMapClips = [];
    [Authored] internal SoundClip[] _xordsMapClips = [];
    [Authored] internal SoundClip _ellariArmyClip = null!;
    [Authored] internal SoundClip _drakhinsArmyClip = null!;
    [Authored] internal SoundClip _xordsArmyClip = null!;
    [Authored] internal SoundClip[] _ellariBattleClips = [];
    [Authored] internal SoundClip[] _drakhinsBattleClips = [];
    [Authored] internal SoundClip[] _xordsBattleClips = [];
    [Authored] internal SoundClip[] _sounds = [];
    /// <summary>
    /// Compared with squared distances, so a reach of 10 is stored as 100.
    /// </summary>
    [Authored] internal float _sqrRejectionDistance;
    [Authored] internal float _soundReload;
    [Authored] internal float _randomReload;

    private Transform _listenerTransform = null!;
    private float[] _sqrDistances = [];
    /// <summary>
    /// Negative while a sound reloads, then the time it has been ready. It starts at 0, so nothing
    /// plays before the first update has added to it.
    /// </summary>
    private float[] _soundPermissions = [];
    private bool _isFirstTimePlaying = true;
    private Routine? _fade;

    static MorvaneAudio() => RunState.OnReset(() => Instance = null);

    public enum MorvaneClip
    {
        Main = 0,
        EllariMap = 1,
        DrakhinsMap = 2,
        XordsMap = 3,
        EllariArmy = 4,
        DrakhinsArmy = 5,
        XordsArmy = 6,
        EllariBattle = 7,
        DrakhinsBattle = 8,
        XordsBattle = 9,
    }

    public static MorvaneAudio? Instance { get; private set; }

    private static bool IsActiveGame => LevelGameScore.IsRunning;

    /// <summary>
    /// Just past the limit, so that the range test in OnUpdate fails: with a limit of 100 this is
    /// 101.
    /// </summary>
    private float NoRequest => _sqrRejectionDistance + 1;

    public void PlayBackgroundClip(MorvaneClip kind)
    {
        var clip = ClipOf(kind);
        if (_isFirstTimePlaying)
        {
            _isFirstTimePlaying = false;
            StartMusic(clip, volume: 1);
            return;
        }

        // Two fades at once would pull the volume both ways. The new one goes on from the volume
        // the old one reached.
        _fade?.Stop();
        _fade = StartRoutine(FadeTo(clip));
    }

    public void StopBackgroundPlaying()
    {
        // At volume 0, the next fade skips its way down and starts at once with the new clip.
        _backAudioSource.Volume = 0;
        _backAudioSource.Stop();
    }

    /// <summary>
    /// The ID is an index into _sounds. A request made during a reload is kept, and plays when the
    /// reload ends.
    /// </summary>
    public void PlayBattleSound(int soundID, Transform target)
    {
        var sqrDistance = _listenerTransform.Position.GroundDistanceSquared(target.Position);
        if (IsActiveGame && sqrDistance <= _sqrRejectionDistance)
            _sqrDistances[soundID] = MathF.Min(_sqrDistances[soundID], sqrDistance);
    }

    public void PlayInstantSound(SoundClip clip, float volume) => _soundAudioSource.PlayOneShot(clip, volume);

    public void SetAudioListenerTransform(Transform listener) => _listenerTransform = listener;

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        (_sqrDistances, _soundPermissions) = (new float[_sounds.Length], new float[_sounds.Length]);
        _listenerTransform = Transform;
        // A new array holds zeros, which would count as requests at no distance and play every
        // sound at full volume.
        Array.Fill(_sqrDistances, NoRequest);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _sounds.Length; i++)
        {
            if (_sqrDistances[i] < _sqrRejectionDistance && _soundPermissions[i] > Epsilon)
            {
                // With a limit of 100, a squared distance of 25 gives 1 - sqrt(0.25), which is
                // half volume.
                PlayInstantSound(_sounds[i], 1 - MathF.Sqrt(_sqrDistances[i] / _sqrRejectionDistance));
                // With a reload of 2, a random part of 1 and a roll of 0.5 this is -2.5, so the
                // sound waits about 2.5 seconds.
                _soundPermissions[i] = -(_soundReload + _randomReload * Dice.Value);
                _sqrDistances[i] = NoRequest;
            }
            else
            {
                _soundPermissions[i] += Clock.Delta;
            }
        }
    }

    private SoundClip ClipOf(MorvaneClip kind) => kind switch
    {
        MorvaneClip.EllariMap => Dice.Pick(_ellariMapClips),
        MorvaneClip.DrakhinsMap => Dice.Pick(_drakhinsMapClips),
        MorvaneClip.XordsMap => Dice.Pick(_xordsMapClips),
        MorvaneClip.EllariArmy => _ellariArmyClip,
        MorvaneClip.DrakhinsArmy => _drakhinsArmyClip,
        MorvaneClip.XordsArmy => _xordsArmyClip,
        MorvaneClip.EllariBattle => Dice.Pick(_ellariBattleClips),
        MorvaneClip.DrakhinsBattle => Dice.Pick(_drakhinsBattleClips),
        MorvaneClip.XordsBattle => Dice.Pick(_xordsBattleClips),
        _ => _mainClip,
    };

    private void StartMusic(SoundClip clip, float volume)
    {
        (_backAudioSource.Clip, _backAudioSource.Volume) = (clip, volume);
        _backAudioSource.Play();
    }

    private IEnumerator<Wait> FadeTo(SoundClip clip)
    {
        // With a fading time of 1, about 33 steps of 0.03 seconds lead down and as many up, so a
        // whole change takes about twice _fadingTime.
        var pause = Wait.Seconds(_fadingTime * FadeStep);
        while (_backAudioSource.Volume > FadeStep)
        {
            _backAudioSource.Volume -= FadeStep;
            yield return pause;
        }

        StartMusic(clip, volume: 0);
        while (_backAudioSource.Volume < 1 - FadeStep)
        {
            _backAudioSource.Volume += FadeStep;
            yield return pause;
        }

        // The loop can end up to a step short of full volume.
        _backAudioSource.Volume = 1;
    }
}
