namespace Morvane.Workbench;

/// <summary>The plain orders of a player who watches the field now and then: attack, take the objective, or hold and mop up.</summary>
internal sealed class BattleOrders(TestGame game, BattleType mode)
{
    // How often the player looks up from the field, in game time.
    private const float Glance = 15;

    // Defence: enemies that the army outnumbers this many times over, and that are still about after a glance, are hunted down.
    private const int Outnumbering = 8;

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
                Order("Attack");
                break;
            case BattleType.KingOfTheHill:
                Order("Advance");
                break;
            default:
                _stragglersSeen = game.Enemies.Count * Outnumbering <= game.Army.Count ? _stragglersSeen + 1 : 0;
                Order(_stragglersSeen >= 2 ? "Attack" : "Hold");
                break;
        }
    }

    /// <summary>Plants the rally flag on the flag of the battle, wherever it has got to, so that the army holds its circle.</summary>
    private void RallyAtTheFlag()
    {
        if (game.Battle.CaptureTheFlagManager.GetFlag() is not { } flag || !flag.Exists())
            return;

        Order("Hold");
        if (!game.IsShown("Rally"))
            return;

        if (game.Battle.DefenceFlagManager.IsModeActive)
            game.Tap("Rally");

        // The battle may have ended while the old flag came down, and the orders with it.
        if (!game.Battle.IsFighting)
            return;

        game.Tap("Rally");
        game.Tap(flag.Transform.Position);
    }

    private void Order(string order)
    {
        if (order == _lastOrder || !game.IsShown(order))
            return;

        game.Tap(order);
        _lastOrder = order;
    }
}
