/*
 * Defines shared particle settings and two helpers that put them on a scene object. Each effect is
 * created on first use and then kept, so emitters share one instance, and variants are made as
 * copies using with. Effects with a Rate suit Stream, which loops, and those with a Burst suit
 * Puff, which plays once.
 */
namespace Morvane.Content.Templates;

/// <summary>The particles of artefacts, zones, markers and the storm. They are white, for the emitter to tint.</summary>
internal static class BattleEffects
{
    public static ParticleEffect HealingMotes => field ??= new()
    {
        Shape = ParticleShape.Cross, Rate = 7, Lifetime = (1.4f, 2.2f), Cone = 5, Speed = (1.5f, 2.5f), Size = (0.7f, 1.1f), FadeIn = 0.2f,
    };

    public static ParticleEffect Fumes => field ??= new()
    {
        Shape = ParticleShape.Flame, Rate = 16, Lifetime = (0.9f, 1.6f), Cone = 10, Speed = (1, 2.6f), Size = (1.3f, 2.4f), Growth = 0.4f,
        FadeIn = 0.25f, Color = Color.White.WithAlpha(0.7f),
    };

    public static ParticleEffect Glitter => field ??= new()
    {
        Shape = ParticleShape.Star, Rate = 9, Lifetime = (0.9f, 1.5f), Radius = (0.6f, 1.8f), Cone = 5, Speed = (1.5f, 3), Swirl = 120,
        Size = (0.6f, 1.1f), FadeIn = 0.2f, IsAttached = true,
    };

    /// <summary>
    /// Two glows a second, each living 1.5, keep about three alive at once. Their long fades
    /// overlap into a steady light.
    /// </summary>
    public static ParticleEffect Halo => field ??= new()
    {
        Rate = 2,
        Lifetime = 1.5f,
        Size = 5,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        IsAttached = true,
        Color = Color.White.WithAlpha(0.5f),
    };

    public static ParticleEffect Ripple => field ??= new()
    {
        Shape = ParticleShape.Ring,
        IsFlat = true,
        Burst = 1,
        Lifetime = 0.7f,
        Size = 2,
        Growth = 5,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// Burst has to be cleared, or the copy would keep Ripple's single ring on top of the steady
    /// rate. A ring appears about each 1.25 seconds and lives 1.8, so two can overlap.
    /// </summary>
    public static ParticleEffect Beacon => field ??= Ripple with { Burst = 0, Rate = 0.8f, Lifetime = 1.8f, Growth = 4, IsAttached = true };

    public static ParticleEffect Fountain => field ??= new()
    {
        Shape = ParticleShape.Star, Burst = 26, Lifetime = (0.6f, 1.1f), Cone = 40, Speed = (7, 14), Gravity = 16, Size = (0.7f, 1.4f),
    };

    /// <summary>
    /// Turns the steady motes into one burst of 22, which is why Rate is set to zero. Shape,
    /// lifetime, size and fade-in still come from HealingMotes, so a change there shows here too.
    /// </summary>
    public static ParticleEffect Mending => field ??= HealingMotes with
    {
        Burst = 22,
        Rate = 0,
        Radius = (0.8f, 2.6f),
        Speed = (2, 5),
        Swirl = 90,
        IsAttached = true,
    };

    /// <summary>An emitter that runs for as long as it is shown.</summary>
    public static void Stream(this SceneObject parent, ParticleEffect effect, Color tint, float height = 0.3f) =>
        parent.Child("Stream", new(0, height, 0)).Add(new ParticleEmitter
        {
            Effect = effect,
            Tint = tint,
            PlaysWhenEnabled = true,
            IsLooping = true,
            IsPrewarmed = true,
        });

    /// <summary>An emitter that plays once, when it appears.</summary>
    public static void Puff(this SceneObject parent, ParticleEffect effect, Color tint, float height = 0.3f) =>
        parent.Child("Puff", new(0, height, 0)).Add(new ParticleEmitter { Effect = effect, Tint = tint, PlaysWhenEnabled = true });
}
