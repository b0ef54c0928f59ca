namespace GameLogic.Shop;

/// <summary>A part of the showroom that follows the current offer, from the moment it is created.</summary>
public abstract class ShopOfferListener : Component, IMessageListener<ShopWindowMessage>
{
    [Authored] internal ShopWindow _shopWindow = null!;

    public void OnMessage(Message message, ShopWindowMessage payload)
    {
        if (message == Message.ShopItemChenged && StaticProvider.Data.ShopStaticData.GetItemData(payload.ItemID) is { } offer)
            Show(offer);
    }

    protected abstract void Show(ShopItemData offer);

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        _shopWindow.AddListener(this);
    }
}
