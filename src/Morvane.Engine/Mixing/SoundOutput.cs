using System.Runtime.InteropServices;

namespace Morvane.Engine.Mixing;

/// <summary>The sum of all that plays. Until somebody asks for it, nothing is mixed and no clip is rendered.</summary>
public static class SoundOutput
{
    public const int SampleRate = 44100;

    /// <summary>The most spatial sounds heard at once.</summary>
    public const int VoiceLimit = 20;

    /// <summary>The most spatial copies of one clip heard at once; more would only blur it.</summary>
    public const int CopyLimit = 3;

    // All spatial sounds but the most audible are a crowd, which is held to this level: it grows denser, but not louder.
    private const float CrowdLevel = 0.04f;
    private const float CrowdResponse = 6;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Published = [];
    private static readonly List<Voice> BeingMixed = [];
    private static readonly Dictionary<SoundClip, int> Copies = [];
    private static readonly List<SoundClip> Forthcoming = [];
    private static Limiter _limiter = null!;
    private static volatile bool _isAskedFor;
    private static float _crowdGain;

    static SoundOutput() => RunState.OnReset(() =>
    {
        (_isAskedFor, IsHeard, _crowdGain, _limiter) = (false, false, 1, new());
        Voices.Clear();
        Forthcoming.Clear();
        Publish();
    });

    internal static bool IsHeard { get; private set; }

    /// <summary>Writes the next left and right samples in turn. It never waits, and one other thread may be the caller.</summary>
    public static void Fill(Span<float> stereo) => Mix(stereo, waitsForClips: false);

    /// <summary>As <see cref="Fill"/>, but it waits for clips to be rendered, so that a recording repeats exactly.</summary>
    public static void Record(Span<float> stereo) => Mix(stereo, waitsForClips: true);

    /// <summary>
    /// Has clips rendered in the background one after another, as soon as there is a device to hear them, so that a long one is
    /// ready before it is first played rather than starting late. One at a time leaves the other cores to the game. Main thread only.
    /// </summary>
    public static void Prepare(params IEnumerable<SoundClip> clips)
    {
        Forthcoming.AddRange(clips);
        if (IsHeard)
            RenderForthcoming();
    }

    internal static Voice Add(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: settles what is heard, and how loud, until the next.</summary>
    internal static void Advance()
    {
        if (!_isAskedFor)
            return;

        if (!IsHeard)
        {
            IsHeard = true;
            foreach (var source in SoundSource.Running)
                source.Revoice();
            RenderForthcoming();
        }

        Voices.RemoveAll(static voice => voice.IsOver);
        var listener = Camera.Main?.Transform;
        foreach (var voice in Voices)
            voice.Measure(listener);

        Voices.Sort(static (first, second) => second.Audibility.CompareTo(first.Audibility));
        ChooseVoices();
        Publish();
    }

    private static void RenderForthcoming()
    {
        SoundClip[] clips = [.. Forthcoming];
        Forthcoming.Clear();
        _ = RenderInTurn(clips);
    }

    // A clip that fails to render is silent when played; that is no reason to leave the others undone.
    private static async Task RenderInTurn(SoundClip[] clips)
    {
        foreach (var clip in clips)
            await Task.WhenAny(clip.Rendering).ConfigureAwait(false);
    }

    private static void ChooseVoices()
    {
        var (heard, power) = (0, 0f);
        Copies.Clear();
        foreach (var voice in Voices)
        {
            if (!voice.IsSpatial)
            {
                voice.Aim(1);
                continue;
            }

            var copy = ++CollectionsMarshal.GetValueRefOrAddDefault(Copies, voice.Clip, out _);
            if (heard == VoiceLimit || copy > CopyLimit)
            {
                voice.Drop();
            }
            else if (heard++ == 0)
            {
                // The foremost sound gives way by half as many decibels, and so stands out of the crowd.
                voice.Aim(MathF.Sqrt(_crowdGain));
            }
            else
            {
                // Copies that start together add up in step, so each further one counts for less.
                power += MathF.Pow(voice.Audibility / copy, 2);
                voice.Aim(_crowdGain / copy);
            }
        }

        _crowdGain = Scalar.Lerp(_crowdGain, CrowdLevel / MathF.Max(CrowdLevel, MathF.Sqrt(power)), CrowdResponse * Clock.UnscaledDelta);
    }

    private static void Publish()
    {
        lock (Gate)
        {
            Published.Clear();
            Published.AddRange(Voices);
        }
    }

    private static void Mix(Span<float> stereo, bool waitsForClips)
    {
        _isAskedFor = true;
        BeingMixed.Clear();
        lock (Gate)
            BeingMixed.AddRange(Published);

        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        foreach (var voice in BeingMixed)
            voice.Mix(frames, waitsForClips);
        _limiter.Apply(frames);
    }
}
