/*
 * Makes the templates of the story's speaking figures: a ghost of a unit's model inside an aura,
 * both in a side's colours. The properties differ in unit and side, and each keeps its template
 * after the first read. Every apparition carries a BattleStoryItem, which is given Vanishing as
 * its destroy effect: a burst of sparks with a set lifetime.
 */
namespace Morvane.Content.Templates;

/// <summary>The apparitions that tower over a battlefield while they speak, and then scatter.</summary>
internal static class StoryItems
{
    private const float Height = 25;

    public static Template<BattleStoryItem> Regent => field ??= Apparition(UnitName.Commander, SideColor.Red);

    public static Template<BattleStoryItem> Bramble => field ??= Apparition(UnitName.Dryad, SideColor.Green);

    public static Template<BattleStoryItem> Weaver => field ??= Apparition(UnitName.DarkWeaver, SideColor.Green);

    public static Template<BattleStoryItem> Malvire => field ??= Apparition(UnitName.Malvire, SideColor.Red);

    public static Template<BattleStoryItem> King => field ??= Apparition(UnitName.Lich, SideColor.Red);

    public static Template<BattleStoryItem> KingAtRest => field ??= Apparition(UnitName.Lich, SideColor.Blue);

    /// <summary>
    /// Holds no colour of its own; the emitter's tint brings the side's, so one effect serves every
    /// apparition.
    /// </summary>
    private static ParticleEffect Aura => field ??= new()
    {
        Shape = ParticleShape.Star, Rate = 24, Lifetime = (1.5f, 2.5f), Radius = (4, 6), Cone = 5, Speed = (3, 7), Swirl = 60,
        Size = (0.8f, 1.6f), FadeIn = 0.2f,
    };

    private static ParticleEffect Scattering => field ??= new()
    {
        Burst = 90, Lifetime = (0.7f, 1.5f), Area = new(3, Height / 2, 3), Speed = (4, 14), Drag = 2, Gravity = -5, Size = (1.5f, 4),
        Growth = 0.2f,
    };

    private static Template<BattleStoryItem> Apparition(UnitName kind, SideColor side) => new(() =>
    {
        var root = new SceneObject("Apparition");
        // Brings any unit to a height of 25: a model 5 high gets a scale of 5. The model's height
        // must not be zero.
        root.Attach(UnitModels.Ghost(kind, side, isAlwaysNear: true), default, new(0, 140, 0), Height / UnitModels.Of(kind).Height);
        root.Add(new ParticleEmitter { Effect = Aura, Tint = SidePalette.Of(side), IsLooping = true, PlaysWhenEnabled = true });
        root.Add(new BattleStoryItem { _isTemporary = true, _destroyTime = 0.1f, _destroyEffectPrefab = new(() => Vanishing(side)) });
        return root;
    });

    private static SceneObject Vanishing(SideColor side)
    {
        var root = new SceneObject("Vanishing");
        root.Child("Sparks", new(0, Height / 2, 0)).Add(new ParticleEmitter
        {
            Effect = Scattering, Tint = SidePalette.Of(side), PlaysWhenEnabled = true,
        });
        // Longer than the sparks, which live 1.5 at most, so none is cut off.
        root.Add(new TemporaryObject { _lifeTime = 2 });
        return root;
    }
}
