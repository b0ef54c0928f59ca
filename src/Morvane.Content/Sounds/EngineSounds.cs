/*
 * Defines looping sounds as small synthesis recipes, each made once when the class is first used
 * and then shared by its readers. Rates are chosen to fit whole cycles into the loop's length, so
 * a change to either can make the seam audible.
 */
using static Morvane.Engine.Synthesis.Patch;

namespace Morvane.Content.Sounds;

/// <summary>Loops for things on the move. They lie well under the fighting.</summary>
public static class EngineSounds
{
    /// <summary>
    /// Two saws 1 Hz apart beat once a second, which gives exactly two beats in the 2-second loop.
    /// </summary>
    public static SoundClip Hover { get; } = Loop(2, -29, s =>
        (s.Saw(82) + s.Saw(83)).LowPass(420, 1.5f).Tremolo(9, 0.35f) * 0.4f + s.Wind(600) * 0.4f);

    public static SoundClip Tracks { get; } = Loop(2, -28, s =>
        s.Saw(44).Drive(3).LowPass(300).Tremolo(11, 0.5f) * 0.6f + s.Wind(1300, 5) * s.Saw(8).Drive(2) * 0.25f + s.Rumble(220) * 0.6f);

    /// <summary>
    /// The echo comes after 0.8, half of the loop's 1.6, so one thump becomes two even steps.
    /// </summary>
    public static SoundClip Stomp { get; } = Loop(1.6f, -25, s => (s.Thump(52, 0.09f) + s.Rumble(500).Decay(0.07f) * 0.7f).Echo(0.8f, 1));

    public static SoundClip Wings { get; } = Loop(2, -27, s => s.Wind(380, 1).Tremolo(1.5f, 0.95f).Tremolo(1.5f, 0.8f));

    public static SoundClip Wisp { get; } = Loop(3, -34, s => s.Wind(1320, 30) + s.Wind(880, 30) + s.Sine(440).Tremolo(3, 0.6f) * 0.15f);

    /// <summary>The rune disc, spinning at rest.</summary>
    public static SoundClip Disk { get; } = Loop(2, -34, s =>
        s.Fm(147, 1.5f, 1.2f).Tremolo(5, 0.7f) + s.Wind(1800, 6).Tremolo(5, 0.9f) * 0.5f);
}
