/*
 * Listens to its unit and, when a player's unit changes order, shows the one matching icon. The
 * alias is needed because this class shares its name with the order enum.
 */
namespace GameLogic.Units.Unit.Components.Other.Other;

using Order = global::GameLogic.Units.Unit.UnitOrder;

/// <summary>Shows the icon of the order that one of the player's units was last given.</summary>
public sealed class UnitOrder : Component, IMessageListener
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal SceneObject _generalAttackVision = null!;
    [Authored] internal SceneObject _holdPositionVision = null!;
    [Authored] internal SceneObject _marchVision = null!;

    public void OnMessage(Message message)
    {
        if (message != Message.UnitOrderChanged || !_unit.UnitColor.IsPlayer())
            return;

        // All three go off first, so that the previous order's icon does not stay beside the new
        // one.
        _generalAttackVision.SetActive(false);
        _holdPositionVision.SetActive(false);
        _marchVision.SetActive(false);
        // The unit stores its order before it sends the message, so this reads the new one.
        var icon = _unit.Order switch
        {
            Order.GeneralAttack => _generalAttackVision,
            Order.HoldPosition => _holdPositionVision,
            _ => _marchVision,
        };
        icon.SetActive(true);
    }

    protected override void OnCreated() => _unit.AddListener(this);
}
