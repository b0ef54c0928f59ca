/*
 * Defines the short sounds of buttons, windows, rewards and skills, each made once when the class
 * is first used and then shared. Most play a few notes through Run, which takes note names, the
 * time between notes and a function that voices each one from its frequency. Percussive layers
 * such as Thump, Wood and Iron give the attack, and Reverb is put on last, around the whole sum.
 */
using static Morvane.Engine.Synthesis.Contour;
using static Morvane.Engine.Synthesis.Patch;

namespace Morvane.Content.Sounds;

/// <summary>Clicks and rewards. The pitched ones keep to D and A, which sit well over all of the music.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Frequencies written as numbers follow the same notes as the names: 220, 440 and 880 are A,
    /// while 294, 587 and 1175 are D. Keep to these when changing a pitched layer.
    /// </summary>
    public static SoundClip Click { get; } = Shot(0.14f, -25, s => s.Wood(880, 0.016f) + s.Thump(220, 0.014f) * 0.5f);

    /// <summary>For the main action of a screen.</summary>
    public static SoundClip Confirm { get; } = Shot(0.5f, -22, s =>
        s.Wood(587, 0.02f) + s.Run("D5 A5", 0.06f, hertz => s.Bell(hertz, 0.09f)) * 0.6f);

    /// <summary>For closing, cancelling and going back.</summary>
    public static SoundClip Back { get; } = Shot(0.25f, -25, s => s.Run("A4 D4", 0.055f, hertz => s.Wood(hertz, 0.025f)));

    /// <summary>
    /// The notes are only 0.035 apart and decay within 0.008, so they are heard as one double click
    /// and not as a melody.
    /// </summary>
    public static SoundClip Switch { get; } = Shot(0.14f, -26, s => s.Run("D6 A5", 0.035f, hertz => s.Wood(hertz, 0.008f)));

    /// <summary>For an order to the army.</summary>
    public static SoundClip Order { get; } = Shot(0.5f, -21, s =>
        (s.Thump(110, 0.05f) + s.Snap(2200, 0.035f) * 0.7f).Echo(0.09f, 0.4f) + s.Bell(440, 0.08f) * 0.3f);

    public static SoundClip WindowOpen { get; } = Shot(0.5f, -27, s => s.Whoosh(500, 2400, 0.2f) + s.Bell(1175, 0.08f).Delay(0.1f) * 0.12f);

    public static SoundClip Notice { get; } = Shot(0.7f, -24, s => s.Run("A5 E5", 0.09f, hertz => s.Bell(hertz, 0.12f)).Reverb(0.2f, 0.6f));

    public static SoundClip MapPoint { get; } = Shot(0.9f, -20, s =>
        (s.Thump(98, 0.07f) * 0.7f + s.Run("D4 A4", 0.05f, hertz => s.Pluck(hertz, 0.25f, 6))).Reverb(0.3f, 0.9f));

    public static SoundClip Squad { get; } = Shot(0.25f, -22, s =>
        s.Thump(130, 0.03f) + s.Wood(294, 0.03f) * 0.8f + s.Iron(1400, 0.02f).Delay(0.02f) * 0.25f);

    public static SoundClip ShopItem { get; } = Shot(0.8f, -23, s =>
        (s.Whoosh(600, 3000, 0.25f) + s.Glass(1175, 0.16f).Delay(0.12f) * 0.35f).Reverb(0.3f, 0.8f));

    /// <summary>
    /// Six notes at 0.06 put the last one at 0.3, which is just when the sparkle sets in.
    /// </summary>
    public static SoundClip ShopOpened { get; } = Shot(1.8f, -19, s =>
        (s.Run("D4 A4 D5 E5 A5 D6", 0.06f, hertz => s.Pluck(hertz, 0.5f, 4)) + s.Sparkle(1175, 6, 0.5f).Delay(0.3f) * 0.4f)
            .Reverb(0.45f, 1.5f));

    /// <summary>
    /// The three bells start at 0, 0.065 and 0.13. The five iron clinks, at random pitches, run
    /// alongside them from 0 to 0.18, so the rattle ends after the last bell has begun.
    /// </summary>
    public static SoundClip Reward { get; } = Shot(1, -19, s =>
        (s.Run("A5 D6 A6", 0.065f, hertz => s.Bell(hertz, 0.16f))
            + s.Sum(5, i => s.Iron(s.Random.Range(2300f, 3100f), 0.03f).Delay(i * 0.045f)) * 0.3f).Reverb(0.25f, 0.9f));

    public static SoundClip Healing { get; } = Shot(1.9f, -17, s =>
        (s.Run("D5 E5 A5 D6 E6", 0.08f, hertz => s.Glass(hertz, 0.3f).Attack(0.015f)) * 0.3f
            + s.Chant("D4 A4", "ua", 0.85f).Swell(0.45f, 0.9f)).Reverb(0.5f, 1.6f));

    /// <summary>
    /// A step of 0 starts all three notes together, so this run is a chord. The filter then opens
    /// from 400 to 3200 and closes to 900.
    /// </summary>
    public static SoundClip Invulnerability { get; } = Shot(2, -16, s =>
        (s.Iron(294, 0.3f) * 0.7f + s.Run("D3 A3 D4", 0, hertz => s.Unison(hertz, 3, 0.006f)).LowPass(Through(1, 400, 3200, 900), 3)
            .Swell(0.35f, 1.1f) * 0.25f).Reverb(0.4f, 1.6f));

    /// <summary>
    /// Each note sounds twice: a trumpet at its written pitch and a bell an octave higher, since
    /// doubling the frequency raises it by an octave. D4, for example, gives about 294 and 587.
    /// </summary>
    public static SoundClip Upgrade { get; } = Shot(1.6f, -17, s =>
        (s.Iron(880, 0.07f) * 0.7f + s.Thump(98, 0.08f) * 0.6f
            + s.Run("D4 A4 D5 A5", 0.075f, hertz => s.Bell(hertz * 2, 0.25f) * 0.4f + Orchestra.Trumpets.Play(s, hertz, 0.2f) * 0.6f))
        .Reverb(0.35f, 1.3f));
}
