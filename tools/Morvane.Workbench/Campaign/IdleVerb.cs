using System.Globalization;

namespace Morvane.Workbench;

/// <summary>
/// How much of an army's time its units stand waiting while an enemy is in their line of fire, under each order, on the first
/// Ellari battlefield of each mode, for the player's side and the enemy's.
/// </summary>
internal sealed class IdleVerb : IVerb
{
    private const float Length = 60;
    private const float FrameLength = 1f / 20;

    // A unit that waits this long with an enemy in its line of fire stands idle under fire.
    private const float Patience = 3;

    // None is the order the battle starts with, untouched.
    private static readonly string[] Orders = ["none", "Fall back", "Hold", "Advance", "Attack", "Rally"];

    public string Name => "idle";

    public string Usage => "[MODE...] [ORDER...]: the share of a unit's time spent waiting over 3 s with an enemy in its line of fire, by order";

    public bool Run(string[] arguments)
    {
        var modes = Enum.GetValues<BattleType>().Where(mode => arguments.All(IsOrder) || arguments.Contains(mode.ToString()));
        var orders = Orders.Where(order => !arguments.Any(IsOrder) || arguments.Contains(order));
        foreach (var mode in modes)
        {
            foreach (var order in orders)
                Survey(mode, order);
        }

        return true;

        static bool IsOrder(string argument) => Orders.Contains(argument);
    }

    private static void Survey(BattleType mode, string order)
    {
        var point = BattleSteps.PointOf(SceneName.EllariBattlefield, mode);
        using var game = TestGame.Start(Saves.Veteran);
        game.FrameLength = FrameLength;
        game.LoadBattle(point.PointID);
        game.StartFight();
        var name = $"{mode}, {order}";
        if (!Give(game, order))
        {
            Console.WriteLine($"{name}: no such order");
            return;
        }

        var (player, enemy) = (new Tally(), new Tally());
        var end = Clock.Now + Length;
        while (Clock.Now < end && game.Battle.IsFighting)
        {
            game.Step();
            player.Count(game.Army, game.Enemies);
            enemy.Count(game.Enemies, game.Army);
        }

        var outcome = game.Battle.IsFighting ? "" : game.WaitForOutcome() ? " (won)" : " (lost)";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: player {player.Share:0.0}%, enemy {enemy.Share:0.0}%{outcome}, after {game.Battle.BattleTime.Time:0} s"));
    }

    private static bool Give(TestGame game, string order)
    {
        if (order == "none")
            return true;

        if (order == "Rally")
        {
            if (!game.IsShown("Hold"))
                return false;
            game.Tap("Hold");
        }

        if (!game.IsShown(order))
            return false;

        game.Tap(order);
        if (order == "Rally")
            game.Tap(game.Army.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Transform.Position) / game.Army.Count);
        return true;
    }

    /// <summary>Unit-frames of living units that are not heroes, and those among them spent idle under fire.</summary>
    private sealed class Tally
    {
        private readonly Dictionary<UnitBase, float> _waitingSince = [];
        private long _frames, _idleFrames;

        public double Share => _frames == 0 ? 0 : 100.0 * _idleFrames / _frames;

        public void Count(IReadOnlyList<UnitBase> army, IReadOnlyList<UnitBase> foes)
        {
            foreach (var unit in army)
            {
                if (!unit.IsAlive || unit.StaticData.IsHero)
                    continue;

                _frames++;
                if (unit.ShootingState != UnitShootingState.Wait)
                {
                    _waitingSince.Remove(unit);
                    continue;
                }

                if (!_waitingSince.TryGetValue(unit, out var since))
                    _waitingSince[unit] = since = Clock.Now;
                if (Clock.Now - since > Patience && foes.Any(foe => foe.IsAlive && unit.IsEnemyVisible(foe)))
                    _idleFrames++;
            }
        }
    }
}
