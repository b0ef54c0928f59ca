namespace Morvane.Content.Sounds;

/// <summary>Puts sounds on the objects of templates and scenes.</summary>
public static class SoundRigs
{
    /// <summary>For skills and titans, which must be heard from across the field.</summary>
    public const float FarReach = 70;

    /// <summary>How far a varied loop's pitch strays from its own, either way.</summary>
    private const float PitchSpread = 0.06f;

    /// <summary>Gives a button another sound than the plain click.</summary>
    public static Button Sounding(this Button button, SoundClip click)
    {
        button.Get<ButtonAudio>()._clickClip = click;
        return button;
    }

    /// <summary>
    /// Starts a loop at a random place and a slightly other pitch, so that a battle does not open on the same bar
    /// every time, and two copies of one loop do not sound as one.
    /// </summary>
    public static SoundSource Varied(this SoundSource source)
    {
        source.SceneObject.Add(new AudioRandomPitch { _audioSource = source, _minPitch = 1 - PitchSpread, _maxPitch = 1 + PitchSpread });
        source.SceneObject.Add(new AudioRandomStart { _audioSource = source });
        return source;
    }

    extension(SceneObject owner)
    {
        /// <summary>A source on the battlefield, silent until it is played. A seamless clip loops.</summary>
        public SoundSource AddBattleSound(SoundClip? clip = null, float reach = SoundSource.UsualReach) => owner.Add(new SoundSource
        {
            Clip = clip, IsLooping = clip is { IsSeamless: true }, IsSpatial = true, Reach = reach, Group = Mix.BattleSounds,
        });

        /// <summary>Sounds on the battlefield whenever its object is active: an impact, an explosion, a hum.</summary>
        public SoundSource EmitBattleSound(SoundClip clip, float reach = SoundSource.UsualReach)
        {
            var source = owner.AddBattleSound(clip, reach);
            source.PlaysWhenEnabled = true;
            return source;
        }

        /// <summary>Gives the weapon on this object the shot of a kind, or a clip of its own.</summary>
        public void AddWeaponSound(UnitName kind, SoundClip? clip = null) =>
            owner.Add(new WeaponAudio { _audioSource = owner.AddBattleSound(clip ?? WeaponSounds.Of(kind)) });

        /// <summary>Sounds from nowhere in particular whenever its object is active: weather, a land, a window opening.</summary>
        public SoundSource EmitSound(SoundClip clip, MixerGroup group) =>
            owner.Add(new SoundSource { Clip = clip, IsLooping = clip.IsSeamless, PlaysWhenEnabled = true, Group = group });
    }
}
