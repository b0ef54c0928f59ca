/*
 * Describes the scene objects for artefacts in battle: the pickup itself, the effects shown when
 * one is taken, and the lightning storm with its strikes. Each template holds a recipe that
 * assembles objects from the meshes, animations and particles declared below it. Relic and
 * Blessing are the shared recipes for the pickup's two looks and for the short showers. Meshes and
 * animation graphs are made on first use and then kept, so all copies of an effect share them.
 */
namespace Morvane.Content.Templates;

/// <summary>Artefacts, what is seen when they are taken, and the storm that one of them calls.</summary>
public static class ArtefactTemplates
{
    /// <summary>
    /// Both the length of the flicker and the moment its last key reaches zero, so the bolt is gone
    /// when the animation stops. It must stay below the 0.8 seconds that the strike lives.
    /// </summary>
    private const float BoltTime = 0.45f;

    private static readonly Color Golden = Color.Hex(0xFFC94A);
    private static readonly Color Violet = Color.Hex(0xC77BFF);
    private static readonly Color Electric = Color.Hex(0xBFD8FF);

    private static readonly ParticleEffect Glare = Motes.Flash with { Lifetime = 0.35f, Size = 13 };

    /// <summary>
    /// Both looks are built up front, with the violet one inactive, and the script is handed the
    /// two of them to switch between.
    /// </summary>
    public static Template<BattleArtefact> Artefact { get; } = new(() =>
    {
        var artefact = new SceneObject("Artefact");
        artefact.Add(new SphereCollider { Radius = 2, Center = new(0, 2, 0), IsTrigger = true });
        var tutorial = artefact.Child("Tutorial").Inactive();
        artefact.Add(new BattleArtefact
        {
            _tutorial = tutorial.Add(
                new BattleArtefactTutorial { _tutorialCameraTarget = tutorial.Child("View", new(0, 9, -13), new(27, 0, 0)).Transform }),
            _regularEffect = Relic(artefact, Golden),
            _specialEffect = Relic(artefact, Violet).Inactive(),
        });
        return artefact;
    });

    public static Template Taken { get; } = new(() => Blessing("Artefact taken", BattleEffects.Fountain, Golden));

    public static Template Healing { get; } = new(() => Blessing("Healing", BattleEffects.Mending, Color.Hex(0x8CFF9E)));

    public static Template Invulnerability { get; } = new(() =>
    {
        // The lifetime comes from the game data and not from a constant here, so that the bubble
        // lasts as long as the value set for the artefact.
        var aura = EffectRigs.Passing("Invulnerability", GameData.All.DifficultyStaticData.InvulnerabilityArtifact.Value);
        aura.Show(Bubble, Material.Radiant, Golden, height: 2.4f).Add(new Animator { Graph = Hovering });
        aura.Stream(BattleEffects.Glitter, Golden);
        aura.Puff(BattleEffects.Ripple, Golden);
        return aura;
    });

    public static Template Lightning { get; } = new(() =>
    {
        var strike = EffectRigs.Passing("Lightning", 0.8f);
        strike.Show(Bolt, Material.Radiant, Electric).Add(new Animator { Graph = Flicker });
        strike.Puff(Glare, Electric, height: 1.5f);
        strike.Puff(BattleEffects.Ripple, Electric);
        strike.Puff(Motes.Sparks with { Burst = 18, Speed = (10, 20) }, Electric);
        return strike.EmitBattleSound(WorldSounds.LightningStrike, SoundRigs.FarReach).SceneObject;
    });

    public static Template<DeathRain> Storm { get; } = new(() =>
    {
        var storm = new SceneObject("Death rain");
        storm.EmitSound(WorldSounds.Thunder, Mix.BattleSounds);
        // The damage table has ten entries, so a level above ten has no figure of its own.
        storm.Add(new DeathRain
        {
            _duration = 12,
            _deathLightningCooldown = 0.3f,
            _deathLightningChance = 0.75f,
            _damagePerLevel = [120, 150, 185, 225, 270, 320, 380, 450, 530, 620],
            _lightColor = Color.Hex(0x8A86A6),
            _lightRotation = new(62, 140, 0),
        });
        return storm;
    });

