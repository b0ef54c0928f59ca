using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Scenes.Battle.Entities;

/// <summary>The units of a battle, filed by side so that nobody has to filter them. The lists it hands out are live.</summary>
public sealed class BattleUnitsContainer : MessageDispatcher<BattleUnitsContainerMessage>
{
    private readonly List<UnitBase> _selectedUnits = [];
    private readonly List<UnitBase> _redArmy = [], _redHeroes = [], _redEnemies = [];
    private readonly List<UnitBase> _greenArmy = [], _greenHeroes = [], _greenEnemies = [];
    private readonly List<UnitBase> _blueArmy = [], _blueHeroes = [], _blueEnemies = [];
    private readonly List<UnitBase> _allUnits = [];

    // Reused by every search, which runs one at a time.
    private readonly List<(float Distance, UnitBase Enemy)> _inReach = [];

    private static readonly Comparison<(float Distance, UnitBase Enemy)> ByDistance = static (a, b) => a.Distance.CompareTo(b.Distance);

    public IReadOnlyList<UnitBase> SelectedUnits => _selectedUnits;

    /// <summary>The hero that the player steers, if there is one.</summary>
    public UnitBase? ControlledHero => _blueHeroes.Find(static hero => hero.IsPlayerModeActive);

    public IReadOnlyList<UnitBase> GetAllUnits() => _allUnits;

    public IReadOnlyList<UnitBase> GetUnits(SideColor color) => ListsOf(color).Army;

    public IReadOnlyList<UnitBase> GetHeroes(SideColor color) => ListsOf(color).Heroes;

    public IReadOnlyList<UnitBase> GetUnitEnemies(SideColor color) => ListsOf(color).Enemies;

    public void AddUnit(UnitBase unit) => File(unit, static (list, unit) => list.Add(unit), Message.PlayerHeroWasAddedToBattleUnits);

    public void RemoveUnit(UnitBase unit) =>
        File(unit, static (list, unit) => list.Remove(unit), Message.PlayerHeroWasRemovedFromBattleUnits);

    public void SelectUnit(UnitBase unit)
    {
        _selectedUnits.Add(unit);
        Dispatch(Message.UnitSelected);
    }

    public void DeselectAllUnits()
    {
        _selectedUnits.Clear();
        Dispatch(Message.UnitDeselected);
    }

    /// <summary>The living enemy nearest on the ground, visible or not. Those passed over are taken only if no other is left.</summary>
    public bool TryGetNearestEnemy(UnitBase unit, [NotNullWhen(true)] out UnitBase? nearestEnemy, PassedOverEnemies? passedOver = null)
    {
        nearestEnemy = null;
        UnitBase? nearestPassed = null;
        var position = unit.Transform.Position;
        var (nearest, nearestOfPassed) = (float.MaxValue, float.MaxValue);
        foreach (var enemy in ListsOf(unit.UnitColor).Enemies)
        {
            if (!enemy.IsAlive)
                continue;

            var distance = position.GroundDistanceSquared(enemy.Transform.Position);
            if (passedOver is { Count: > 0 } && passedOver.Contains(enemy))
            {
                if (distance < nearestOfPassed)
                    (nearestPassed, nearestOfPassed) = (enemy, distance);
            }
            else if (distance < nearest)
            {
                (nearestEnemy, nearest) = (enemy, distance);
            }
        }

        if (!nearestEnemy.Exists())
            nearestEnemy = nearestPassed;
        return nearestEnemy.Exists();
    }

    /// <summary>The living enemy nearest on the ground among those within the unit's reach and in its line of fire.</summary>
    public bool TryGetNearestVisibleEnemy(UnitBase unit, [NotNullWhen(true)] out UnitBase? visibleEnemy)
    {
        var (position, reach) = (unit.Transform.Position, unit.WeaponDistance * unit.WeaponDistance);
        _inReach.Clear();
        foreach (var enemy in ListsOf(unit.UnitColor).Enemies)
        {
            if (enemy.IsAlive && position.GroundDistanceSquared(enemy.Transform.Position) is var distance && distance < reach)
                _inReach.Add((distance, enemy));
        }

        // Nearest first: each test is a ray, and most searches end at the first.
        _inReach.Sort(ByDistance);
        foreach (var (_, enemy) in _inReach)
        {
            if (unit.IsEnemyVisible(enemy))
            {
                visibleEnemy = enemy;
                _inReach.Clear();
                return true;
            }
        }

        _inReach.Clear();
        visibleEnemy = null;
        return false;
    }

    private (List<UnitBase> Army, List<UnitBase> Heroes, List<UnitBase> Enemies) ListsOf(SideColor color) => color switch
    {
        SideColor.Red => (_redArmy, _redHeroes, _redEnemies),
        SideColor.Green => (_greenArmy, _greenHeroes, _greenEnemies),
        _ => (_blueArmy, _blueHeroes, _blueEnemies),
    };

    /// <summary>Applies a change to every list in which the unit belongs.</summary>
    private void File(UnitBase unit, Action<List<UnitBase>, UnitBase> change, Message playerHeroMessage)
    {
        change(_allUnits, unit);
        if (unit.UnitColor == SideColor.White)
            return;

        foreach (var side in (ReadOnlySpan<SideColor>)[SideColor.Red, SideColor.Green, SideColor.Blue])
            change(side == unit.UnitColor ? ListsOf(side).Army : ListsOf(side).Enemies, unit);
        if (unit.StaticData.IsHero)
            change(ListsOf(unit.UnitColor).Heroes, unit);
        if (unit.IsPlayerHero())
            Dispatch(playerHeroMessage, new(unit));
    }
}
