/*
 * Show only switches the screen on, while OnStarted decides what it holds. A tutorial battle hides
 * the rewards and offers only the map. Otherwise the completed steps of the map point are compared
 * with its number of battles, to offer either the next battle or only the map, and the payment is
 * filled in. The click handlers tell the army and map commands that the battle was won.
 */
namespace GameLogic.UI.Scenes.Battle.FinalView;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>The victory screen: the spoils, the progress through the point's battles and the ways on.</summary>
public sealed class BattleFinalVictoryView : Component
{
    [Authored] internal Label _runesText = null!;
    [Authored] internal Label _scrollsText = null!;
    [Authored] internal Label _battlesText = null!;
    [Authored] internal Label _rewardsText = null!;
    [Authored] internal SceneObject _scrollsContainer = null!;
    [Authored] internal SceneObject _runesContainer = null!;
    [Authored] internal SceneObject _nextBattleButton = null!;
    [Authored] internal SceneObject _barrackButton = null!;
    [Authored] internal SceneObject _mapButton = null!;

    /// <summary>Stands in for the map button when the map is the only way on.</summary>
    [Authored] internal SceneObject _mainMapButton = null!;

    [Inject] private readonly StartWorldMapPointBattleCommand _startWorldMapPointBattleCommand = null!;
    [Inject] private readonly BackToArmyBattleCommand _backToArmyBattleCommand = null!;
    [Inject] private readonly BackToMapBattleCommand _backToMapBattleCommand = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Show() => SceneObject.SetActive(true);

    public void OnArmyClick() => _backToArmyBattleCommand.Perform(isWin: true);

    public void OnWorldMapClick() => _backToMapBattleCommand.Perform(isWin: true);

    /// <summary>
    /// The next battle belongs to the same map point as the one just won.
    /// </summary>
    public void OnNextBattleClick() => _startWorldMapPointBattleCommand.Perform(_levelGameData.PointID);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        if (!_battle.IsAlive)
            return;

        // The tutorial leaves before the map point and the score are read, so neither affects its
        // screen.
        if (_battle.BattleTutorial.IsActive)
        {
            Hide(_scrollsContainer, _rewardsText.SceneObject, _runesContainer);
            OfferOnlyTheMap();
            return;
        }

        var battles = StaticProvider.Data.WorldMapStaticData.GetPoint(_levelGameData.PointID).Battle.BattlesCount;
        var won = _progress.Data.GetMapPoint(_levelGameData.PointID).CompletedStep;
        // With 2 of 5 battles won, the label reads "2/5 battles" and the next battle is offered.
        // With 5 of 5 the test fails and only the map is left.
        if (won < battles)
        {
            _nextBattleButton.SetActive(true);
            _battlesText.Text = $"{won}/{battles} battles";
        }
        else
        {
            OfferOnlyTheMap();
        }

        // What the win paid, which holds the capture prize only when this win took the point's last battle.
        var paid = _battle.BattleScore.Paid;
        (_runesText.Text, _scrollsText.Text) = ($"{paid.Runes}", $"{paid.Scrolls}");
        _scrollsContainer.SetActive(paid.Scrolls > 0);
    }

    private void OfferOnlyTheMap()
    {
        // The barrack button goes along with the next battle, and the main map button takes the
        // place of the usual one.
        Hide(_nextBattleButton, _barrackButton);
        _mainMapButton.ShowInsteadOf(_mapButton);
    }

    private static void Hide(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.SetActive(false);
    }
}
