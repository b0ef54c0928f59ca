/*
 * Init signs up for updates and for the battle's start, whose moment is stored. Time is then the
 * difference from that moment, not a running sum: a start at 12 and a clock at 15.5 give 3.5.
 */
namespace GameLogic.Scenes.Battle.Entities;

/// <summary>The battle clock, which runs only while the armies fight.</summary>
public sealed class BattleTime : IUpdatable, IMessageListener
{
    [Inject] private readonly UpdateRunner _updater = null!;
    [Inject] private readonly Battle _battle = null!;

    private float _battleStartTime;

    public float Time { get; private set; }

    public void Init()
    {
        _updater.Add(this);
        _battle.BattleStates.AddListener(this);
    }

    public void OnMessage(Message message)
    {
        if (message == Message.BattleStarted)
            _battleStartTime = Clock.Now;
    }

    public void Update()
    {
        // Outside the fight Time is left alone, so it keeps the last value reached.
        if (_battle.IsFighting)
            Time = Clock.Now - _battleStartTime;
    }

    public void OnDestroy() => _updater.Remove(this);
}
