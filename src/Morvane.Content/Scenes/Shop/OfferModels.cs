/*
 * Turns a shop offer into a 3D model or a flat picture. Build chooses between a hero's unit model
 * and a treasure mesh picked from the reward, and Picture photographs the result of Build, except
 * for heroes, who already have an icon. Welcome is separate and draws a hero's portrait over a
 * painted background.
 */
namespace Morvane.Content.Scenes;

/// <summary>What each offer looks like.</summary>
internal static class OfferModels
{
    private const float Height = 5.2f;
    private const float Radius = 3.4f;
    private const int LeastHoard = 2000;

    /// <summary>
    /// Filled by Picture, so that each goods offer is rendered only once.
    /// </summary>
    private static readonly Dictionary<ShopItemData, Sprite> Pictures = [];

    /// <summary>A dormant model that faces negative z, a little turned, and is no larger than any other offer's.</summary>
    public static SceneObject Build(ShopItemData offer)
    {
        var holder = new SceneObject("Model");
        if (offer is { IsHero: true, Heroes: [var hero, ..] })
        {
            var rig = UnitModels.Of(hero);
            // The tighter limit wins. A rig of radius 2 and height 6.5 gives 1.7 and 0.8, so it is
            // scaled by 0.8 to a height of 5.2. Smaller rigs are enlarged by the same rule.
            var scale = MathF.Min(Radius / rig.Radius, Height / rig.Height);
            holder.Attach(UnitModels.Build(hero, isAlwaysNear: true), default, ArmyTemplates.PoseOf(hero), scale);
        }
        else
        {
            holder.Child("Goods", angles: ArmyTemplates.ThreeQuarters).Add(new MeshView { Mesh = Goods(offer.Reward) });
        }

        return holder;
    }

    public static Sprite Picture(ShopItemData offer)
    {
        if (offer.IsHero)
            return UnitIcons.Of(offer.Heroes[0]);
        if (!Pictures.TryGetValue(offer, out var picture))
            Pictures[offer] = picture = new Still { Yaw = 0, Margin = 0.06f }.ToSprite(192, 192, () => Build(offer));
        return picture;
    }

    /// <summary>The picture that greets a hero who has joined.</summary>
    public static Sprite Welcome(UnitName hero)
    {
        var rig = UnitModels.Of(hero);
        var camera = new Still { Yaw = 168, Pitch = 4, Focus = new(0, rig.Height * 0.64f, 0), Span = rig.Height * 0.9f };
        var figure = camera.ToSprite(960, 480, () => UnitModels.Build(hero, isAlwaysNear: true));
        return new(640, 320, pen => pen
            .Fill(Figure.Box(0, 0, 640, 320), Ink.Radial(new(0.5f), 0.7f, Color.Hex(0xB98A3E), Color.Hex(0x34406A), Theme.Night))
            .Picture(Theme.Rays, new(70, -100, 500, 500))
            .Picture(figure, new(0, 0, 640, 320)));
    }

    /// <summary>
    /// The order of the arms decides. A reward without runes shows scrolls, and any mix of the two
    /// shows the chest, however many runes it has. Only then does the amount count: 2000 runes make
    /// a hoard, 1999 a pouch.
    /// </summary>
    private static Mesh Goods(ShopReward reward) => reward switch
    {
        { Runes: 0 } => TreasureMeshes.Scrolls,
        { Scrolls: > 0 } => TreasureMeshes.Chest,
        { Runes: >= LeastHoard } => TreasureMeshes.Hoard,
        _ => TreasureMeshes.Pouch,
    };
}
