/*
 * Remembers one unit kind and a level, and refreshes the purchase, unlock, get-hero and
 * unavailable controls for them. UpdateView has to run before either click handler, because both
 * read the stored kind. A command's result leads to Celebrate, while a ProgressSaved message only
 * refreshes the controls, so they also follow progress that was changed elsewhere.
 */
namespace GameLogic.UI.Scenes.Army.Purchase;

/// <summary>Offers whatever the player can do about a kind: buy it, unlock it, fetch it from the shop, or play on.</summary>
public sealed class ArmyUnitPurchaseView : DispatcherBehaviour, IMessageListener
{
    [Authored] internal ArmyUnitIconsView _unitIconsView = null!;
    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal ArmyInformationUnitPurchaseButton _purchaseButton = null!;
    [Authored] internal ArmyInformationUnitUnlockButton _unlockButton = null!;
    [Authored] internal ArmyInformationGetHeroButton _getHeroButton = null!;
    [Authored] internal ArmyInformationUnavailableUnitView _unavailableUnitView = null!;
    [Inject] private readonly PurchaseSquadCommand _purchaseSquadCommand = null!;
    [Inject] private readonly UnlockUnitCommand _unlockUnitCommand = null!;
    [Inject] private readonly Progress _progress = null!;

    private UnitStaticData? _unitData;
    private int _level;

    public void UpdateView(UnitStaticData unitStaticData, int level)
    {
        (_unitData, _level) = (unitStaticData, level);
        UpdateControls();
    }

    public void OnPurchasePlayerSquadClick()
    {
        // Celebrate waits for the command's result, but the message below reports the click
        // itself, whatever comes of the purchase.
        _purchaseSquadCommand.Perform(_unitData!, _level).Then(Celebrate, null);
        Dispatch(Message.PurchaseButtonClicked);
    }

    public void OnUnlockPlayerSquadClick() => _unlockUnitCommand.Perform(_unitData!.UnitName).Then(Celebrate, null);

    public void OnMessage(Message message)
    {
        if (message == Message.ProgressSaved)
            UpdateControls();
    }

    protected override void OnCreated() => _progress.AddListener(this);

    protected override void OnDestroyed() => _progress.RemoveListener(this);

    [Inject]
    private void OnInject()
    {
        // The child controls get their dependencies when this view gets its own.
        InjectProvider.Instance.Inject(_purchaseButton);
        InjectProvider.Instance.Inject(_unlockButton);
        InjectProvider.Instance.Inject(_getHeroButton);
        InjectProvider.Instance.Inject(_unavailableUnitView);
    }

    private void UpdateControls()
    {
        // Progress can be saved before a kind was ever shown. There is nothing to draw then, and
        // the controls keep their look.
        if (_unitData is not { UnitName: var unitName })
            return;

        _purchaseButton.UpdateView(unitName, _level);
        _unlockButton.UpdateView(unitName);
        _getHeroButton.UpdateView(unitName);
        _unavailableUnitView.UpdateView(unitName);
    }

    private void Celebrate()
    {
        // The icons are redrawn here and not in OnMessage, so a plain save leaves them alone.
        _unitIconsView.UpdateUnitIcons();
        UpdateControls();
        _particles.Play();
        GameAudio.Instance.PlaySound(SoundSlot.Upgrade);
    }
}
