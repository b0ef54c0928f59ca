namespace Legacy.Buttons;

/// <summary>A callback as a button's command.</summary>
public sealed class ButtonCommand(Action buttonAction) : IButtonCommand
{
    private readonly Action _buttonAction = buttonAction;

    public void ButtonExecute() => _buttonAction();
}
