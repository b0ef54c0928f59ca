/*
 * Ties one bar button to a living hero of the blue side, found by the unit name in its static
 * data. Init hands that hero to the wounds view and the skill button. A click takes control, lets
 * the bar report it, moves the highlight here and plays the hero's voice.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>A hero's portrait, wounds and skill on the hero bar. A tap on the portrait takes control of the hero.</summary>
public sealed class BattleHeroButton : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal BattleHeroButtonBackgroundView _backgroundView = null!;
    [Authored] internal BattleHeroWoundsView _woundsView = null!;
    [Authored] internal BattleHeroSkillButton _skillButton = null!;

    [Inject] private readonly ChooseBattleHeroCommand _chooseBattleHeroCommand = null!;
    [Inject] private readonly Battle _battle = null!;

    private HeroButtonsView _buttonsView = null!;

    public UnitStaticData HeroData { get; private set; } = null!;

    public void Init(UnitStaticData heroData, HeroButtonsView buttonsView)
    {
        (HeroData, _buttonsView) = (heroData, buttonsView);
        // First throws if no blue hero has this name, so the hero must be in the container before
        // its button is made.
        var hero = _battle.UnitsContainer.GetHeroes(SideColor.Blue).First(unit => unit.StaticData.UnitName == heroData.UnitName);
        _woundsView.Init(hero);
        _skillButton.Init(hero);
        _icon.Sprite = heroData.UnitSprite;
    }

    public void ActivateView()
    {
        _buttonsView.DeactivateAllButtons();
        _backgroundView.Activate();
    }

    public void Deactivate() => _backgroundView.Deactivate();

    public void OnClick()
    {
        _chooseBattleHeroCommand.Perform(HeroData.UnitName);
        _buttonsView.OnHeroButtonClick();
        ActivateView();
        HeroData.PlayVoice();
    }

    /// <summary>
    /// The hero can outlive its button when the bar is rebuilt, so the subscription ends here.
    /// </summary>
    protected override void OnDestroyed() => _woundsView.StopListening();
}
