namespace GameLogic.Units.Unit;

/// <summary>
/// The enemies that a unit under the attack order found it could not get round to, each with where it stood then.
/// All of them stay passed over together, so that a second walled enemy does not bring the first one back.
/// </summary>
public sealed class PassedOverEnemies
{
    // An enemy that moves this far from where it was hidden may have come out.
    private const float Drift = 1;

    private readonly List<(UnitBase Enemy, Vector3 At)> _enemies = [];

    public int Count => _enemies.Count;

    public bool Contains(UnitBase enemy)
    {
        foreach (var (passed, _) in _enemies)
        {
            if (passed == enemy)
                return true;
        }

        return false;
    }

    public void Add(UnitBase enemy)
    {
        if (!Contains(enemy))
            _enemies.Add((enemy, enemy.Transform.Position));
    }

    public void Clear() => _enemies.Clear();

    /// <summary>Lets go of those for which the reason is gone: dead, moved, or now in the unit's line of fire.</summary>
    public void Review(UnitBase unit)
    {
        for (var i = _enemies.Count - 1; i >= 0; i--)
        {
            var (enemy, at) = _enemies[i];
            if (!enemy.Exists() || !enemy.IsAlive || enemy.Transform.Position.GroundDistanceSquared(at) > Drift * Drift || unit.IsEnemyVisible(enemy))
                _enemies.RemoveAt(i);
        }
    }
}
