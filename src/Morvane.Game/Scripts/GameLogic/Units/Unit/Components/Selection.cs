namespace GameLogic.Units.Unit.Components;

/// <summary>Marks a unit while the player has it selected.</summary>
public sealed class Selection : Component, IMessageListener
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal SceneObject _effect = null!;

    public void OnMessage(Message message)
    {
        if (message is Message.UnitSelected or Message.UnitDeselected)
            _effect.SetActive(message == Message.UnitSelected);
    }

    protected override void OnStarted()
    {
        _unit.AddListener(this);
        _effect.SetActive(false);
    }

    protected override void OnDestroyed() => _unit.RemoveListener(this);
}
