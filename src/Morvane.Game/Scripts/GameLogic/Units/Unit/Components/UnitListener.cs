namespace GameLogic.Units.Unit.Components;

/// <summary>A component that hears the messages of the unit on its object from its creation on.</summary>
public abstract class UnitListener : Component, IMessageListener
{
    protected UnitBase Unit { get; private set; } = null!;

    public abstract void OnMessage(Message message);

    protected override void OnCreated()
    {
        Unit = Get<UnitBase>();
        Unit.AddListener(this);
    }
}
