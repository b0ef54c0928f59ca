/*
 * Sets the picture, then leaves the text, the callback and the stopping of the game to the base
 * class.
 */
namespace GameLogic.UI.General.Tutorial;

/// <summary>A text beside a fixed picture.</summary>
public sealed class TutorialImageWindow : TutorialPopup
{
    [Authored] internal Image _image = null!;

    public void Init(string message, Sprite sprite, Action? callback)
    {
        _image.Sprite = sprite;
        Open(message, callback);
    }
}
