/*
 * Makes the clips of the skills, each from a function that mixes layers out of a synth. Loop and
 * Shot take a length in seconds and a level before that function. Layers are added with their own
 * weights, shaped by Swell, Decay or Attack, and often put through one reverb together so that
 * they share a room. The times inside a function are tied to each other and to the length of the
 * clip: lengthening a sweep usually means moving the envelope, the delay of what follows and the
 * length as well.
 */
using static Morvane.Engine.Synthesis.Contour;
using static Morvane.Engine.Synthesis.Patch;

namespace Morvane.Content.Sounds;

/// <summary>Skills sound above the gunfire, unless a whole squad uses them all the time.</summary>
public static class SkillSounds
{
    /// <summary>
    /// The filter and the tremolo both swing 2.5 times a second, which makes exactly 6 swings in
    /// 2.4 seconds. They are thus at the same point on both sides of the seam; another length or
    /// rate should keep the product whole.
    /// </summary>
    public static SoundClip DeathRays { get; } = Loop(2.4f, -15, s =>
        s.Unison(55, 4, 0.02f).LowPass(((Contour)700).Vibrato(2.5f, 0.6f), 4).Drive(2) + s.Arc(82).Tremolo(2.5f, 0.9f) * 0.5f
            + s.Chant("A2 Eb3", "o", 1.3f) * 0.7f);

    /// <summary>Climbs until the impulse.</summary>
    public static SoundClip AnnihilatorCast { get; } = Shot(4.4f, -15, s =>
        (s.Unison(Through(4.2f, 45, 62, 98, 196), 3, 0.015f)
            .LowPass(Through(4.2f, 250, 700, 3200), 4) * 0.5f * s.Sine(Through(4.2f, 2, 5, 16))
            + s.Wind(Through(4.2f, 300, 900, 4200), 4) * 0.5f).Shape(Through(4.2f, 0.2f, 0.3f, 0.5f, 0.9f, 5)).Attack(0.2f));

    public static SoundClip AnnihilatorImpulse { get; } = Shot(3.2f, -10, s =>
        (s.Blast(3) + s.Fm(Glide(900, 38, 0.2f), 1.41f, 3).Decay(0.5f) * 0.6f).Reverb(0.35f, 2.4f));

    public static SoundClip ArmorUpgrade { get; } = Shot(1.4f, -17, s =>
        (s.Run("D4 A4 D5", 0.11f, hertz => s.Iron(hertz, 0.06f) * 0.5f + s.Bell(hertz, 0.3f)) + s.Whoosh(400, 2200, 0.4f) * 0.6f)
            .Reverb(0.3f, 1.2f));

    /// <summary>
    /// The six plucks start 0.08 seconds apart, the last at 0.4, just before the chant reaches its
    /// height at 0.5.
    /// </summary>
    public static SoundClip DarkWeaver { get; } = Shot(2, -15, s =>
        (s.Run("E4 G4 B4 D#5 E5 B5", 0.08f, hertz => s.Pluck(hertz, 0.5f, 5)) * 0.5f + s.Chant("E3 B3", "uo").Swell(0.5f, 1))
            .Reverb(0.5f, 1.8f));

    /// <summary>
    /// Pitch, vowels and wind all run over the same 1.4 seconds, so that they bend as one voice.
    /// Change the three together.
    /// </summary>
    public static SoundClip Ghost { get; } = Shot(2, -17, s =>
        (s.Unison(Through(1.4f, 130, 220, 196, 147).Vibrato(5, 0.03f), 3, 0.015f).Say("uou", 1.4f)
            + s.Wind(Through(1.4f, 400, 1100, 500), 12) * 0.5f)
        .Swell(0.6f, 1).Reverb(0.7f, 1.8f));

    /// <summary>
    /// The stones gather for 0.95 seconds and fall away in 0.2, and the thud is delayed by 1 second
    /// so that it lands just past the height of the swell.
    /// </summary>
    public static SoundClip Golem { get; } = Shot(1.9f, -15, s =>
        (s.Rumble(Through(1, 120, 600)) + s.Crackle(Through(1, 15, 160), 650, 4) * 0.8f).Swell(0.95f, 0.2f)
            + (s.Thump(50, 0.18f) + s.Wood(120, 0.1f) * 0.6f).Delay(1));

    /// <summary>
    /// The second Run has a step of 0, so G4 and D5 start together and make a chord under the
    /// rising bells.
    /// </summary>
    public static SoundClip Heal { get; } = Shot(1.5f, -20, s =>
        (s.Run("G5 B5 D6 G6", 0.07f, hertz => s.Bell(hertz, 0.22f)) * 0.4f
            + s.Run("G4 D5", 0, hertz => s.Sine(hertz)).Swell(0.25f, 0.7f) * 0.3f).Reverb(0.5f, 1.4f));

    public static SoundClip Hellfire { get; } = Shot(2.2f, -12, s =>
        s.Flames(Through(1.6f, 3200, 1800, 900, 300)).Swell(0.1f, 1.8f) * 1.5f + s.Blast(1.5f) * 0.7f);

