/*
 * Shows a portrait, a name and a line of text; a click closes it through the base class, which
 * ignores further clicks and then runs the callback.
 */
namespace GameLogic.UI.General.Popups;

/// <summary>One line of the story, with its speaker.</summary>
public sealed class DialogWindow : Popup
{
    [Authored] internal Image _characterImage = null!;
    [Authored] internal Label _characterName = null!;
    [Authored] internal Label _dialogText = null!;

    /// <summary>
    /// May be null; the click then only closes the window.
    /// </summary>
    private Action? _callback;

    public void Init(Sprite characterSprite, string characterName, string dialogText, Action? callback) =>
        (_characterImage.Sprite, _characterName.Text, _dialogText.Text, _callback) = (characterSprite, characterName, dialogText, callback);

    public void OnClick() => Close(_callback);
}
