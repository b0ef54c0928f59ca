/*
 * Defines the instruments as recipes that turn a synth, a pitch and, where it matters, a note's
 * length into a signal, together with a place on the stage and a share of reverb. The pieces call
 * them through Plays, Figures, Holds, Comps and Beats, and SkillSounds plays the trumpets
 * directly. Sustained instruments shape the note and end it with Hold, while struck ones ignore
 * the length and die away by themselves. Singing, Phrase, Bowed and Brass hold what related
 * instruments share. Mind the order of arguments in the contours: Glide takes its time last,
 * Through takes it first.
 */
using static Morvane.Engine.Synthesis.Contour;

namespace Morvane.Content.Sounds;

/// <summary>The instruments of the game's music, seated as on a stage.</summary>
internal static class Orchestra
{
    /// <summary>Slow to speak: for held chords.</summary>
    public static Instrument Strings { get; } = new(0.7f, (s, hertz, seconds) =>
        s.Unison(hertz, 4, 0.005f).LowPass(900 + hertz * 2.2f, 0.55f).Attack(MathF.Min(0.4f, seconds / 2)).Hold(seconds, 0.7f))
    { Spread = 0.65f, Reverb = 0.5f };

    /// <summary>
    /// Shares Bowed with the cellos but passes 3400 where they pass 1700, so twice as much of the
    /// upper range is let through.
    /// </summary>
    public static Instrument Violins { get; } = new(0.3f, (s, hertz, seconds) =>
        Bowed(s.Unison(Singing(hertz), 4, 0.0035f), 3400).Attack(0.07f).Shape(Phrase(seconds)).Hold(seconds, 0.3f))
    { Pan = -0.3f, Reverb = 0.5f };

    public static Instrument Cellos { get; } = new(0.3f, (s, hertz, seconds) =>
        Bowed(s.Unison(Singing(hertz), 3, 0.003f), 1700).Attack(0.08f).Shape(Phrase(seconds)).Hold(seconds, 0.3f))
    { Pan = 0.35f, Reverb = 0.4f };

    /// <summary>Short, bitten strokes: the motor of a battle.</summary>
    public static Instrument Spiccato { get; } = new(0.12f, (s, hertz, seconds) =>
        (s.Unison(hertz, 4, 0.005f) + s.Noise().Decay(0.015f) * 0.4f).LowPass(Glide(3400, 1000, 0.07f)).Attack(0.008f).Decay(0.13f)
            .Hold(seconds * 0.8f, 0.12f))
    { Pan = 0.1f, Spread = 0.5f, Reverb = 0.3f };

    /// <summary>
    /// The triangle sits a hair above the octave. At A1, 55 Hz, it sounds at 110.17 Hz against the
    /// saw's own overtone at 110, so the two drift slowly against each other.
    /// </summary>
    public static Instrument Basses { get; } = new(0.2f, (s, hertz, seconds) =>
        (s.Saw(hertz).LowPass(Glide(800, 420, 0.15f)) + s.Triangle(hertz * 2.003f) * 0.25f).Attack(0.02f).Shape(Glide(1, 0.7f, 0.3f))
            .Hold(seconds * 0.95f, 0.2f))
    { Reverb = 0.1f };

    public static Instrument Pizzicato { get; } = new(0.4f, (s, hertz, seconds) =>
        s.Pluck(hertz, 0.22f, 3.5f).Attack(0.004f).Hold(seconds, 0.4f))
    { Pan = 0.1f, Spread = 0.2f };

    /// <summary>
    /// Rings on for 0.4 seconds past the written length and then fades over 1.2. Together these
    /// make the 1.6 of the first argument; Celesta adds up the same way with 0.6 and 1. Keep the
    /// sums in step when changing either.
    /// </summary>
    public static Instrument Harp { get; } = new(1.6f, (s, hertz, seconds) =>
        s.Pluck(hertz, 0.75f, 3).Attack(0.003f).Hold(seconds + 0.4f, 1.2f))
    { Pan = -0.3f, Spread = 0.3f, Reverb = 0.45f };

    /// <summary>
    /// A second, softer pluck follows 4 milliseconds later and 0.2 percent sharper, 220.44 Hz
    /// against 220, which gives the sound of a doubled string.
    /// </summary>
    public static Instrument Lute { get; } = new(0.6f, (s, hertz, seconds) =>
        (s.Pluck(hertz, 0.45f, 6) + s.Pluck(hertz * 1.002f, 0.4f, 4).Delay(0.004f) * 0.6f).LowPass(3400).Hold(seconds, 0.6f))
    { Pan = 0.35f, Spread = 0.2f };

