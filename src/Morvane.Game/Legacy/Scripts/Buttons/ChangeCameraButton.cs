/*
 * Swaps the hero's two camera rigs when the base's OnClick calls Activate or Deactivate, and hides
 * the direction button while the first-person rig is in use.
 */
using Legacy.Heroes;

namespace Legacy.Buttons;

/// <summary>Down, the hero is seen in the first person; up, in the third.</summary>
public sealed class ChangeCameraButton : StickyButtonBehaviour
{
    [Authored] internal SceneObject _cameraDirectionButton = null!;

    private HeroToolsMainView? _heroToolsMainView;
    private UnitBase? _heroUnit;

    public override void Activate()
    {
        base.Activate();
        _heroToolsMainView?.FirstHeroTools.ActivateTools();
        _heroToolsMainView?.ThirdHeroTools.DeactivateTools();
        _cameraDirectionButton.SetActive(false);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _heroToolsMainView?.FirstHeroTools.DeactivateTools();
        _heroToolsMainView?.ThirdHeroTools.ActivateTools();
        _cameraDirectionButton.SetActive(true);
    }

    /// <summary>
    /// HeroView sets Instance when it is created. If that has not happened by now, presses change
    /// only the sprite and the direction button.
    /// </summary>
    protected override void OnStarted() => (_heroToolsMainView, _heroUnit) = (HeroView.Instance?.HeroTools, HeroView.Instance?.HeroUnit);
}
