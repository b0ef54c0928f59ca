/*
 * Makes the wordless voice clips: one call per tune and one death cry for each unit kind in the
 * table, and one war cry per tune for each faction. The table rows become clips while the class is
 * initialised, and the accessors then look them up by key. Calls and war cries go through Utter,
 * which sings a tune syllable by syllable with a given throat, while a death cry calls the throat
 * directly. Tunes must stay declared above Kinds and Intros, because static fields are initialised
 * in textual order and both read it while being built.
 */
using static Morvane.Content.Sounds.Throats;
using static Morvane.Engine.Synthesis.Contour;

namespace Morvane.Content.Sounds;

/// <summary>Wordless calls. Each kind has a throat, a pitch and a pace of its own, and makes up its own tunes.</summary>
public static class Voices
{
    private const float CallLoudness = -19;
    private const float DeathLoudness = -21;

    private static readonly string[] Syllables = ["a", "ea", "oa", "ia", "ai", "ue", "o", "ao", "eo"];

    // In semitones: agreeing, asking and rallying.
    private static readonly float[][] Tunes = [[3, -2], [0, 5], [0, 0, 7]];

    /// <summary>
    /// A row's calls keep the order of Tunes, so index 1 is the asking one. A kind listed twice
    /// makes ToDictionary throw, and a kind left out makes Of and DeathOf throw.
    /// </summary>
    private static readonly Dictionary<UnitName, (SoundClip[] Calls, SoundClip Death)> Kinds = new Speaker[]
    {
        new(UnitName.AlphaDrone, Chirp, 880, 0.08f),
        new(UnitName.ShieldDrone, Chirp, 523, 0.11f),
        new(UnitName.OmegaDrone, Chirp, 698, 0.14f),
        new(UnitName.SigmaDrone, Chirp, 1175, 0.1f),
        new(UnitName.SmashingTank, Klaxon, 147, 0.17f),
        new(UnitName.Rhinoceros, Klaxon, 65, 0.3f),
        new(UnitName.Commander, Man, 131, 0.2f),
        new(UnitName.Silentmoon, Woman, 247, 0.19f),
        new(UnitName.Destroyer, Klaxon, 92, 0.22f),
        new(UnitName.EllariTower, Klaxon, 196, 0.24f),
        new(UnitName.SpiderDrone, Chitter, 520, 0.11f),
        new(UnitName.Demolitionists, Grind, 330, 0.08f),
        new(UnitName.ChimeraTank, Grind, 123, 0.18f),
        new(UnitName.GhostTank, Grind, 87, 0.25f),
        new(UnitName.DrakhinsGhost, Wraith, 131, 0.27f),
        new(UnitName.Hellfire, Roar, 110, 0.2f),
        new(UnitName.Banshee, Wraith, 587, 0.2f),
        new(UnitName.Annihilator, Grind, 55, 0.32f),
        new(UnitName.MagicDisk, Grind, 220, 0.15f),
        new(UnitName.Malvire, Fiend, 110, 0.23f),
        new(UnitName.Lich, Wraith, 87, 0.3f),
        new(UnitName.DrakhinsTower, Grind, 156, 0.22f),
        new(UnitName.SpiritOfLight, Sprite, 1047, 0.11f),
        new(UnitName.SpiritOfWar, Wraith, 262, 0.15f),
        new(UnitName.SpiritOfLightning, Sprite, 740, 0.08f),
        new(UnitName.Dryad, Woman, 392, 0.15f),
        new(UnitName.ShieldDryad, Hollow, 196, 0.18f),
        new(UnitName.Guardian, Hollow, 123, 0.26f),
        new(UnitName.ElectroGuardian, Fiend, 82, 0.21f),
        new(UnitName.Golem, Hollow, 55, 0.33f),
        new(UnitName.Dragon, Roar, 147, 0.34f),
        new(UnitName.Abaddon, Roar, 69, 0.36f),
        new(UnitName.DarkWeaver, Chitter, 330, 0.23f),
        new(UnitName.XordsTower, Sprite, 392, 0.24f),
        new(UnitName.Barricade, Hollow, 82, 0.14f),
        new(UnitName.Cristal, Sprite, 587, 0.3f),
        new(UnitName.Chest, Hollow, 294, 0.1f),
    }.ToDictionary(speaker => speaker.Kind, speaker => (Tunes.Select(speaker.Call).ToArray(), speaker.Death()));

    private static readonly Dictionary<Faction, SoundClip[]> Intros = new()
    {
        [Faction.Ellari] = WarCries(Faction.Ellari, Man, 147, Orchestra.Trumpets),
        [Faction.Drakhins] = WarCries(Faction.Drakhins, Fiend, 98, Orchestra.Trombones),
        [Faction.Xords] = WarCries(Faction.Xords, Wraith, 165, Orchestra.Horns),
    };

