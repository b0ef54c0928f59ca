/*
 * Builds one firing clip for each armed unit kind, from a table of length, loudness and recipe.
 * The recipes mix the shared layers of Timbres with three local building blocks: Bolt for short
 * zaps, Cannon for explosive shots and Beam for sustained rays. The table becomes a dictionary
 * while the class is initialised, with Patch.Shot wrapping each recipe, and Of and All read from
 * it afterwards. Changing a building block therefore changes the shot of each kind whose recipe
 * calls it.
 */
using static Morvane.Engine.Synthesis.Contour;

namespace Morvane.Content.Sounds;

/// <summary>Each armed kind's shot. Kinds of one family share a recipe and differ in pitch and weight.</summary>
public static class WeaponSounds
{
    // The more of a weapon there are on a field, the quieter each must be.
    private const float Light = -21;
    /// <summary>
    /// The three levels lie 3 apart, and a recipe's own gains set the balance between its layers,
    /// not the level of the clip.
    /// </summary>
    private const float Medium = -18;
    private const float Heavy = -15;

    /// <summary>
    /// A new armed kind needs one row here. The kind must be unique, or ToDictionary throws and the
    /// class fails to initialise. Seconds has to cover the longest layer with its delay and fade:
    /// the Rhinoceros row, for example, starts its iron clank at 0.35 of 1.5 seconds, after the
    /// cannon's first blow.
    /// </summary>
    private static readonly Dictionary<UnitName, SoundClip> Clips =
        new (UnitName Kind, float Seconds, float Loudness, Func<Synth, Signal> Recipe)[]
    {
        (UnitName.AlphaDrone, 0.3f, Light, s => Bolt(s, 520)),
        (UnitName.ShieldDrone, 0.35f, Light, s => Bolt(s, 340) + s.Bell(680, 0.05f) * 0.3f),
        (UnitName.OmegaDrone, 0.8f, Light, s => Beam(s, 330, ratio: 2, 0.4f)),
        (UnitName.SmashingTank, 0.9f, Medium, s => Cannon(s, 1) + Bolt(s, 200) * 0.4f),
        (UnitName.Rhinoceros, 1.5f, Heavy, s => Cannon(s, 2) + s.Iron(140, 0.12f).Delay(0.35f) * 0.12f),
        (UnitName.Commander, 0.7f, Medium, s => Bolt(s, 260) + s.Bell(587, 0.16f) * 0.4f + s.Whoosh(900, 3000, 0.18f) * 0.6f),
        (UnitName.Silentmoon, 0.5f, Medium, s => s.Pluck(165, 0.07f, 9) + s.Whoosh(4200, 1800, 0.2f) * 0.5f + s.Glass(1760, 0.09f) * 0.12f),
        (UnitName.Destroyer, 1.1f, Heavy, s => Beam(s, 110, ratio: 3, 0.6f) + s.Thump(60, 0.12f) * 0.7f),
        (UnitName.EllariTower, 0.8f, Medium, s => Bolt(s, 230) + s.Bell(440, 0.2f) * 0.4f + s.Thump(90, 0.06f) * 0.5f),
        (UnitName.SpiderDrone, 0.3f, Light, s => (s.Snap(1900, 0.014f) + s.Thump(170, 0.018f) * 0.6f).Echo(0.055f, 0.45f)),
        (UnitName.ChimeraTank, 0.9f, Medium, s =>
            Beam(s, 147, ratio: 1.41f, 0.5f).Drive(2.5f).LowPass(2600) + s.Flames(900).Hold(0.4f, 0.3f) * 0.5f),
        (UnitName.GhostTank, 1.1f, Medium, s => Cannon(s, 1.3f) + s.Wind(Glide(900, 380, 0.3f), 14).Swell(0.15f, 0.7f) * 0.3f),
        (UnitName.DrakhinsGhost, 1.2f, Light, s =>
            (Cannon(s, 1).Say("ou", 0.5f) + s.Wind(Glide(1200, 500, 0.3f), 18).Swell(0.1f, 0.6f) * 0.4f).Reverb(0.7f, 1.2f)),
        (UnitName.Hellfire, 0.9f, Medium, s =>
            s.Flames(Glide(2600, 500, 0.2f)).Attack(0.02f).Decay(0.22f) * 1.5f + s.Thump(70, 0.09f) * 0.7f),
        (UnitName.Banshee, 0.7f, Medium, s =>
            s.Unison(Glide(980, 520, 0.2f).Vibrato(24, 0.04f), 3, 0.03f).Say("ia", 0.3f, 0.75f).Attack(0.02f).Decay(0.14f)
            + s.Whoosh(1200, 3600, 0.2f) * 0.5f),
        (UnitName.Annihilator, 1.3f, Heavy, s =>
            Beam(s, 73, ratio: 2.51f, 0.7f).Drive(2).LowPass(2200) + s.Arc(55).Hold(0.5f, 0.4f) * 0.3f),
        (UnitName.MagicDisk, 0.6f, Medium, s =>
            s.Fm(Glide(700, 290, 0.12f), 1.5f, 2).Tremolo(28, 0.8f).Decay(0.14f) + s.Iron(880, 0.07f) * 0.3f),
        (UnitName.Malvire, 0.8f, Medium, s =>
            s.Flames(Through(0.4f, 700, 2400, 500)).Swell(0.06f, 0.5f) * 1.4f + s.Fm(Glide(220, 82, 0.1f), 0.5f, 3).Decay(0.15f) * 0.5f),
        (UnitName.Lich, 0.9f, Medium, s =>
            (s.Noise().Say("iou", 0.4f).Swell(0.05f, 0.45f) + s.Fm(Glide(620, 310, 0.15f), 1.41f, 1.4f).Decay(0.14f) * 0.5f)
                .Reverb(0.4f, 0.9f)),
        (UnitName.DrakhinsTower, 0.9f, Medium, s => Cannon(s, 0.8f) + s.Iron(230, 0.09f) * 0.4f),
        (UnitName.SpiritOfLight, 0.4f, Light - 2, s =>
            s.Sine(Glide(620, 1180, 0.025f)).Decay(0.05f) + s.Glass(1568, 0.07f) * 0.3f + s.Whoosh(2000, 4000, 0.1f) * 0.3f),
        (UnitName.SpiritOfWar, 0.6f, Light, s => (s.Whoosh(700, 3200, 0.13f) + s.Iron(1250, 0.05f).Delay(0.07f) * 0.3f).Echo(0.12f, 0.45f)),
        (UnitName.SpiritOfLightning, 0.7f, Light, s => s.Arc(110).Hold(0.2f, 0.35f) + s.Snap(3000) * 0.8f),
        (UnitName.Dryad, 0.35f, Light, s =>
            s.Sine(Glide(260, 720, 0.03f)).Decay(0.035f) + s.Wood(520, 0.03f) * 0.6f + s.Whoosh(1500, 3200, 0.14f) * 0.4f),
        (UnitName.ShieldDryad, 0.4f, Light, s => s.Wood(230, 0.05f) + s.Whoosh(700, 1800, 0.18f) * 0.6f),
        (UnitName.Guardian, 0.6f, Medium, s => s.Pluck(82, 0.09f, 8) + s.Whoosh(500, 2200, 0.25f) * 0.7f + s.Glass(784, 0.1f) * 0.2f),
        (UnitName.ElectroGuardian, 1.1f, Heavy, s => s.Arc(65).Decay(0.25f) + s.Thump(62, 0.14f) + s.Snap(2200, 0.03f)),
        (UnitName.Golem, 1.2f, Heavy, s =>
            s.Thump(48, 0.18f) + s.Rumble(Glide(1300, 200, 0.08f)).Decay(0.22f) * 1.3f
            + s.Crackle(Glide(180, 5, 0.25f), 800, 3).Decay(0.4f) * 0.6f),
        (UnitName.Dragon, 1.3f, Heavy, s =>
            s.Flames(Through(0.9f, 900, 3000, 1500, 500)).Swell(0.12f, 1) * 1.6f
            + s.Saw(Glide(95, 60, 0.4f)).Tremolo(31, 0.8f).Say("ao", 0.6f, 1.5f).Swell(0.08f, 0.7f) * 0.5f),
        (UnitName.Abaddon, 1, Medium, s =>
            Beam(s, 185, ratio: 0.5f, 0.5f).Say("eau", 0.7f, 1.1f) + s.Wind(3200).Swell(0.05f, 0.5f) * 0.25f),
        (UnitName.DarkWeaver, 0.5f, Medium, s =>
            s.Wind(Glide(3600, 700, 0.07f), 5).Decay(0.09f) + s.Sine(Glide(180, 520, 0.05f).Vibrato(45, 0.2f)).Decay(0.07f) * 0.5f),
        (UnitName.XordsTower, 0.9f, Medium, s => s.Glass(659, 0.2f) * 0.6f + s.Glass(988, 0.12f) * 0.4f + Bolt(s, 300) * 0.7f),
    }.ToDictionary(shot => shot.Kind, shot => Patch.Shot(shot.Seconds, shot.Loudness, shot.Recipe, $"{shot.Kind}Shot"));

