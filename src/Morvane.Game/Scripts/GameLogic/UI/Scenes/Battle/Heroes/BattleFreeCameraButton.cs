/*
 * Takes part in the hero bar's single highlight: it lights up at Init if no hero is under control,
 * and again on a click, once the tactic mode was chosen.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The hero bar's way back to the free camera.</summary>
public sealed class BattleFreeCameraButton : Component
{
    [Authored] internal BattleHeroButtonBackgroundView _backgroundView = null!;

    [Inject] private readonly ChooseTacticModeCommand _chooseTacticModeCommand = null!;
    [Inject] private readonly Battle _battle = null!;

    private HeroButtonsView _buttonsView = null!;

    public void Init(HeroButtonsView buttonsView)
    {
        _buttonsView = buttonsView;
        if (_battle.UnitsContainer.ControlledHero is null)
            ActivateView();
        else
            DeactivateView();
    }

    public void ActivateView()
    {
        // Clearing the bar can also dim this button, so its own highlight has to come afterwards.
        _buttonsView.DeactivateAllButtons();
        _backgroundView.Activate();
    }

    public void DeactivateView() => _backgroundView.Deactivate();

    public void OnClick()
    {
        _chooseTacticModeCommand.Perform();
        ActivateView();
    }
}
