/*
 * Rebuilds its buttons from the blue heroes whenever one joins or leaves, even while the bar is
 * hidden. It becomes visible on a message that depends on the tutorial. The buttons call back into
 * DeactivateAllButtons before lighting up, which keeps one highlight at a time.
 */
namespace GameLogic.UI.Scenes.Battle.Heroes;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The hero bar: a button for each player hero, and one for the free camera.</summary>
public sealed class HeroButtonsView : DispatcherBehaviour, IMessageListener
{
    [Authored] internal Transform _container = null!;

    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private readonly List<BattleHeroButton> _heroButtons = [];
    private BattleFreeCameraButton? _freeCameraButton;

    public void DeactivateAllButtons()
    {
        foreach (var button in _heroButtons)
            button.Deactivate();
        _freeCameraButton?.DeactivateView();
    }

    public void OnHeroButtonClick() => Dispatch(Message.BattleOnHeroClickedMessage);

    public void OnMessage(Message message)
    {
        // An active tutorial shows the bar on its own message, and BattleStarted is ignored then;
        // in other battles it is the other way round.
        if (message is Message.PlayerHeroWasAddedToBattleUnits or Message.PlayerHeroWasRemovedFromBattleUnits)
            Rebuild();
        else if (message == (_battle.BattleTutorial is { IsActive: true } ? Message.TutorialBattleHeroMessage : Message.BattleStarted))
            SceneObject.SetActive(true);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The handler needs all three sources: the container reports heroes, and the other two
        // cover the tutorial and the start of battle.
        _battle.UnitsContainer.AddListener(this);
        _battle.BattleTutorial.AddListener(this);
        _battle.BattleStates.AddListener(this);
        SceneObject.SetActive(false);
    }

    private void Rebuild()
    {
        Clear();
        var heroes = _battle.UnitsContainer.GetHeroes(SideColor.Blue);
        foreach (var hero in heroes)
            _heroButtons.Add(_uiFactory.CreateBattleHeroButton(hero.StaticData, _container, this));
        // Without heroes there is no camera to come back from, so the bar stays empty.
        if (heroes.Count > 0)
            _freeCameraButton = _uiFactory.CreateFreeCameraButton(_container, this);
    }

    // Switched off first, or the old buttons would share the row with the new ones for a frame.
    private void Clear()
    {
        _freeCameraButton?.SceneObject.Inactive().Destroy();
        _freeCameraButton = null;
        foreach (var button in _heroButtons)
        {
            // Unsubscribes at once, so a button on its way out no longer hears its hero.
            button._woundsView.StopListening();
            button.SceneObject.Inactive().Destroy();
        }

        _heroButtons.Clear();
    }
}
