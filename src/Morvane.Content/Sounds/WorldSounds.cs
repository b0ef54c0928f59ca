/*
 * Builds the ambient loops and the one-off sounds of the world as static properties, each made
 * once when the class is initialised. Loop clips repeat, so what they contain has to meet itself
 * at the seam, while Shot clips need room for their tails. The helpers at the end supply the wind,
 * birds and frogs that the land loops mix.
 */
using static Morvane.Engine.Synthesis.Contour;
using static Morvane.Engine.Synthesis.Patch;

namespace Morvane.Content.Sounds;

/// <summary>Weather, the three lands, portals and objectives.</summary>
public static class WorldSounds
{
    public static SoundClip Rain { get; } = Loop(6, -33, s =>
        s.Wind(3200, 0.5f).LowPass(7000) + s.Crackle(260, 4200, 3) * 0.7f + s.Crackle(25, 1500, 12) * 0.4f + s.Rumble(400) * 0.3f);

    public static SoundClip Thunder { get; } = Shot(5, -18, s => s.Thunder(5).Reverb(0.5f, 3));

    /// <summary>
    /// The thunder starts 0.04 seconds after the snap, arc and thump, so that the crack is heard
    /// first. It ends at 2.24, within the clip's 2.4 seconds.
    /// </summary>
    public static SoundClip LightningStrike { get; } = Shot(2.4f, -13, s =>
        (s.Snap(2800, 0.05f) + s.Arc(70).Decay(0.1f) + s.Thump(55, 0.15f) * 0.6f + s.Thunder(2.2f).Delay(0.04f)).Drive(1.5f)
            .Reverb(0.3f, 1.8f));

    /// <summary>A breeze and birds.</summary>
    public static SoundClip Meadow { get; } = Loop(12, -35, s =>
        Breeze(s, 520) + s.Sum(5, i => Birdcall(s, s.Random.Range(2500f, 3900f)).Delay(0.6f + i * 2.2f + s.Random.Value)) * 0.16f);

    /// <summary>Hot wind over lava.</summary>
    public static SoundClip Ashland { get; } = Loop(12, -34, s => Breeze(s, 300) + s.Rumble(110) * 0.8f + s.Crackle(9, 1900, 2) * 0.3f);

    /// <summary>Drips and frogs.</summary>
    public static SoundClip Marsh { get; } = Loop(12, -35, s =>
        Breeze(s, 380) * 0.6f + s.Crackle(3, 1250, 60) * 0.3f
            + s.Sum(4, i => Croak(s, s.Random.Range(0.8f, 1.2f)).Delay(1 + i * 2.6f + s.Random.Value)) * 0.35f);

    /// <summary>
    /// Its frequencies and sway rates complete whole cycles in 4 seconds, which keeps the seam
    /// smooth: 65.5 gives 262 cycles and a rate of 0.25 gives one. The two close saws beat once in
    /// 2 seconds.
    /// </summary>
    public static SoundClip PortalHum { get; } = Loop(4, -27, s =>
        (s.Saw(65) + s.Saw(65.5f) + s.Saw(98) * 0.6f).LowPass(((Contour)480).Vibrato(0.5f, 0.45f), 3) * 0.3f
            + s.Wind(((Contour)1300).Vibrato(0.25f, 0.3f), 12) * 0.4f);

    /// <summary>Units coming through a portal, or called up by a skill.</summary>
    public static SoundClip PortalSpawn { get; } = Shot(1.4f, -19, s =>
        (s.Whoosh(250, 2600, 0.5f) + s.Fm(Through(0.4f, 98, 392), 2, 1.5f).Swell(0.3f, 0.3f) * 0.4f
            + s.Thump(70, 0.1f).Delay(0.33f) * 0.5f).Reverb(0.4f, 1.2f));

    /// <summary>
    /// The last of the ten sparkles starts at 0.78 seconds, which leaves about a second for the
    /// ring and the reverb.
    /// </summary>
    public static SoundClip ChestOpen { get; } = Shot(1.8f, -16, s =>
        (s.Wood(140, 0.07f) + s.Crackle(Glide(300, 5, 0.08f), 1100, 4).Decay(0.15f) + s.Sparkle(1175, 10, 0.7f).Delay(0.15f) * 0.7f)
            .Reverb(0.3f, 1.4f));

    /// <summary>A flag or a hill changing hands.</summary>
    public static SoundClip Capture { get; } = Shot(1.8f, -17, s =>
        (s.Run("A3 D4", 0.2f, hertz => Orchestra.Horns.Play(s, hertz, 0.55f)) + s.Bell(587, 0.4f).Delay(0.2f) * 0.3f).Reverb(0.5f, 1.6f));

    /// <summary>A marker or the rally flag going into the ground.</summary>
    public static SoundClip Marker { get; } = Shot(0.4f, -23, s =>
        s.Thump(110, 0.04f) + s.Wood(440, 0.04f) * 0.6f + s.Wind(1100).Tremolo(22, 0.8f).Decay(0.1f) * 0.4f);

    /// <summary>
    /// In a 12 second loop the two sways and the tremolo make 2, 5 and 3 full cycles, so the wind
    /// ends where it began. A loop of another length would need other rates.
    /// </summary>
    private static Signal Breeze(Synth s, float hertz) =>
        s.Wind(((Contour)hertz).Vibrato(1 / 6f, 0.3f).Vibrato(1 / 2.4f, 0.1f), 1.6f).Tremolo(0.25f, 0.45f);

    /// <summary>
    /// Hold ends the echoes by 0.7 seconds. In Meadow the last call starts by 10.4, so it is over
    /// before the loop's seam at 12.
    /// </summary>
    private static Signal Birdcall(Synth s, float hertz) =>
        s.Sine(Through(0.09f, hertz, hertz * 1.3f, hertz * 0.9f)).Swell(0.03f, 0.07f).Echo(s.Random.Range(0.12f, 0.19f), 0.7f)
            .Hold(0.4f, 0.3f);

    /// <summary>
    /// Size divides both the pitch and the resonance, so it must not be zero, and a larger frog
    /// croaks deeper. Normalizing after the narrow filter evens out the level between sizes.
    /// </summary>
    private static Signal Croak(Synth s, float size) =>
        s.Saw(34 / size).BandPass(620 / size, 7).Normalized().Swell(0.12f, 0.16f).Echo(0.36f, 0.6f).Hold(0.7f, 0.1f);
}