    public static IEnumerable<SoundClip> All =>
        Kinds.Values.SelectMany(kind => kind.Calls.Append(kind.Death)).Concat(Intros.Values.SelectMany(cries => cries));

    /// <summary>
    /// Hands out the stored array itself, so a caller that writes into it changes the kind's calls
    /// for everyone.
    /// </summary>
    public static SoundClip[] Of(UnitName kind) => Kinds[kind].Calls;

    public static SoundClip DeathOf(UnitName kind) => Kinds[kind].Death;

    /// <summary>The war cries heard before a battle in a faction's land.</summary>
    public static SoundClip[] IntroOf(Faction faction) => Intros[faction];

    /// <summary>The last syllable is drawn out, and each slides into its pitch and sags after it, as speech does.</summary>
    private static Signal Utter(Synth s, Throat throat, float hertz, float pace, float[] tune, string[] words) => s.Sum(tune.Length, i =>
    {
        // At a pace of 0.2, syllables start 0.22 seconds apart and last 0.14, which leaves a short
        // gap, while the last one lasts 0.34.
        var (pitch, seconds) = (hertz * Pitches.Ratio(tune[i]), i == tune.Length - 1 ? pace * 1.7f : pace * 0.7f);
        // The pitch contour spans 1.3 times the syllable, so the sag is still under way when the
        // held part ends.
        return throat(s, Through(seconds * 1.3f, pitch * 0.88f, pitch * 1.02f, pitch, pitch * 0.86f), words[i], seconds)
            .Attack(pace / 6).Hold(seconds, pace / 2).Delay(i * pace * 1.1f);
    });

    private static string[] Words(Synth s, int count) => [.. Enumerable.Range(0, count).Select(_ => s.Random.Pick(Syllables))];

    // A horn call, and a host that answers it.
    private static SoundClip[] WarCries(Faction faction, Throat throat, float hertz, Instrument horn) =>
    [
        .. Tunes.Select((tune, take) => Patch.Shot(3.6f, -16, s =>
        {
            // Drawn once and shared by the six voices, so that the host shouts the same words.
            var words = Words(s, tune.Length);
            // The notes lie a fifth and then an octave above the throat's pitch. The second starts
            // at 0.24 and is given 0.6, so it is done at 0.84, just before the earliest voice at
            // 0.85.
            var call = s.Sum(2, i => horn.Play(s, hertz * (i == 0 ? 1.5f : 2), 0.2f + i * 0.4f).Delay(i * 0.24f));
            var host = s.Sum(6, _ => Utter(s, throat, hertz * s.Random.Range(0.9f, 1.25f), 0.34f, tune, words)
                .Delay(s.Random.Range(0.85f, 0.93f)));
            // Each part is normalized before the mix, so the balance does not depend on how six
            // randomly pitched voices add up.
            return (call.Normalized() * 0.5f + host.Normalized()).Reverb(0.55f, 1.9f);
        }, $"{faction}WarCry{take + 1}")),
    ];

    /// <summary>A kind's voice. The pace is the seconds that a syllable takes.</summary>
    private sealed record Speaker(UnitName Kind, Throat Throat, float Hertz, float Pace)
    {
        /// <summary>
        /// A three-note tune gets five paces and 0.3 seconds. Its last syllable starts at 2.2 paces
        /// and is held until 3.9, which leaves room for the fade and the reverb.
        /// </summary>
        public SoundClip Call(float[] tune, int take) => Patch.Shot(Pace * (tune.Length + 2) + 0.3f, CallLoudness, s =>
            Utter(s, Throat, Hertz, Pace, [.. tune.Select(step => step + s.Random.Range(-1, 2))], Words(s, tune.Length))
                .Reverb(0.2f, 0.5f + Pace),
            $"{Kind}Call{take + 1}");

        /// <summary>
        /// One long cry instead of a tune: the pitch rises slightly, then drops to 0.45 of the
        /// kind's own. Hold's two spans add up to the same four paces as the contour.
        /// </summary>
        public SoundClip Death() => Patch.Shot(Pace * 4 + 0.3f, DeathLoudness, s =>
            Throat(s, Through(Pace * 4, Hertz * 1.3f, Hertz * 1.35f, Hertz * 0.85f, Hertz * 0.45f).Vibrato(11, 0.04f), "aaou", Pace * 4)
                .Attack(0.02f).Hold(Pace * 1.5f, Pace * 2.5f).Reverb(0.25f, 0.7f),
            $"{Kind}Death");
    }
}
