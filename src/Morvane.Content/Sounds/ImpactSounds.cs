/*
 * Defines one-shot sounds for hits and for things being destroyed, each a sum of short synthesised
 * layers. Every clip is made once, when the class is first used, and then shared. The first number
 * given to Shot is the length and the second the level, so delays, echoes and tails have to fit
 * within the first. Glide sweeps a pitch or a rate downwards where a sound should lose its energy.
 */
using static Morvane.Engine.Synthesis.Contour;
using static Morvane.Engine.Synthesis.Patch;

namespace Morvane.Content.Sounds;

/// <summary>Shots landing and units coming apart.</summary>
public static class ImpactSounds
{
    public static SoundClip Spark { get; } = Shot(0.25f, -29, s => s.Snap(3000) + s.Iron(1150, 0.03f) * 0.5f + s.Thump(190, 0.02f) * 0.4f);

    public static SoundClip Shell { get; } = Shot(0.7f, -21, s => s.Blast(0.55f) + s.Iron(330, 0.05f) * 0.3f);

    /// <summary>
    /// The noise falls from 3400 to 900 while it decays at the same 0.06, so the sound darkens as
    /// it fades.
    /// </summary>
    public static SoundClip Magic { get; } = Shot(0.4f, -28, s =>
        s.Wind(Glide(3400, 900, 0.06f), 3).Decay(0.06f) + s.Glass(1320, 0.06f) * 0.3f);

    public static SoundClip Thorn { get; } = Shot(0.2f, -28, s => s.Wood(380, 0.02f) + s.Thump(140, 0.025f) * 0.6f);

    public static SoundClip Fire { get; } = Shot(0.7f, -22, s =>
        s.Flames(Glide(2200, 400, 0.12f)).Decay(0.16f) + s.Thump(85, 0.05f) * 0.4f);

    public static SoundClip Web { get; } = Shot(0.4f, -24, s =>
        s.Wind(Glide(1900, 420, 0.05f), 6).Tremolo(42, 0.7f).Decay(0.08f) + s.Thump(120, 0.03f) * 0.4f);

    public static SoundClip SmallExplosion { get; } = Shot(1, -18, s => s.Blast(0.8f) + s.Iron(610, 0.06f).Delay(0.03f) * 0.2f);

    public static SoundClip Explosion { get; } = Shot(1.8f, -14, s =>
        (s.Blast(1.6f) + s.Iron(190, 0.2f).Delay(0.06f) * 0.2f).Reverb(0.2f, 1.4f));

    /// <summary>
    /// Two blasts overlap: a short one at once and a longer, louder one 0.16 later, with low iron
    /// ringing from 0.3. Length and level continue the series of the two explosions above: 1 at
    /// -18, 1.8 at -14, 3.4 at -11.
    /// </summary>
    public static SoundClip HugeExplosion { get; } = Shot(3.4f, -11, s =>
        (s.Blast(1.2f) * 0.7f + s.Blast(3.2f).Delay(0.16f) + s.Iron(84, 0.6f).Delay(0.3f) * 0.2f).Reverb(0.3f, 2.4f));

    /// <summary>Stone coming down: a tower, a wall, a golem.</summary>
    public static SoundClip Collapse { get; } = Shot(2.4f, -14, s =>
        s.Rumble(Glide(900, 160, 0.4f)).Decay(0.6f) + s.Crackle(Glide(160, 6, 0.6f), 620, 3).Decay(0.9f) * 0.9f
            + s.Thump(46, 0.14f).Echo(0.27f, 0.5f) * 0.6f);

    /// <summary>
    /// Fourteen shards of random pitch. The squared delay packs the first ones together and spreads
    /// the rest: shard 1 sounds at 0.004, shard 13 at 0.676. Their gain falls from 0.4 to 0.14 and
    /// would reach zero at i = 20, so a larger count needs a gentler slope.
    /// </summary>
    public static SoundClip Shatter { get; } = Shot(2, -15, s =>
        (s.Sum(14, i => s.Glass(s.Random.Range(900f, 4200f), 0.12f).Delay(i * i * 0.004f) * (0.4f - i * 0.02f)) + s.Snap(4200, 0.08f)
            + s.Thump(70, 0.12f))
        .Reverb(0.35f, 1.6f));

    /// <summary>Wood breaking: a dryad, a guardian.</summary>
    public static SoundClip Splinter { get; } = Shot(0.9f, -19, s =>
        s.Crackle(Glide(420, 8, 0.12f), Glide(1500, 700, 0.2f), 4).Decay(0.25f) + s.Wood(150, 0.07f) * 0.5f
            + s.Thump(80, 0.06f).Delay(0.3f) * 0.3f);

    /// <summary>A spirit going out.</summary>
    public static SoundClip Dissolve { get; } = Shot(1.1f, -22, s =>
        (s.Wind(Glide(3200, 600, 0.3f), 7).Swell(0.04f, 0.7f) + s.Sparkle(880, 5, 0.35f) * 0.4f).Reverb(0.4f, 1));
}
