namespace Morvane.Workbench;

/// <summary>The plain orders of a player who watches the field now and then: attack, take the objective, or hold and mop up.</summary>
internal sealed class BattleOrders(TestGame game, BattleType mode)
{
    // How often the player looks up from the field, in game time.
    private const float Glance = 15;

    // Defence: this few enemies left on the field, and not coming on, are hunted down.
    private const int Stragglers = 3;

    private float _nextGlance;
    private string? _lastOrder;
    private int _stragglersSeen;

    public void Give()
    {
        var now = game.Battle.BattleTime.Time;
        if (now < _nextGlance)
            return;

        _nextGlance = now + Glance;
        switch (mode)
        {
            case BattleType.CaptureTheFlag:
                RallyAtTheFlag();
                break;
            case BattleType.Regular or BattleType.Attack:
                Order("Attack", again: false);
                break;
            case BattleType.KingOfTheHill:
                // Those that return through the portals join the others.
                Order("Advance", again: Environment.GetEnvironmentVariable("AGAIN") is not null);
                break;
            default:
                _stragglersSeen = game.Enemies.Count <= Stragglers ? _stragglersSeen + 1 : 0;
                Order(_stragglersSeen >= 2 ? "Attack" : "Hold", again: false);
                break;
        }
    }

    /// <summary>Plants the rally flag on the flag of the battle, wherever it has got to, so that the army holds its circle.</summary>
    private void RallyAtTheFlag()
    {
        if (game.Battle.CaptureTheFlagManager.GetFlag() is not { } flag || !flag.Exists())
            return;

        Order("Hold", again: false);
        if (!game.IsShown("Rally"))
            return;

        if (game.Battle.DefenceFlagManager.IsModeActive)
            game.Tap("Rally");
        game.Tap("Rally");
        game.Tap(flag.Transform.Position);
    }

    private void Order(string order, bool again)
    {
        if ((order == _lastOrder && !again) || !game.IsShown(order))
            return;

        game.Tap(order);
        _lastOrder = order;
    }
}