    /// <summary>
    /// The breath starts at 0.35 and sinks to 0.09, so that it marks the start of a note and then
    /// stays beneath the tone.
    /// </summary>
    public static Instrument Flute { get; } = new(0.18f, (s, hertz, seconds) =>
        (s.Fm(Singing(hertz), 1, Glide(1, 0.55f, 0.08f)).HighPass(hertz / 2) + s.Wind(hertz * 2, 5).Shape(Glide(0.35f, 0.09f, 0.06f)))
        .Attack(0.05f).Shape(Phrase(seconds)).Hold(seconds * 0.96f, 0.16f))
    { Pan = -0.1f, Reverb = 0.55f };

    /// <summary>
    /// A square wave has only odd overtones, so the quiet sine at twice the pitch supplies the
    /// missing second one. The vibrato is half as deep as the default.
    /// </summary>
    public static Instrument Clarinet { get; } = new(0.15f, (s, hertz, seconds) =>
        (s.Square(Singing(hertz, 0.003f)).LowPass(700 + hertz * 2) + s.Sine(hertz * 2) * 0.1f + s.Wind(1800) * 0.02f).Attack(0.045f)
            .Shape(Phrase(seconds)).Hold(seconds * 0.95f, 0.14f))
    { Pan = 0.15f, Reverb = 0.45f };

    public static Instrument Horns { get; } = new(0.25f, (s, hertz, seconds) =>
        Brass(s, hertz, seconds, 450 + hertz * 1.9f, 0.06f))
    { Pan = -0.2f, Reverb = 0.6f };

    public static Instrument Trumpets { get; } = new(0.25f, (s, hertz, seconds) =>
        Brass(s, hertz, seconds, 1300 + hertz * 2.6f, 0.03f))
    { Pan = 0.2f, Reverb = 0.5f };

    /// <summary>
    /// The cutoff climbs with the pitch more steeply than for the other brass. At 110 Hz it is 700
    /// + 440 = 1140 before Brass shapes it, where the horns would have 659.
    /// </summary>
    public static Instrument Trombones { get; } = new(0.25f, (s, hertz, seconds) =>
        Brass(s, hertz, seconds, 700 + hertz * 4, 0.045f).Drive(1.3f))
    { Pan = 0.25f, Spread = 0.2f, Reverb = 0.4f };

    /// <summary>
    /// The attack is at most half the note, so a chord of 0.4 seconds is at full strength after 0.2
    /// and not cut off while still rising. The vowels take 1.2 seconds whatever the length, so
    /// short notes stay near the "o".
    /// </summary>
    public static Instrument Choir { get; } = new(0.7f, (s, hertz, seconds) =>
        (s.Unison(Singing(hertz), 4, 0.007f) + s.Noise() * 0.1f).Say("oa", 1.2f, 0.95f).LowPass(3000).Attack(MathF.Min(0.3f, seconds / 2))
            .Hold(seconds, 0.7f))
    { Spread = 0.55f, Reverb = 0.8f };

    public static Instrument Celesta { get; } = new(1.6f, (s, hertz, seconds) => s.Bell(hertz, 0.5f).Attack(0.002f).Hold(seconds + 0.6f, 1))
    { Pan = 0.3f, Spread = 0.35f, Reverb = 0.7f };

    /// <summary>
    /// Each pair is a multiple of the pitch and its strength. The length is discarded, so a longer
    /// note in a figure only delays the next stroke.
    /// </summary>
    public static Instrument Marimba { get; } = new(0.6f, (s, hertz, _) =>
        s.Struck(hertz, 0.17f, (1, 1), (3.98f, 0.3f), (9.9f, 0.06f)).Attack(0.002f))
    { Spread = 0.55f };

    public static Instrument Timpani { get; } = new(1.6f, (s, hertz, _) =>
        s.Struck(hertz, 0.42f, (1, 1), (1.5f, 0.55f), (1.99f, 0.35f), (2.44f, 0.2f), (2.9f, 0.1f)) + s.Rumble(900).Decay(0.03f) * 0.9f)
    { Pan = -0.15f, Reverb = 0.4f };

