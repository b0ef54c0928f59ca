/*
 * Shows one message; the confirm click closes the window through the base class, then runs the
 * action if there is one.
 */
namespace GameLogic.UI.General.Popups;

/// <summary>Tells something, and waits for an OK.</summary>
public sealed class InformationWindow : Popup
{
    [Authored] internal Label _messageText = null!;

    private Action? _onConfirm;

    public void Init(string message, Action? onConfirm) => (_messageText.Text, _onConfirm) = (message, onConfirm);

    public void OnConfirmClick() => Close(_onConfirm);
}
