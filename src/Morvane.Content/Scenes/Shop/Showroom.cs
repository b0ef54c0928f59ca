namespace Morvane.Content.Scenes;

/// <summary>The shop, as a piece that any scene can hold. It brings its own camera, light and interface.</summary>
internal static class Showroom
{
    private const float PlinthRadius = 3.1f;

    /// <summary>With its back to the scene and far from it, since what the scene spawns outside its world object is not hidden.</summary>
    private static readonly Vector3 Place = new(0, 0, 2000);

    /// <param name="root">Of the scene.</param>
    /// <param name="gameUI">The scene's own interface, which is hidden while the showroom is open.</param>
    /// <param name="world">All else that must then be hidden: the scene's camera, sun, air and land.</param>
    public static GameShop Add(SceneObject root, SceneObject gameUI, params SceneObject[] world)
    {
        var offers = GameData.All.ShopStaticData.ShopItems;
        var holder = root.Child("Shop");
        var shop = holder.Add(new GameShop { _gameUI = gameUI, _renders = world, _renderStage = holder.Child("Preview").Add<ShopRenderStage>() });
        var preview = shop._renderStage.SceneObject.Add(new ShopRenderItemsContainer
        {
            _items = [.. offers.Select(offer => shop._renderStage.SceneObject.Child(offer.ItemName).Inactive().Add(new ShopRenderItem { _itemID = offer.ID }))],
        });

        var stage = holder.Child("Showroom", Place).Inactive();
        var window = stage.Add(new ShopWindow { _gameShop = shop });
        AddSet(stage, window);

        var models = stage.Child("Models");
        var container = models.Add(new ShopItemsContainer { _shopWindow = window, _items = [.. offers.Select(offer => Model(models, offer))] });
        models.Add(new ShopWindowEventTrigger { _itemsContainer = container, _shopWindow = window, _triggerZoneY = 0.22f });

        var screen = stage.Screen("Showroom");
        var offerView = screen.Box("Current offer");
        var take = new ShopBuyButton
        {
            _shopWindow = window,
            _renderItems = preview,
            _buyParticles = stage.Child("Fanfare").Add(new ParticleEmitter { Effect = Displays.Fanfare }),
        };
        var carousel = ShowroomPanels.Add(offerView, window, offers, take);
        screen.BackButton(window.OnCloseShopClick).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

        shop._mainStage = stage.Add(new ShopMainStage { _itemsScrollView = carousel, _offerViews = [offerView, models] });
        return shop;
    }

    private static void AddSet(SceneObject stage, ShopWindow window)
    {
        var camera = stage.Child("Camera");
        camera.Add<Camera>();
        camera.Add(new CameraDirector { BlendTime = 0 });
        Displays.View(stage, "View", new(0, 1.7f, 0), pitch: 9, yaw: 0, distance: 16.5f).Priority = int.MaxValue;
        stage.Child("Stand").Add(new Deferred(stand => Displays.AddPlinth(stand, PlinthRadius)));

        var backgrounds = stage.Child("Backgrounds");
        backgrounds.Add(new ShopEnvironment
        {
            _shopWindow = window,
            _generalEnvironment = Sceneries.Vault(backgrounds),
            _ellariEnvironment = Shrine(Faction.Ellari),
            _drakhinsEnvironment = Shrine(Faction.Drakhins),
            _xordsEnvironment = Shrine(Faction.Xords),
        })._generalEnvironment.SetActive(true);

        SceneObject Shrine(Faction faction) =>
            Sceneries.Lit(backgrounds, faction).Add(new Deferred(shrine => Sceneries.AddShrine(shrine, faction))).SceneObject;
    }

    private static ShopItem Model(SceneObject parent, ShopItemData offer)
    {
        var root = parent.Child(offer.ItemName).Inactive();
        var content = root.Child("Content");
        root.Add(new Deferred(_ =>
        {
            content.Attach(OfferModels.Build(offer));
            ShowroomPanels.AddCard(root, offer);
        }));
        return root.Add(new ShopItem { _itemID = offer.ID, _content = content.Transform });
    }
}