    /// <summary>
    /// A view of the dictionary's values and not a copy. Their order is not guaranteed, so nothing
    /// should depend on it.
    /// </summary>
    public static IReadOnlyCollection<SoundClip> All => Clips.Values;

    /// <summary>Fails for a kind that fires nothing.</summary>
    public static SoundClip Of(UnitName kind) => Clips[kind];

    /// <summary>
    /// The layers all follow from one pitch, so a kind needs a single number to sound higher or
    /// lower. At 520 the FM tone drops from 1872 to 364, the snap sits at 2600 and the thump
    /// settles at about 173. The modulation depth falls along with the pitch, so the zap starts
    /// bright and ends plain.
    /// </summary>
    private static Signal Bolt(Synth s, float hertz) =>
        s.Fm(Glide(hertz * 3.6f, hertz * 0.7f, 0.035f), 0.5f, Glide(2.2f, 0.3f, 0.04f)).Decay(0.055f) + s.Snap(hertz * 5) * 0.4f
            + s.Thump(hertz / 3, 0.03f) * 0.35f;

    /// <summary>
    /// Weight must be above zero, since pitches are divided by it. More weight lowers the snap and
    /// the thump and lengthens the rumble, the thump and the reverb. At weight 2 the snap falls
    /// from 1500 to 750 and the thump from 78 to about 55, while the rumble's decay doubles to 0.26
    /// seconds. Drive comes before the reverb, so it distorts the blow and not the tail.
    /// </summary>
    private static Signal Cannon(Synth s, float weight) =>
        (s.Snap(1500 / weight, 0.025f) + s.Rumble(Glide(3000, 260, 0.05f * weight)).Decay(0.13f * weight) * 1.4f
            + s.Thump(78 / MathF.Sqrt(weight), 0.09f * weight) * 0.8f)
        .Drive(1.7f).Reverb(0.2f, 0.8f * weight);

    /// <summary>
    /// Ratio sets the FM tone's modulator against its pitch: whole numbers such as 2 or 3 sound
    /// clear, while 1.41 or 2.51 sound rough and metallic. The clip should last at least 0.25
    /// seconds longer than the beam, as a 0.4 second beam is done at 0.65.
    /// </summary>
    private static Signal Beam(Synth s, float hertz, float ratio, float seconds)
    {
        // Both layers below take this one contour, so they swoop and waver together and are heard
        // as a single ray.
        var pitch = Glide(hertz * 2.4f, hertz, 0.03f).Vibrato(19, 0.012f);
        // The filter on the unison layer closes over half the beam's length, so the ray dulls as
        // it fades. Hold comes last to bring whatever the decay has left down to silence.
        return (s.Fm(pitch, ratio, Glide(4, 1.3f, 0.15f)) * 0.6f
            + s.Unison(pitch, 3, 0.012f).LowPass(Glide(4200, 900, seconds / 2), 2.5f) * 0.4f)
            .Attack(0.008f).Decay(seconds).Hold(seconds, 0.25f);
    }
}