    /// <summary>
    /// A full turn and a full sine wave both end where they started, so the 3 second loop has no
    /// jump. The bob peaks at 0.3 a quarter of the way through.
    /// </summary>
    internal static AnimationGraph Hovering => field ??= AnimationGraph.Of(new AnimationClip(3, true)
        .Turn("", progress => new(0, 360 * progress, 0))
        .Move("", progress => new(0, 0.3f * MathF.Sin(progress * MathF.Tau), 0)));

    /// <summary>
    /// Floor turns the smooth progress into jumps to 0, 130 and 260 degrees, at 0, 0.15 and 0.3
    /// seconds, so that one mesh looks like several bolts. The opacity dips to 0.4 and is back to
    /// full at 0.18 before it fades out.
    /// </summary>
    private static AnimationGraph Flicker => field ??= AnimationGraph.Of(new AnimationClip(BoltTime)
        .Turn("", progress => new(0, 130 * MathF.Floor(progress * 3), 0))
        .Drive("", FadeBolt, (0, 1), (0.12f, 0.4f), (0.18f, 1), (BoltTime, 0)));

    /// <summary>
    /// The gems take the view's tint, which lets one mesh serve the golden and the violet relic.
    /// The tilted ring has a fixed colour in both.
    /// </summary>
    private static Mesh RelicMesh => field ??= Sketch.Mesh(m =>
    {
        m.Gem(Paint.ViewTint.Glowing(0.6).Grainy(0.25), 0.85, 2.6, sides: 6);
        m.Turn(24, 0, 0).Torus(0xE8C877, 1.4, 0.1);
        m.Radial(3).At(0, 0, 1.9).Gem(Paint.ViewTint.Glowing(), 0.2, 0.7);
    });

    private static Mesh Bubble => field ??= Sketch.Mesh(m =>
    {
        m.Sphere(Paint.ViewTint.Faded(0.12).Grainy(0.5), 3.3);
        // Slightly wider than the sphere's 3.3, so that the rings lie outside its surface.
        m.Radial(3).Turn(62, 0, 0).Torus(Paint.ViewTint.Faded(0.8), 3.35, 0.06, sides: 20);
    });

    private static Mesh Bolt => field ??= Sketch.Mesh(m =>
    {
        // The bolt is built upwards from the origin, so it strikes exactly where the effect is
        // placed.
        var foot = Vector3.Zero;
        for (var i = 1; i <= 12; i++)
        {
            // Each joint is scattered around the central axis and not around the joint before it,
            // so the bolt zigzags without drifting away. Twelve steps of 5 make it 60 high.
            var head = (m.Random.InsideCircle() * 2.4f).ToVector3() with { Y = i * 5 };
            m.Limb(Color.White, foot, head, 0.2, sides: 3).Limb(Paint.ViewTint.Faded(0.3), foot, head, 0.7, sides: 4);
            // Joints 3, 6, 9 and 12 get a side branch that reaches 5 outwards and 7 down: from a
            // joint at height 15 its tip is at 8.
            if (i % 3 == 0)
                m.Spike(Paint.ViewTint, head, head + (m.Random.OnCircle() * 5).ToVector3() - new Vector3(0, 7, 0), 0.2, sides: 3);
            // The next segment starts where this one ended, which keeps the bolt unbroken.
            foot = head;
        }
    });

    private static void FadeBolt(SceneObject bolt, float alpha) => bolt.Get<MeshView>().Tint = Electric.WithAlpha(alpha);

    private static SceneObject Relic(SceneObject parent, Color color)
    {
        var relic = parent.Child("Relic");
        relic.Show(RelicMesh, Material.Solid, color, height: 2.4f).Add(new Animator { Graph = Hovering, IsUnscaled = true });
        relic.Stream(BattleEffects.Halo, color, height: 2.4f);
        relic.Stream(BattleEffects.Glitter, color);
        relic.Stream(BattleEffects.Beacon, color);
        return relic;
    }

    /// <summary>
    /// The 2.4 seconds outlast the longest particles used here, those of Mending at up to 2.2, so
    /// none is cut off.
    /// </summary>
    private static SceneObject Blessing(string name, ParticleEffect shower, Color color)
    {
        var blessing = EffectRigs.Passing(name, 2.4f);
        blessing.Puff(shower, color, height: 1);
        blessing.Puff(Glare, color.WithAlpha(0.6f), height: 2);
        blessing.Puff(BattleEffects.Ripple, color);
        return blessing;
    }
}
