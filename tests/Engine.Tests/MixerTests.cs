/*
 * Checks what comes out of the mixer by recording it through a test host whose camera stands at
 * the origin. Steady clips hold one constant sample value, so the loudness heard can be compared
 * directly with a product of volumes. Play places and starts a source, looping unless told
 * otherwise, and Listen records 0.6 s and keeps only the last pair of samples. Run passes game
 * time without taking any sound, while Record and SoundOutput.Fill take it as a device would.
 */
namespace Morvane.Tests;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.1f;

    private readonly TestHost _host = TestHost.OfScene(root => root.Child("Camera").Add<Camera>());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void GroupsTurnDownThemselvesAndTheirChildrenOnly()
    {
        var mixer = new Mixer();
        var sounds = mixer.AddGroup("Sounds");
        Play(new() { Clip = Steady(), Group = sounds });
        Play(new() { Clip = Steady(), Group = mixer.AddGroup("Battle", sounds) });
        Assert.Equal(2 * Level, Listen().X, 0.002f);

        mixer.SetDecibels("Battle", Decibels.Silence);
        Assert.Equal(Level, Listen().X, 0.002f);

        mixer.SetDecibels("Battle", 0);
        // Minus 20 decibels is a factor of 0.1. Applied to the group and its child, it turns 2 *
        // Level into 0.2 * Level.
        mixer.SetDecibels("Sounds", -20);
        Assert.Equal(0.2f * Level, Listen().X, 0.002f);
    }

    [Fact]
    public void ASpatialSoundFadesWithDistanceAndLeansToItsSide()
    {
        var source = Play(new() { Clip = Steady(), IsSpatial = true }, new(0, 0, 40));
        Assert.Equal(Level, Listen().Y, 0.002f);

        source.Transform.Position = new(0, 0, 120);
        Assert.InRange(Listen().Y, 0.15f * Level, 0.35f * Level);

        // To the right and ahead at about 42 units, so the right channel, Y, must be clearly the
        // louder.
        source.Transform.Position = new(30, 0, 30);
        var heard = Listen();
        Assert.True(heard.Y > 2 * heard.X);
    }

    [Fact]
    public void TheVoiceLimitDropsTheLeastAudibleAndLoopsComeBack()
    {
        Play(new() { Clip = Steady(), IsSpatial = true, Volume = 0.02f });
        // The crowd plays silent clips at a higher volume than the first source. It takes up the
        // voices without being heard, so what is recorded is the first source alone.
        var crowd = Enumerable.Range(0, SoundOutput.VoiceLimit)
            .Select(_ => Play(new() { Clip = Steady(0), IsSpatial = true, Volume = 0.04f })).ToList();
        Assert.Equal(0, Listen().X, 0.0002f);

        crowd[0].Stop();
        // One free voice brings the loop back at 0.02 * 0.1 = 0.002. The usual tolerance of 0.002
        // would accept silence here, so it is ten times finer.
        Assert.Equal(0.02f * Level, Listen().X, 0.0002f);
    }

    [Fact]
    public void AHundredCopiesOfAClipAreLittleLouderThanOne()
    {
        var clip = Steady();
        // Simply added up, a hundred copies would reach 100 * Level, or 10.
        for (var i = 0; i < 100; i++)
            Play(new() { Clip = clip, IsSpatial = true });
        Assert.InRange(Listen().X, Level, 2.5f * Level);
    }

    [Fact]
    public void TheSumNeverReachesFullScale()
    {
        var source = Play(new());
        _host.Record(0.1f);
        // Thirty clips at 0.8 add up to 24, far above full scale, so the peak must be held at the
        // ceiling.
        for (var i = 0; i < 30; i++)
            source.PlayOneShot(Steady(0.8f));
        Assert.InRange(Meter.Peak(_host.Record(0.5f)), 0.8f, Limiter.Ceiling + 0.001f);
    }

    [Fact]
    public void PitchSpeedsUpBothTheSoundAndItsClock()
    {
        _host.Record(0.1f);
        var source = Play(new() { Clip = Steady(), Pitch = 2 }, isLooping: false);
        var heard = _host.Record(0.25f);
        // A quarter of a second at double pitch uses up half of the one-second clip.
        Assert.Equal(0.5f, source.Time, 0.01f);

        source.Pause();
        Assert.Equal(0, Listen().X, 0.001f);
        source.Play();
        // Listen took 0.6 s during the pause, and the source's clock must not have moved in that
        // time.
        Assert.Equal(0.5f, source.Time, 0.01f);

        heard = [.. heard, .. _host.Record(0.5f)];
        // The samples are left and right in turn, so half their number is the count per channel.
        // The whole clip must be heard for 0.5 s, with nothing lost or repeated at the pause.
        Assert.Equal(0.5f, heard.Count(sample => sample > Level / 2) / 2f / SoundOutput.SampleRate, 0.02f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopEndsWithItsObjectButAnExplosionRingsOut()
    {
        _host.Record(0.1f);
        SoundSource[] sources = [Play(new() { Clip = Steady(0.3f) }), Play(new() { Clip = Steady() }, isLooping: false)];
        _host.Record(0.1f);
        foreach (var source in sources)
            source.SceneObject.Destroy();
        // The loop at 0.3 must be gone while the other source still sounds. Only 0.7 s of its
        // one-second clip have passed by now.
        Assert.Equal(Level, Listen().X, 0.002f);
    }

    [Fact]
    public void NothingIsRenderedWithoutADeviceAndTheDeviceNeverWaitsForAClip()
    {
        using ManualResetEventSlim begun = new(), mayFinish = new();
        var source = Play(new()
        {
            Clip = new("Slow", 1, samples =>
            {
                begun.Set();
                // Holds the rendering back until the test lets it go. The time limit keeps a
                // failing test from hanging.
                mayFinish.Wait(TimeSpan.FromSeconds(10));
                Array.Fill(samples, Level);
            }),
        });
        _host.Run(0.5f);
        // The source's clock runs on although no device has asked for sound and the clip has not
        // been rendered.
        Assert.Equal(0.5f, source.Time, 0.01f);
        Assert.False(begun.IsSet);

        var buffer = new float[1024];
        for (var i = 0; i < 3; i++)
        {
            // These calls return silence while the clip is still held back. If Fill waited for the
            // clip, it would block here.
            SoundOutput.Fill(buffer);
            _host.Step();
        }

        Assert.Equal(0, Meter.Peak(buffer));
        mayFinish.Set();
        Assert.Equal(Level, Listen().X, 0.002f);
    }

    [Fact]
    public void PreparedClipsAreRenderedOneAfterAnotherOnceThereIsADevice()
    {
        var (begun, rendered, rendering, most) = (0, new System.Collections.Concurrent.ConcurrentQueue<string>(), 0, 0);
        SoundOutput.Prepare(Watched("First"), Watched("Second"), Watched("Third"));
        _host.Run(0.5f);
        // Gives a wrongly started rendering 100 ms of real time to show itself.
        Assert.False(SpinWait.SpinUntil(() => begun > 0, 100));

        SoundOutput.Fill(new float[1024]);
        _host.Step();
        // Rendering goes on beside the test, so this waits in real time, not in the host's game
        // time.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (rendered.Count < 3 && DateTime.UtcNow < deadline)
            Thread.Sleep(10);
        Assert.Equal(["First", "Second", "Third"], rendered);
        Assert.Equal(1, most);

        SoundClip Watched(string name) => new(name, 0.1f, samples =>
        {
            Interlocked.Increment(ref begun);
            var now = Interlocked.Increment(ref rendering);
            InterlockedMax(ref most, now);
            // Makes each rendering last long enough for two at once to overlap and raise the
            // highest count to 2.
            Thread.Sleep(50);
            rendered.Enqueue(name);
            Interlocked.Decrement(ref rendering);
        });

        static void InterlockedMax(ref int most, int value)
        {
            // Tries again if another thread changed the maximum in between, and stops once it is
            // no lower than the value. If 2 is to replace a 1 that has meanwhile become 3, the
            // exchange fails and the loop ends.
            for (var seen = most; value > seen; seen = most)
                Interlocked.CompareExchange(ref most, value, seen);
        }
    }

    private static SoundClip Steady(float level = Level) => new("Steady", 1, samples => Array.Fill(samples, level));

    private static SoundSource Play(SoundSource source, Vector3 at = default, bool isLooping = true)
    {
        SceneObject.Create("Source").Add(source).Transform.Position = at;
        source.IsLooping = isLooping;
        source.Play();
        return source;
    }

    /// <summary>The left and the right level, once they have settled.</summary>
    private Vector2 Listen() => new(_host.Record(0.6f).AsSpan(^2));
}
