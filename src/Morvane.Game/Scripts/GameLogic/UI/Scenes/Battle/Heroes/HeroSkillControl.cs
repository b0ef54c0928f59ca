/*
 * Ties one hero to a skill button. A subclass hands the hero to Show, which passes it on to the
 * timer view and the icon. The control listens to the timer view, and OnMessage turns its messages
 * into a lit or dark background. OnUpdate refreshes the silence flag that OnClick reads.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

/// <summary>A button that fires a hero's skill, shows its cooldown and any silence, and says why when it cannot fire.</summary>
public abstract class HeroSkillControl : DispatcherBehaviour, IMessageListener
{
    [Authored] internal Image _skillImage = null!;
    [Authored] internal BattleHeroSkillTimerView _timerView = null!;
    [Authored] internal SceneObject _silenceView = null!;
    [Authored] internal BattleHeroSkillButtonBackgroundView _backgroundView = null!;

    [Inject] private readonly UIFactory _uiFactory = null!;

    private UnitBase? _activeHero;
    private bool _isSilenceActive;

    public void OnClick()
    {
        // Silence is tested first, so a silenced hero with a passive skill gets the silence
        // notice. Without a hero or a skill the click does nothing.
        if (_isSilenceActive)
            _uiFactory.CreateNotification("You are under the influence of silence", NotificationView.DefaultTimeToShow);
        else if (_activeHero?.StaticData.Skill is { IsPassive: true })
            _uiFactory.CreateNotification("This skill is passive and works automatically", NotificationView.DefaultTimeToShow);
        else if (_activeHero?.Skill is { } skill)
            Fire(skill);
    }

    public void OnMessage(Message message)
    {
        if (message == Message.SkillReady)
            _backgroundView.Activate();
        else if (message == Message.SkillActivated)
            _backgroundView.Deactivate();
    }

    protected void Show(UnitBase? hero)
    {
        _activeHero = hero;
        _timerView.Init(hero);
        _skillImage.Sprite = hero?.StaticData.Skill?.SkillSprite;
    }

    protected virtual void Fire(Skill skill) => skill.ActivateSkill();

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _timerView.AddListener(this);
    }

    /// <summary>
    /// SilentTime is a moment on the clock, not a duration: 12 means silenced until Clock.Now
    /// reaches 12. Without a hero the comparison with null is false, which hides the mark.
    /// </summary>
    protected override void OnUpdate() => _silenceView.SetActive(_isSilenceActive = _activeHero?.SilentTime > Clock.Now);
}
