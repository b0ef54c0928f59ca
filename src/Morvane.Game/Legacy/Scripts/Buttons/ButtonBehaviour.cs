namespace Legacy.Buttons;

/// <summary>What a button does.</summary>
public abstract class ButtonBehaviour : Component
{
    public virtual void OnClick() { }
}
