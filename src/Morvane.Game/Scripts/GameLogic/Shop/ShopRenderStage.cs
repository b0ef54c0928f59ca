namespace GameLogic.Shop;

/// <summary>What the shop shows in its scene while the showroom is closed.</summary>
public sealed class ShopRenderStage : Component
{
    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}
