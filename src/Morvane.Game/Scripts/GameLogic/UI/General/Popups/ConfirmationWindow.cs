/*
 * Hands the action of the clicked button to the base class's Close, which lets only the first
 * answer through, destroys the window and then runs the action.
 */
namespace GameLogic.UI.General.Popups;

/// <summary>Asks a question of yes or no.</summary>
public sealed class ConfirmationWindow : Popup
{
    [Authored] internal Label _messageText = null!;
    [Authored] internal Button _confirmButton = null!;
    [Authored] internal Button _greenConfirmButton = null!;

    /// <summary>
    /// Either action may be null; that answer then only closes the window.
    /// </summary>
    private Action? _onConfirm;
    private Action? _onCancel;

    public void Init(string message, Action? onConfirm, Action? onCancel) =>
        (_messageText.Text, _onConfirm, _onCancel) = (message, onConfirm, onCancel);

    /// <summary>For a question whose yes is good news.</summary>
    public void SetGreen()
    {
        // The two confirm buttons are separate objects, so one is hidden as the other appears.
        _confirmButton.SceneObject.SetActive(false);
        _greenConfirmButton.SceneObject.SetActive(true);
    }

    public void OnConfirmClick() => Close(_onConfirm);

    public void OnCancelClick() => Close(_onCancel);
}
