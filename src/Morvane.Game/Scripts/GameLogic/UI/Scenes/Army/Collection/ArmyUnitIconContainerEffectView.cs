/*
 * Marks an icon as selected or not by setting its frame and its animator's flag from the same
 * value.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>The look of the selected icon.</summary>
public sealed class ArmyUnitIconContainerEffectView : Component
{
    /// <summary>
    /// Must match a bool parameter of the animator's controller.
    /// </summary>
    private const string ActiveParameter = "IsActive";

    [Authored] internal SceneObject _selectionFrame = null!;
    [Authored] internal Animator _iconAnimator = null!;

    public void ActivateIcon() => Show(true);

    public void DeactivateIcon() => Show(false);

    private void Show(bool isSelected)
    {
        _selectionFrame.SetActive(isSelected);
        _iconAnimator.SetBool(ActiveParameter, isSelected);
    }
}
