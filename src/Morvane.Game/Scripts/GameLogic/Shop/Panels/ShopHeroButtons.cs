namespace GameLogic.Shop.Panels;

/// <summary>The controls that try a hero and show their skills, while the hero is still on offer.</summary>
public sealed class ShopHeroButtons : ShopOfferListener
{
    [Authored] internal SceneObject _spellsView = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Deactivate() => SceneObject.SetActive(false);

    protected override void Show(ShopItemData offer)
    {
        SceneObject.SetActive(offer.IsHero && !offer.IsReceived(_progress.Data));
        _spellsView.SetActive(offer is { IsHero: true, Heroes.Length: 1 });
    }
}
