/*
 * Checks generated sound at three levels: the pitch of a single string, the notes that a Stave
 * gives for the chords of a Passage, and the joins of finished loops. Pitch and joins are measured
 * on the samples themselves, the loops partly through ClipMeasures, while the notes are compared
 * as numbers without any sound being made.
 */
namespace Morvane.Tests;

public sealed class SynthesisTests
{
    private static readonly Instrument Tone = new(0.5f, (synth, hertz, _) => synth.Sine(hertz).Attack(0.01f).Decay(0.3f));

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("F#4", 369.99f)]
    [InlineData("Bb6", 1864.66f)]
    public void APluckedStringIsInTune(string note, float hertz)
    {
        using var synth = new Synth(0.5f, seed: 1);
        var played = Pitches.Hertz(Pitches.Parse(note));
        var samples = synth.Pluck(played, 1, 1).BandPass(played, 10).Samples.ToArray();
        // Counts the upward zero crossings after the attack; the band pass has weakened the
        // overtones that could add more. N crossings span N - 1 cycles, so crossings at 5000, 5400
        // and 5800 mean 2 cycles in 800 samples.
        var rises = Enumerable.Range(5000, 10000).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToArray();
        Assert.Equal(hertz, (rises.Length - 1f) * SoundOutput.SampleRate / (rises[^1] - rises[0]), hertz * 0.002f);
    }

    [Fact]
    public void AFigureFollowsTheChordsOfItsPassage()
    {
        var passage = new Passage("Dm | Gm A");
        // The numbers count chord tones upwards from the first root at or above C3. Gm and A share
        // the second bar: Gm takes 0 and 2, G3 and D4, and A takes 3 and 4, A4 and C#5.
        Assert.Equal(Parse("D3 A3 D4 F4 G3 D4 A4 C#5"), Pitch(Tone.Figures("0 2 3 4", "C3", 0)));
        Assert.Equal(Parse("A3 D4 F4 Bb3 D4 G4 A3 C#4 E4"), Pitch(Tone.Holds("A3", 0)));

        IEnumerable<int> Pitch(Stave stave) => stave.Notes(passage, 4).Select(note => note.Pitch);
        static IEnumerable<int> Parse(string names) => names.Split(' ').Select(Pitches.Parse);
    }

    [Fact]
    public void ABarOfTheWrongLengthIsNamed()
    {
        // The second bar fills only 3 of its 4 steps. ToList walks through all the notes, so the
        // error also comes if they are made one at a time.
        var error = Assert.Throws<FormatException>(() => Tone.Plays("C4:4 | D4:2 E4", 0).Notes(new("C | C"), 4).ToList());
        Assert.Contains("D4:2 E4", error.Message);
    }

    [Fact]
    public void ALoopsLastNoteRingsOnOverItsStart()
    {
        var clip = new Piece(tempo: 120, stepsPerBar: 4, new Passage("C", Tone.Plays("-:3 E4", 0))).Looped(-20);
        Assert.Equal(1, clip.Length);
        // E4 enters on the last of four steps, so the opening samples would be silent if its tail
        // were not laid over the start.
        Assert.True(clip.WaitForSamples()[..400].ToArray().Max() > 1000);
        Assert.True(ClipMeasures.Of(clip).IsClean);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AJumpAtTheJoinOfEitherSideIsAClick(int rightJump, bool isClean)
    {
        // Whole cycles on both sides, so that only the step added to the right breaks the loop.
        var clip = new SoundClip("Loop", 1, samples =>
        {
            for (var frame = 0; frame < samples.Length / 2; frame++)
            {
                var wave = 0.3f * MathF.Cos(MathF.Tau * 441 * frame / SoundOutput.SampleRate);
                samples[2 * frame] = wave;
                // The right side is raised only in its first half, so at the join it jumps from no
                // offset back to 0.2. The left stays whole, so the sides have to be judged
                // separately.
                samples[2 * frame + 1] = wave + (frame < samples.Length / 4 ? 0.2f * rightJump : 0);
            }
        }, isStereo: true)
        { IsSeamless = true };
        Assert.Equal(isClean, ClipMeasures.Of(clip).IsClean);
    }
}
