namespace Morvane.Content.Templates;

/// <summary>Puts effects on the objects of templates.</summary>
internal static class EffectRigs
{
    /// <summary>The sides' colours as light: paler than their paint.</summary>
    public static Color SideLight(SideColor side) => side switch
    {
        SideColor.Red => Color.Hex(0xFF4630),
        SideColor.Green => Color.Hex(0x8CFF3C),
        SideColor.Blue => Color.Hex(0x3CA8FF),
        _ => Color.White,
    };

    /// <summary>The root of an effect that plays once and then removes itself.</summary>
    public static SceneObject Passing(string name, float seconds)
    {
        var root = new SceneObject(name);
        root.Add(new TemporaryObject { _lifeTime = seconds });
        return root;
    }

    extension(SceneObject owner)
    {
        /// <summary>Emitters that wait to be played. Playing the one returned plays them all.</summary>
        public ParticleEmitter Emitting(params ReadOnlySpan<ParticleEffect> effects) => owner.AddEmitters(effects, false, false);

        /// <summary>Emitters that play once whenever the object is switched on.</summary>
        public ParticleEmitter Bursting(params ReadOnlySpan<ParticleEffect> effects) => owner.AddEmitters(effects, true, false);

        /// <summary>Emitters that play for as long as the object is on.</summary>
        public ParticleEmitter Streaming(params ReadOnlySpan<ParticleEffect> effects) => owner.AddEmitters(effects, true, true);

        /// <summary>Makes all on and below the object take its side's light, or another palette.</summary>
        public SceneObject SidePainted(Func<SideColor, Color>? palette = null)
        {
            owner.Add(new SidePaint { _palette = palette ?? SideLight });
            return owner;
        }

        /// <summary>Keeps the object's own colours inside something that is painted.</summary>
        public SceneObject Unpainted() => owner.SidePainted(static _ => Color.White);

        /// <summary>A view whose one variant serves every side.</summary>
        public T Showing<T>(T vision, SceneObject variant) where T : SideVision
        {
            vision._redVision = vision._greenVision = vision._blueVision = variant;
            return owner.Add(vision);
        }

        /// <summary>A view of the object itself, in its side's light.</summary>
        public T InSideLight<T>() where T : SideVision, new() => owner.Showing(new T(), owner.SidePainted());

        private ParticleEmitter AddEmitters(ReadOnlySpan<ParticleEffect> effects, bool isAutomatic, bool isLooping)
        {
            ParticleEmitter? first = null;
            foreach (var effect in effects)
            {
                var emitter = owner.Add(new ParticleEmitter { Effect = effect, PlaysWhenEnabled = isAutomatic, IsLooping = isLooping });
                first ??= emitter;
            }

            return first!;
        }
    }

    extension(ParticleEmitter emitter)
    {
        /// <summary>An object for the flares that show, for some seconds, at each play.</summary>
        public SceneObject Flares(float seconds)
        {
            var flares = emitter.Companion = emitter.SceneObject.Child("Flares").Inactive();
            flares.Add(new SwitchOff(seconds));
            return flares;
        }

        public ParticlesVision InSideLight() => emitter.SceneObject.SidePainted()
            .Add(new ParticlesVision { _redParticles = emitter, _greenParticles = emitter, _blueParticles = emitter });
    }
}
