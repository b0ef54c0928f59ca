/*
 * Passes presses on to the third-person rig, found once at the start; without a HeroView by then,
 * they do nothing.
 */
using Legacy.Heroes;

namespace Legacy.Buttons;

/// <summary>Goes round the third-person rig's cameras.</summary>
public sealed class ChangeDirectionButton : Component
{
    private HeroToolsMainView? _heroToolsMainView;

    public void OnClick() => _heroToolsMainView?.ThirdHeroTools.ChangeDirection();

    protected override void OnStarted() => _heroToolsMainView = HeroView.Instance?.HeroTools;
}
