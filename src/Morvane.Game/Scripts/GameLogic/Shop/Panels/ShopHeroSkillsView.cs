namespace GameLogic.Shop.Panels;

/// <summary>The panel with the current hero's skill and passive ability.</summary>
public sealed class ShopHeroSkillsView : ShopOfferListener
{
    [Authored] internal ShopHeroSpellView _spellView = null!;
    [Authored] internal ShopHeroAbilityView _abilityView = null!;

    private bool _isInited;

    /// <summary>The window calls this, since the panel has to follow the offers before it is first shown.</summary>
    public void Init()
    {
        if (_isInited)
            return;

        _isInited = true;
        _shopWindow.AddListener(this);
    }

    public void ChangeVisibility() => SceneObject.SetActive(!IsActiveAndEnabled);

    public void Hide() => SceneObject.SetActive(false);

    public void OnHideClick() => Hide();

    protected override void OnCreated() => Init();

    protected override void Show(ShopItemData offer)
    {
        if (offer.GetLeadingHero() is not { } hero)
        {
            Hide();
            return;
        }

        _spellView.Init(hero.UnitName);
        _abilityView.Init(hero.UnitName);
    }
}
