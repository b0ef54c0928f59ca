/*
 * Keeps the showroom and the scene's own views exclusive: opening activates the main stage and
 * hides the render stage, interface and renders, and closing reverses each step. Other code
 * reaches the shop through Instance, which is null while no shop exists, so callers have to check
 * it.
 */
namespace GameLogic.Shop;

/// <summary>Swaps a scene's own world and interface for the showroom, and back.</summary>
public sealed class GameShop : Component
{
    [Authored] internal SceneObject[] _renders = [];
    [Authored] internal SceneObject _gameUI = null!;
    [Authored] internal ShopRenderStage _renderStage = null!;
    [Authored] internal ShopMainStage _mainStage = null!;

    static GameShop() => RunState.OnReset(() => Instance = null);

    public static GameShop? Instance { get; private set; }

    public void OpenShop(int itemID)
    {
        // An unknown ID returns before anything is switched, so the scene stays visible.
        if (StaticProvider.Data.ShopStaticData.GetItemData(itemID) is null)
            return;

        _mainStage.Activate(itemID);
        _renderStage.Deactivate();
        SetSceneShown(false);
    }

    public void CloseShop()
    {
        _mainStage.Deactivate();
        _renderStage.Activate();
        SetSceneShown(true);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// The stage in turn injects its carousel from its own inject method.
    /// </summary>
    protected override void OnStarted() => InjectProvider.Instance.Inject(_mainStage);

    protected override void OnDestroyed()
    {
        // If another shop has already registered itself, destroying this one must not clear that
        // registration.
        if (Instance == this)
            Instance = null;
    }

    private void SetSceneShown(bool isShown)
    {
        _gameUI.SetActive(isShown);
        foreach (var render in _renders)
            render.SetActive(isShown);
    }
}
