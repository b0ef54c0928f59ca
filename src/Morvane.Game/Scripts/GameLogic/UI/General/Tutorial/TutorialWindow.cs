/*
 * Aims the picture's camera at a target, sizes the picture and opens the lesson through the base
 * class. A numbered point is first activated and resolved to its transform, so the scene's camera
 * points must exist by then.
 */
namespace GameLogic.UI.General.Tutorial;

/// <summary>A lesson beside a live picture of something in the scene.</summary>
public sealed class TutorialWindow : TutorialPopup
{
    [Authored] internal Frame _textureTransform = null!;
    [Authored] internal TutorialImageCamera _imageCamera = null!;

    public void Init(string message, int pointID, Action? callback) =>
        Init(message, TutorialTextureCameraPoints.Instance.ActivatePoint(pointID), callback);

    public void Init(string message, Transform target, Action? callback)
    {
        _imageCamera.FollowPoint(target);
        SetTextureSize();
        Open(message, callback);
    }

    /// <summary>
    /// Makes the height half the current width, so 600 wide gives 300 high.
    /// </summary>
    private void SetTextureSize() => _textureTransform.SizeDelta = new(0, _textureTransform.Size.X / 2);
}
