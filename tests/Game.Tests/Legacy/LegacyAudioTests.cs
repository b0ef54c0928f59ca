/*
 * Plays the older audio components on a small scene and measures what is heard. The constructor
 * sets up MorvaneAudio with one looping music source, one sound source and a single test sound,
 * and puts the listener 50 above the ground. Music is checked on _music directly; sounds are
 * checked by recording the output with Loudest, which also moves the game on, so the order and
 * length of those calls are part of each test.
 */
using Legacy.Audio;
using Legacy.Scoring;

namespace Morvane.Tests;

public sealed class LegacyAudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly SoundSource _music = new() { IsLooping = true };
    private readonly TestHost _game;

    public LegacyAudioTests()
    {
        _game = TestHost.OfScene(root =>
        {
            root.Add<LevelGameScore>();
            var owner = root.Child("Audio");
            owner.Add(new MorvaneAudio
            {
                _backAudioSource = owner.Add(_music),
                _soundAudioSource = owner.Add<SoundSource>(),
                _mainClip = MapMusic.Dodirev,
                _xordsArmyClip = ArmyMusic.Muster,
                _xordsBattleClips = [XordsMusic.MarshRite],
                _sounds = [new("Blip", 0.05f, samples => Array.Fill(samples, Level))],
                _sqrRejectionDistance = 100,
                _soundReload = 1,
            });
            root.Child("Ears", at: new(100, 50, 0)).Add<AudioListenerController>();
        });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstMusicStartsAtOnceAndLaterMusicFadesFromWhereItStands()
    {
        SceneObject.Create("Menu").Add<AudioController>();
        _game.Step();
        Assert.Equal((MapMusic.Dodirev, 1, true), (_music.Clip, _music.Volume, _music.IsPlaying));

        MorvaneAudio.Instance!.PlayBackgroundClip(MorvaneAudio.MorvaneClip.XordsArmy);
        _game.Run(0.55f);
        MorvaneAudio.Instance.PlayBackgroundClip(MorvaneAudio.MorvaneClip.XordsBattle);
        // The fade is about halfway, so the old clip still plays. The newer request takes over the
        // running fade, and the army clip is never heard at either check.
        Assert.Equal(MapMusic.Dodirev, _music.Clip);
        Assert.InRange(_music.Volume, 0.4f, 0.55f);

        _game.Run(0.8f);
        Assert.Equal(XordsMusic.MarshRite, _music.Clip);
        Assert.InRange(_music.Volume, 0.1f, 0.4f);
        _game.Run(1);
        Assert.Equal((XordsMusic.MarshRite, 1, true), (_music.Clip, _music.Volume, _music.IsPlaying));
    }

    [Fact]
    public void RequestsArePooledIntoTheNearestAndWaitOutTheReload()
    {
        Loudest(0.1f);
        Request(5, 2, 9);
        // Of 5, 2 and 9 the nearest counts: 1 - 2 / 10 = 0.8. The listener's height of 50 plays no
        // part, or nothing would be in range.
        Assert.Equal(0.8f, Loudest(0.3f), 0.01f);

        Request(7, 4);
        // Only 0.3 s of the 1 s reload had passed. The request is kept, silent up to 0.9 s, and
        // sounds within the next 0.3 s at 1 - 4 / 10 = 0.6.
        Assert.Equal(0, Loudest(0.6f));
        Assert.Equal(0.6f, Loudest(0.3f), 0.01f);

        // A distance of exactly 10 is already out of range.
        Request(10, 30);
        Assert.Equal(0, Loudest(2));
    }

    [Fact]
    public void AContinuousSoundRepeatsUntilTheGameEnds()
    {
        At(5).Add(new ContinuousSound { _soundIDs = [0], _soundLength = 1.5f });
        // The first sound comes after a full length of 1.5 s, not at the start; the next is due at
        // 3 s, inside the third recording.
        Assert.Equal(0, Loudest(1.4f));
        Assert.Equal(0.5f, Loudest(0.5f), 0.01f);
        Assert.Equal(0.5f, Loudest(1.5f), 0.01f);

        LevelGameScore.Instance!.SkipGame();
        // Three seconds would hold two more repeats if the end of the game did not stop them.
        Assert.Equal(0, Loudest(3));
    }

    private static SceneObject At(float distance)
    {
        var source = SceneObject.Create("Source");
        source.Transform.Position = new(100, 0, distance);
        return source;
    }

    private static void Request(params float[] distances)
    {
        foreach (var distance in distances)
            At(distance).Add<InstantSound>();
    }

    private float Loudest(float seconds) => Meter.Peak(_game.Record(seconds)) / Level;
}
