using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvane.Engine.Synthesis;

/// <summary>Passages in a row, performed in a hall. A step is an eighth note, and the tempo counts quarters a minute.</summary>
public sealed class Piece(float tempo, int stepsPerBar, params Passage[] passages)
{
    private const float HallSeconds = 2.4f;

    // Players are a little late and uneven, which is most of what tells them from a machine.
    private const float Lateness = 0.007f;
    private const float Unevenness = 0.1f;

    private float SecondsPerStep => 30 / tempo;

    private float Seconds => passages.Sum(passage => passage.Bars) * stepsPerBar * SecondsPerStep;

    /// <summary>A loop of an average level, in decibels. What rings past its end sounds over its start, so that it has no join.</summary>
    public SoundClip Looped(float level, [CallerMemberName] string name = "") =>
        new(name, Seconds, buffer => Perform(buffer, level, isLoop: true), isStereo: true) { IsSeamless = true };

    /// <summary>Played once, with time for the last chord to die away.</summary>
    public SoundClip Once(float level, [CallerMemberName] string name = "") =>
        new(name, Seconds + HallSeconds, buffer => Perform(buffer, level, isLoop: false), isStereo: true);

    private static void AddHall(Span<Vector2> frames, ReadOnlySpan<float> send, bool isLoop)
    {
        var hall = new Reverberator(HallSeconds);
        var tail = (int)(HallSeconds * Synth.Rate);
        if (isLoop)
        {
            foreach (var sample in send[^Math.Min(send.Length, 2 * tail)..])
                hall.Process(sample);
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] = (frames[i] + hall.Process(send[i])) * (isLoop ? 1 : Scalar.SmoothStep(0, tail / 2f, frames.Length - i));
    }

    private IEnumerable<(Instrument Instrument, Note Note)> Notes()
    {
        var start = 0;
        foreach (var passage in passages)
        {
            foreach (var stave in passage.Staves)
            {
                var gain = Decibels.ToGain(stave.Level);
                foreach (var note in stave.Notes(passage, stepsPerBar))
                    yield return (stave.Instrument, note with { Start = start + note.Start, Gain = note.Gain * gain });
            }

            start += passage.Bars * stepsPerBar;
        }
    }

    private void Perform(float[] buffer, float level, bool isLoop)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer.AsSpan());
        var send = new float[frames.Length];
        var random = new RandomStream(frames.Length);

        // Each distinct note is synthesised once and laid down wherever it is played.
        foreach (var repeats in Notes().GroupBy(played => (played.Instrument, played.Note.Pitch, played.Note.Length)))
        {
            var (instrument, pitch, length) = repeats.Key;
            using var synth = new Synth(length * SecondsPerStep + instrument.Ring, pitch);
            var signal = instrument.Play(synth, Pitches.Hertz(pitch), length * SecondsPerStep).Hold(synth.Seconds - 0.05f, 0.05f);
            var samples = (signal * (1 / Meter.Loudness(signal.Samples))).Samples;
            var pan = instrument.Pan + instrument.Spread * MathF.Sin(pitch * 2.4f);
            var balance = Vector2.SquareRoot(new(1 - pan, 1 + pan));

            foreach (var (_, note) in repeats)
            {
                var gain = note.Gain * (1 + random.Range(-Unevenness, Unevenness));
                var place = (int)((note.Start * SecondsPerStep + random.Range(0, Lateness)) * Synth.Rate);
                foreach (var sample in isLoop ? samples : samples[..Math.Min(samples.Length, frames.Length - place)])
                {
                    place = place < frames.Length ? place : place - frames.Length;
                    frames[place] += balance * (sample * gain);
                    send[place++] += sample * gain * instrument.Reverb;
                }
            }
        }

        AddHall(frames, send, isLoop);
        Patch.Amplify(buffer, Decibels.ToGain(level) / Meter.Average(buffer));
    }
}
