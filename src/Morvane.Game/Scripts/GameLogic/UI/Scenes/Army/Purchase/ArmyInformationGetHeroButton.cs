namespace GameLogic.UI.Scenes.Army.Purchase;

/// <summary>Leads to the offer of a hero whom the player does not have yet.</summary>
public sealed class ArmyInformationGetHeroButton : Component
{
    [Authored] internal GameShop _gameShop = null!;
    [Inject] private readonly Progress _progress = null!;

    private UnitName _unitName;

    public void UpdateView(UnitName unitName)
    {
        _unitName = unitName;
        SceneObject.SetActive(unitName.GetStaticData().IsHero && !_progress.Data.UnlockedUnits.Contains(unitName));
    }

    public void OnGetHeroClick()
    {
        if (StaticProvider.Data.ShopStaticData.GetItemData(_unitName) is { } offer)
            _gameShop.OpenShop(offer.ID);
    }
}
