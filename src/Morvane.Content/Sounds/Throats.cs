/*
 * Turns a pitch contour, a string of vowels and a length into the signal of one spoken syllable,
 * in a different voice for each public method. Most of them make a raw tone or noise, pass it
 * through Say to give it the vowels, and then roughen or filter the result. The human voices, the
 * fiend and part of the sprite are built on Person, which differs between them in size and pitch.
 */
using static Morvane.Engine.Synthesis.Contour;

namespace Morvane.Content.Sounds;

/// <summary>The ways of uttering one syllable, given its pitch, its vowels and its seconds.</summary>
internal static class Throats
{
    /// <summary>
    /// The public methods here all have this shape, so one voice can be passed in place of another.
    /// Person takes a size as well and has to be wrapped.
    /// </summary>
    public delegate Signal Throat(Synth s, Contour pitch, string vowels, float seconds);

    /// <summary>The clean bleeps of a small machine.</summary>
    public static Signal Chirp(Synth s, Contour pitch, string vowels, float seconds) =>
        s.Fm(pitch, 2, Through(seconds, 1.4f, 0.3f)) * 0.6f + s.Square(pitch * 0.5f).Say(vowels, seconds, 0.6f) * 0.4f;

    /// <summary>A large machine that speaks through brass.</summary>
    public static Signal Klaxon(Synth s, Contour pitch, string vowels, float seconds) =>
        (s.Saw(pitch) + s.Saw(pitch * 1.5f) * 0.6f).Say(vowels, seconds, 1.1f).Echo(0.006f, 0.55f) + s.Triangle(pitch) * 0.3f;

    /// <summary>Iron grinding on iron.</summary>
    public static Signal Grind(Synth s, Contour pitch, string vowels, float seconds) =>
        ((s.Saw(pitch) + s.Noise() * 0.3f).Say(vowels, seconds, 1.1f) * s.Sine(pitch * 0.37f)).Drive(4).LowPass(3000);

    public static Signal Man(Synth s, Contour pitch, string vowels, float seconds) => Person(s, pitch, vowels, seconds, size: 1.03f);

    public static Signal Woman(Synth s, Contour pitch, string vowels, float seconds) => Person(s, pitch, vowels, seconds, size: 0.84f);

    /// <summary>
    /// A second, larger body speaks an octave below. Both go through one Drive, so they distort
    /// together as a single voice, and the low-pass trims the harshness this adds.
    /// </summary>
    public static Signal Fiend(Synth s, Contour pitch, string vowels, float seconds) =>
        (Person(s, pitch, vowels, seconds, size: 1.15f) + Person(s, pitch * 0.5f, vowels, seconds, size: 1.4f)).Drive(2).LowPass(3200);

    /// <summary>
    /// The noise outweighs the pitched part, which is added at 0.4, so the vowels are mostly
    /// whispered.
    /// </summary>
    public static Signal Wraith(Synth s, Contour pitch, string vowels, float seconds) =>
        (s.Noise() + s.Unison(pitch.Vibrato(6.5f, 0.035f), 3, 0.02f) * 0.4f).Say(vowels, seconds).Echo(0.11f, 0.4f);

    public static Signal Sprite(Synth s, Contour pitch, string vowels, float seconds) =>
        s.Fm(pitch.Vibrato(8, 0.015f), 3.5f, Glide(1, 0.1f, 0.06f)) * 0.6f + Person(s, pitch * 0.5f, vowels, seconds, size: 0.7f) * 0.5f;

    /// <summary>Wind in a hollow trunk.</summary>
    public static Signal Hollow(Synth s, Contour pitch, string vowels, float seconds) =>
        s.Square(pitch).Tremolo(23, 0.4f).Say(vowels, seconds, 1.1f).LowPass(1900) + s.Wind(pitch * 2, 14) * 0.5f
            + s.Wood(pitch[0] * 2, 0.02f) * 0.4f;

    public static Signal Roar(Synth s, Contour pitch, string vowels, float seconds) =>
        (s.Unison(pitch.Vibrato(27, 0.08f), 3, 0.04f) + s.Noise() * 0.7f).Tremolo(33, 0.6f).Say(vowels, seconds, 1.45f).Drive(3)
            .LowPass(2800);

    /// <summary>
    /// The saw runs at about a ninth of the pitch, so at 400 Hz it clicks 44 times a second, and
    /// each click rings at 1600. So narrow a band leaves little of the saw, hence the levelling
    /// before the noise is added.
    /// </summary>
    public static Signal Chitter(Synth s, Contour pitch, string vowels, float seconds) =>
        s.Saw(pitch * 0.11f).BandPass(pitch * 4, 9).Normalized() + s.Noise().Say(vowels, seconds, 0.65f) * 0.4f;

    /// <summary>
    /// The slow vibrato sways the pitch, and the fast one, half as deep, roughens it. Breath is
    /// strong at the onset and drops from 0.9 to 0.1, as after a consonant.
    /// </summary>
    private static Signal Person(Synth s, Contour pitch, string vowels, float seconds, float size) =>
        (s.Saw(pitch.Vibrato(5.7f, 0.012f).Vibrato(41, 0.006f)).Attack(0.05f) + s.Noise().Shape(Glide(0.9f, 0.1f, 0.04f)))
            .Say(vowels, seconds, size);
}
