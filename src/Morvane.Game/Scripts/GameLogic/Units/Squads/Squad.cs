/*
 * Creates a squad's units from the pattern for its kind and level, and switches its level mark
 * with the battle's messages. Init must come first, since CreateUnits and OnMessage read the data
 * and side it stores.
 */
namespace GameLogic.Units.Squads;

/// <summary>The units of one barrack cell. An enemy squad shows its level while the player prepares.</summary>
public sealed class Squad : Component, IMessageListener
{
    [Authored] internal SquadLevelMark _levelMark = null!;

    [Inject] private readonly UnitsFactory _unitsFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    private SquadData _squadData;
    private SideColor _color;

    public void Init(SquadData squadData, SideColor color)
    {
        (_squadData, _color) = (squadData, color);
        _levelMark.Init(squadData);
        // Hidden for both sides at first; only an enemy squad's mark is shown, once the battle
        // dialog finishes.
        _levelMark.SceneObject.SetActive(false);
        _battle.BattleStates?.AddListener(this);
        _battle.BattleIntro?.AddListener(this);
    }

    public void CreateUnits()
    {
        var pattern = StaticProvider.Data.UnitsStaticData.GetSquadStaticData(_squadData.GetStaticData())!;
        // Levels count from 1 and the list from 0, so a level 3 squad takes entry 2.
        foreach (var position in pattern.UnitsPositionsBySquadLevel[_squadData.SquadLevel - 1].LocalPosition)
            _unitsFactory.CreateUnit(position, Transform, _squadData, _color);
    }

    public void OnMessage(Message message)
    {
        if (message == Message.BattleStarted)
            _levelMark.SceneObject.SetActive(false);
        else if (message == Message.BattleDialogFinished && _color.IsEnemy())
            _levelMark.SceneObject.SetActive(true);
    }
}
