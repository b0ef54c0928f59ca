/*
 * Tests GameAudio, AudioDelayPlay and the choice of battle music with two clips of constant level,
 * one sounding only on the left and the other only on the right. Because the clips are constant,
 * the last recorded pair of samples tells how loud each of them is at that moment. Hear lets time
 * pass through LevelsAfter, which records, and then compares both channels. The test framework
 * makes a new instance for each test, so each one has its own stage and clips.
 */
namespace Morvane.Tests;

public sealed class GameAudioTests : IDisposable
{
    private const float Level = 0.2f;

    private readonly TestGame _game = TestGame.Stage(_ => { });

    // One clip on each channel, so that a recording shows each by itself.
    private readonly SoundClip _left = Steady(channel: 0);
    private readonly SoundClip _right = Steady(channel: 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MusicCrossfadesAndARequestDuringAFadeWaitsItsTurn()
    {
        GameAudio.Instance.PlayBackground(_left, randomStart: false);
        _game.Record(0.5f);
        GameAudio.Instance.PlayBackground(_right, randomStart: true);
        // 1.9 seconds after the first request the left clip is at its full level and the right one
        // has not begun: the second request waits for the fade-in to end.
        Hear(after: 1.4f, Level, 0);

        var midway = LevelsAfter(0.6f);
        // Halfway through the crossfade both are heard: the left between 0.04 and 0.18, the right
        // between 0.02 and 0.16.
        Assert.InRange(midway.X, 0.2f * Level, 0.9f * Level);
        Assert.InRange(midway.Y, 0.1f * Level, 0.8f * Level);
        Hear(after: 1.5f, 0, Level);
    }

    [Fact]
    public void MusicSurvivesARequestInTheFrameInWhichAFadeEnds()
    {
        GameAudio.Instance.PlayBackground(_left, randomStart: false);
        // Asks from an update, timed for the frame in which the first fade ends, so that the
        // request and the end of the fade meet.
        SceneObject.Create("Caller").Add(new Alarm(Clock.Now + 1.5f, () => GameAudio.Instance.PlayBackground(_right, randomStart: false)));
        Hear(after: 5, 0, Level);
    }

    [Fact]
    public void AFadeOutHoldsEvenDuringAFadeIn()
    {
        GameAudio.Instance.PlayBackground(_left, randomStart: false);
        _game.Record(0.2f);
        GameAudio.Instance.FadeBackground();
        Hear(after: 2, 0, 0);
    }

    [Fact]
    public void AVoiceCutsOffTheOneBefore()
    {
        GameAudio.Instance.PlayVoice(_left);
        Hear(after: 0.2f, Level, 0);
        GameAudio.Instance.PlayVoice(_right, 0.5f);
        Hear(after: 0.2f, 0, Level / 2);
    }

    [Fact]
    public void ADelayedSoundPlaysEachTimeItsObjectIsShown()
    {
        var owner = new SceneObject("Owner");
        owner.Add<SoundSource>();
        owner.Add(new AudioDelayPlay { _playOnEnable = true, _delay = 1, _clip = _left, _volume = 0.5f });
        owner.Spawn();
        Hear(after: 0.9f, 0, 0);
        Hear(after: 0.2f, Level / 2, 0);

        owner.SetActive(false);
        owner.SetActive(true);
        // The earlier play still sounds and the new one adds to it: 0.1 + 0.1 gives the full 0.2.
        Hear(after: 1.1f, Level, 0);
    }

    [Fact]
    public void BattleMusicGoesByLandAndLevel()
    {
        var music = new BackgroundMusicData { ArmyClip = _left, EllariBattleClips = [_left, _right, _left], XordsBattleClips = [_left] };
        // Level 7 takes the second of three clips, which agrees with 7 mod 3 = 1; a land with a
        // single clip gives that one.
        Assert.Same(_right, music.GetBattleClip(SceneName.EllariBattlefield, 7));
        Assert.Same(_left, music.GetBattleClip(SceneName.XordsBattlefield, 7));
    }

    /// <summary>
    /// Stereo samples alternate between left and right, so starting at the channel's number and
    /// going by twos fills that channel and leaves the other silent.
    /// </summary>
    private static SoundClip Steady(int channel) => new("Steady", 4, samples =>
    {
        for (var i = channel; i < samples.Length; i += 2)
            samples[i] = Level;
    }, isStereo: true);

    /// <summary>
    /// The last two samples are the left and right of the final moment recorded.
    /// </summary>
    private Vector2 LevelsAfter(float seconds) => new(_game.Record(seconds).AsSpan(^2));

    private void Hear(float after, float left, float right)
    {
        var levels = LevelsAfter(after);
        Assert.Equal(left, levels.X, 0.005f);
        Assert.Equal(right, levels.Y, 0.005f);
    }

    /// <summary>Rings in the update, which comes before the frame's delayed calls.</summary>
    private sealed class Alarm(float time, Action ring) : Component
    {
        protected override void OnUpdate()
        {
            if (Clock.Now < time)
                return;

            // Switched off before the call, so that it rings only once.
            Enabled = false;
            ring();
        }
    }
}
