namespace GameLogic.Units.Drivers;

/// <summary>A marching unit looks for targets by itself only while it is not shooting. This timer also looks while it is, for those that fire as they move.</summary>
internal sealed class MarchLookout(UnitBase unit, float cooldown) : IMessageListener
{
    private BattleStates? _battleStates;
    private float _targetUpdateTime = float.MaxValue;

    /// <summary>Hears the battle start from these states, until its unit's driver is destroyed.</summary>
    public void Listen(BattleStates? battleStates)
    {
        _battleStates = battleStates;
        battleStates?.AddListener(this);
    }

    public void StopListening() => _battleStates?.RemoveListener(this);

    public void OnMessage(Message message)
    {
        if (message == Message.BattleStarted)
            _targetUpdateTime = Clock.Now + cooldown * Dice.Value;
    }

    public void Update()
    {
        if (Clock.Now <= _targetUpdateTime)
            return;

        _targetUpdateTime = Clock.Now + cooldown;
        if (unit.Order == UnitOrder.March)
            unit.FindNextTarget();
    }
}
