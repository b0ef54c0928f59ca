/*
 * Films the shop's preview models on a stage of their own and shows the live picture on a button.
 * Add expects a GameShop whose render stage already holds the ShopRenderItemsContainer, as
 * Showroom.Add leaves it. It moves that stage away, gives it a backdrop and an offscreen camera,
 * fills each item with its model, and wires the click to ShopMainButton.
 */
namespace Morvane.Content.Scenes;

/// <summary>A scene's way into the showroom: a live picture of the offer on preview.</summary>
internal static class ShopButton
{
    /// <summary>Further from the scene than any camera sees.</summary>
    private static readonly Vector3 StagePlace = new(0, 0, -4000);

    private static Mesh Backdrop => field ??= Sketch.Mesh(m =>
        m.Upright.Disc(0x5B8AD6, 0x16213C, 5).Ring(0x16213C, 0x16213C, 5, 16, 24));

    /// <summary>
    /// A sine over one full turn starts and ends at 0 degrees, so the loop has no jump. It reaches
    /// 30 degrees after a quarter of the 7 seconds and -30 after three quarters.
    /// </summary>
    private static AnimationGraph Sway => field ??=
        AnimationGraph.Of(new AnimationClip(7, isLooping: true).Turn("", progress => new(0, 30 * MathF.Sin(progress * MathF.Tau), 0)));

    public static SceneObject Add(SceneObject parent, GameShop shop)
    {
        var stage = shop._renderStage.SceneObject;
        stage.Transform.LocalPosition = StagePlace;
        stage.Child("Backdrop", new(0, 2.4f, 5)).Add(new MeshView { Mesh = Backdrop, Material = Material.Overlay });
        // The backdrop is 15 units ahead of this camera, well inside the far plane of 30.
        var camera = stage.Child("Camera", new(0, 4.2f, -10), new(9.5f, 0, 0)).Add(new Camera { IsOffscreen = true, FieldOfView = 31, FarPlane = 30 });

        var preview = stage.Get<ShopRenderItemsContainer>();
        foreach (var item in preview._items)
        {
            var offer = GameData.All.ShopStaticData.GetItemData(item.ID)!;
            item.SceneObject.Add(new Deferred(holder => holder.Attach(OfferModels.Build(offer)).Add(new Animator { Graph = Sway })));
        }

        var button = parent.Plate("Shop").Sized(128, 148);
        var picture = button.Box("Preview").At(Anchor.Top, 0, -7, 114, 106);
        picture.Add(new CameraPicture { Camera = camera });
        picture.Picture(Theme.Rim);
        button.Amount(Icons.Shop, "Shop", 18).Parent.At(Anchor.Bottom, 0, 5);
        button.AsButton(button.Add(new ShopMainButton { _gameShop = shop, _renderItemsContainer = preview }).OnButtonClick);
        return button;
    }
}