    /// <summary>
    /// Multiplying by a slow sine makes the tone pulse. The sine passes zero twice in each cycle,
    /// so its quickening from 3 to 14 Hz gives about 6 to 28 pulses a second.
    /// </summary>
    public static SoundClip MagicDiskCast { get; } = Shot(2, -16, s =>
        (s.Fm(Through(1.5f, 147, 220, 440), 1.5f, 2) * s.Sine(Through(1.5f, 3, 14)) + s.Wind(Through(1.5f, 900, 3600), 6) * 0.5f)
            .Swell(1.3f, 0.5f));

    public static SoundClip MagicDiskCurse { get; } = Shot(4.5f, -16, s =>
        (s.Chant("D2 D3 Ab3", "oaou", 1.2f).Tremolo(7, 0.4f).Attack(0.1f).Hold(2.5f, 1.8f) + s.Iron(147, 0.5f).Echo(1.5f, 0.6f) * 0.5f)
            .Reverb(0.4f, 2));

    /// <summary>
    /// Both layers last 1.8 seconds but peak apart: the chant at 0.9, the flames at 1.2, so the
    /// fire takes over from the voices.
    /// </summary>
    public static SoundClip MeteorsCast { get; } = Shot(2.2f, -14, s =>
        (s.Chant("C2 G2 Db3", "uoa", 1.2f).Swell(0.9f, 0.9f) + s.Flames(Through(1.4f, 250, 700, 2600)).Swell(1.2f, 0.6f))
            .Reverb(0.4f, 1.8f));

    public static SoundClip MeteorShot { get; } = Shot(1.6f, -14, s =>
        s.Thump(64, 0.14f) * 0.7f + s.Flames(Through(1.2f, 700, 3400, 1800)).Attack(0.04f).Decay(0.4f)
            + s.Wind(Through(1.2f, 500, 2400), 14).Swell(0.2f, 1.1f) * 0.4f);

    public static SoundClip MeteorImpact { get; } = Shot(2.4f, -12, s =>
        (s.Blast(2.2f) + s.Flames(1100).Swell(0.2f, 1.6f) * 0.4f).Reverb(0.25f, 1.8f));

    public static SoundClip RapidFire { get; } = Shot(1.3f, -15, s =>
        (s.Run("A3 E4 A4 B4 E5 A5", 0.055f, hertz => s.Pluck(hertz, 0.2f, 8)) * 0.6f + s.Whoosh(900, 5000, 0.5f) * 0.7f)
            .Reverb(0.3f, 1.1f));

    /// <summary>
    /// With Cloak, this has the lowest level of the skills here, -24.
    /// </summary>
    public static SoundClip Shield { get; } = Shot(0.8f, -24, s =>
        s.Fm(Glide(150, 392, 0.05f), 2, Glide(2.5f, 0.4f, 0.12f)).Tremolo(17, 0.35f).Attack(0.02f).Decay(0.2f)
            + s.Glass(1175, 0.15f) * 0.2f);

    public static SoundClip SilenceCast { get; } = Shot(1.8f, -16, s =>
        (s.Noise().Say("uaei", 1.2f).Tremolo(9, 0.5f) + s.Chant("B2 F3 C4", "u") * 0.7f).Swell(1, 0.5f).Reverb(0.5f, 1.6f));

    public static SoundClip SilenceStrike { get; } = Shot(3, -14, s =>
        (s.Iron(123, 1) + s.Bell(247, 0.8f) * 0.5f + s.Wind(Glide(6000, 500, 0.35f), 1.5f).Decay(0.4f) * 0.6f).Reverb(0.5f, 2.4f));

    public static SoundClip Cloak { get; } = Shot(0.6f, -24, s =>
        (s.Fm(Glide(1500, 260, 0.12f), 1.41f, 1.5f).Tremolo(36, 0.9f) * 0.5f + s.Wind(Glide(4200, 900, 0.15f), 5)).Swell(0.05f, 0.45f));

    /// <summary>
    /// The trumpets enter at 0, 0.16 and 0.32 seconds and are each held for 0.6, so they pile up
    /// into a chord. The sparkle waits until 0.4, when all three are sounding.
    /// </summary>
    public static SoundClip Summon { get; } = Shot(2.2f, -14, s =>
        (s.Run("D4 A4 D5", 0.16f, hertz => Orchestra.Trumpets.Play(s, hertz, 0.6f)) + s.Sparkle(1175, 8, 0.8f).Delay(0.4f) * 0.4f)
            .Reverb(0.5f, 1.8f));

    /// <summary>
    /// The rising sweep is over after 0.18 + 0.06 = 0.24 seconds, and the arrival is delayed by
    /// just that much. Keep the sum and the delay equal, or the two will overlap or leave a gap.
    /// </summary>
    public static SoundClip Teleport { get; } = Shot(0.9f, -19, s =>
        (s.Fm(Through(0.22f, 180, 500, 2200), 0.5f, 2).Swell(0.18f, 0.06f)
            + (s.Sine(Glide(1900, 200, 0.04f)).Decay(0.07f) + s.Snap(2600)).Delay(0.24f)).Reverb(0.35f, 0.8f));
}
