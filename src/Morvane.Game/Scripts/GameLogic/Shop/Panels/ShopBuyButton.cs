/*
 * Runs the buy command for the offer last announced and, on success, brings the button, the hero
 * controls and the outside preview into line with the changed progress. Which of the two views is
 * active depends on IsReceived, which is true only for hero offers.
 */
namespace GameLogic.Shop.Panels;

/// <summary>Takes the current offer, or says that its hero has been received.</summary>
public sealed class ShopBuyButton : ShopOfferListener
{
    [Authored] internal SceneObject _regularView = null!;
    [Authored] internal SceneObject _receivedView = null!;
    [Authored] internal ParticleEmitter _buyParticles = null!;
    [Authored] internal ShopHeroButtons _heroButtons = null!;
    [Authored] internal ShopRenderItemsContainer _renderItems = null!;
    [Inject] private readonly BuyShopItemCommand _buyShopItemCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    /// <summary>
    /// Set by Show, so an offer has to be announced before the first click.
    /// </summary>
    private ShopItemData _offer = null!;

    public void OnBuyClick() => _buyShopItemCommand.Perform(_offer.ID).Then(OnSuccess, null);

    protected override void Show(ShopItemData offer)
    {
        _offer = offer;
        UpdateView();
    }

    private void OnSuccess()
    {
        // The command has changed the progress by now, so an offer whose hero was granted switches
        // to the received view, while a resource offer keeps the regular one.
        UpdateView();
        _buyParticles.Play();
        _heroButtons.Deactivate();
        // The preview chooses again from the offers that are active after the change.
        _renderItems.UpdateActiveItem();
        ShowSuccessMessage();
    }

    private void ShowSuccessMessage()
    {
        if (_offer is { IsHero: true, HeroSuccessMessage: { } welcome })
            UIFactory.CreateTutorialImageWindow(welcome.MessageText, welcome.MessageSprite, null);
        else
            _uiFactory.CreateInformationWindow("The supplies have arrived. Your stock of runes and scrolls has been updated.", null);
    }

    private void UpdateView() => SetRegularActive(!_offer.IsReceived(_progress.Data));

    private void SetRegularActive(bool isRegular)
    {
        _regularView.SetActive(isRegular);
        _receivedView.SetActive(!isRegular);
    }
}
