/*
 * Gives the base turntable its zone and its target: points above _triggerZoneY count, and the
 * rotation goes to the container's active model.
 */
namespace GameLogic.Shop.Stage;

/// <summary>Turns the current offer's model with a drag above the carousel.</summary>
public sealed class ShopWindowEventTrigger : TurntableTrigger, IMessageListener<ShopWindowMessage>
{
    [Authored] internal ShopItemsContainer _itemsContainer = null!;
    [Authored] internal ShopWindow _shopWindow = null!;
    [Authored] internal float _triggerZoneY;

    public void OnMessage(Message message, ShopWindowMessage payload)
    {
        // Restarts the turning from zero, in step with the identity rotation that ShowItem gives a
        // newly shown model.
        if (message == Message.ShopItemChenged)
            StartFrom(Vector3.Zero);
    }

    protected override void OnCreated() => _shopWindow.AddListener(this);

    protected override bool IsInZone(Vector2 point) => point.Y > _triggerZoneY;

    protected override void Turn(Quaternion rotation) => _itemsContainer.ActiveItem?.SetRotation(rotation);
}