    /// <summary>
    /// The thump supplies the pitch itself, which is why the list of overtones starts at 1.59 and
    /// not at 1 as for the other tuned drums.
    /// </summary>
    public static Instrument WarDrum { get; } = new(0.9f, (s, hertz, _) =>
        s.Thump(hertz, 0.14f) + s.Struck(hertz, 0.1f, (1.59f, 0.4f), (2.3f, 0.3f), (2.92f, 0.2f)) + s.Rumble(1500).Decay(0.03f) * 0.9f)
    { Spread = 0.3f, Reverb = 0.3f };

    public static Instrument HandDrum { get; } = new(0.4f, (s, hertz, _) =>
        s.Struck(hertz, 0.07f, (1, 1), (1.59f, 0.5f), (2.14f, 0.35f), (2.65f, 0.2f)) + s.Snap(1700, 0.008f) * 0.5f)
    { Pan = -0.2f, Spread = 0.4f, Reverb = 0.25f };

    /// <summary>
    /// Pitch and length are both discarded, so a note given to Beats would change nothing. The same
    /// holds for Shaker and Cymbal.
    /// </summary>
    public static Instrument Snare { get; } = new(0.35f, (s, _, _) =>
        s.Wind(3400, 0.6f).LowPass(8000).Decay(0.06f) + s.Struck(195, 0.035f, (1, 0.45f), (1.7f, 0.3f)))
    { Pan = 0.2f, Reverb = 0.35f };

    public static Instrument Shaker { get; } = new(0.15f, (s, _, _) =>
        s.Wind(6500, 1.6f).Attack(0.012f).Decay(0.025f))
    { Pan = 0.5f, Reverb = 0.2f };

    public static Instrument Anvil { get; } = new(0.7f, (s, hertz, _) =>
        s.Iron(hertz, 0.13f) + s.Snap(3600, 0.006f) * 0.5f)
    { Pan = -0.45f, Reverb = 0.5f };

    /// <summary>
    /// Multiplying two square waves gives sums and differences of their overtones, a metallic clash
    /// with no clear pitch. The high-pass then keeps only what lies above about 3200 Hz.
    /// </summary>
    public static Instrument Cymbal { get; } = new(3, (s, _, _) =>
        (s.Noise() + s.Square(417) * s.Square(1123) * 0.4f).HighPass(3200).LowPass(Glide(11000, 4500, 0.8f)).Attack(0.004f).Decay(0.65f))
    { Pan = -0.35f, Reverb = 0.4f };

    /// <summary>
    /// The upper ring takes 0.4 seconds to rise, so the gong blooms after the stroke.
    /// </summary>
    public static Instrument Gong { get; } = new(4, (s, hertz, _) =>
        s.Iron(hertz, 1.4f) + s.Iron(hertz * 3.13f, 1).Attack(0.4f) * 0.35f)
    { Pan = 0.3f, Reverb = 0.6f };

    private static Contour Singing(float hertz, float depth = 0.006f) => ((Contour)hertz).Vibrato(5.3f, depth, onset: 0.5f);

    // A held note leans in and eases off; one that stood still would sound like an organ.
    private static Contour Phrase(float seconds) => Through(MathF.Max(seconds, 0.6f), 0.85f, 1, 0.92f, 0.7f);

    /// <summary>
    /// The two resonances are filtered from copies, so that the plain strings can still be added
    /// beneath them unfiltered.
    /// </summary>
    private static Signal Bowed(Signal strings, float brightness) =>
        (strings.Copy().BandPass(480, 2) * 0.7f + strings.Copy().BandPass(2300, 2.5f) * 0.5f + strings).LowPass(brightness, 0.6f);

    // The lips find the pitch from below, and the tone opens as they do.
    private static Signal Brass(Synth s, float hertz, float seconds, float brightness, float attack)
    {
        // A multiplier for the cutoff. It starts at 0.3 * 1.15 = 0.345, peaks near 1.09 for a
        // trumpet at 0.048 seconds and settles towards 0.75. A trumpet at 440 Hz has a brightness
        // of 2444, so its cutoff goes from about 843 to 2666 and back to 1833.
        Contour opening = new(time => (0.3f + 0.7f * Scalar.SmoothStep(0, attack * 1.6f, time)) * (0.75f + 0.4f * MathF.Exp(-time / 0.3f)));
        return s.Unison(Glide(hertz * 0.975f, hertz, 0.025f), 3, 0.0025f).LowPass(opening * brightness, 0.9f)
            .Attack(attack).Shape(Phrase(seconds)).Hold(seconds * 0.92f, 0.22f);
    }
}
