using System.Buffers;

namespace GameLogic.Units.Unit;

/// <summary>
/// A pooled copy of the units within a radius on the ground, which yields those that live when their turn comes.
/// A copy, because a hit can kill, a death edits the army's list, and a death can set off another blast.
/// </summary>
public ref struct UnitsInRange
{
    private readonly UnitBase[] _units;
    private int _count;
    private int _next;

    private UnitsInRange(int capacity) => _units = ArrayPool<UnitBase>.Shared.Rent(capacity);

    public readonly UnitBase Current => _units[_next - 1];

    public static UnitsInRange Find(IReadOnlyList<UnitBase> units, Vector3 centre, float radius)
    {
        var found = new UnitsInRange(units.Count);
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].Transform.Position.GroundDistanceSquared(centre) < radius * radius)
                found._units[found._count++] = units[i];
        }

        return found;
    }

    public readonly UnitsInRange GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < _count)
        {
            if (_units[_next++].IsAlive)
                return true;
        }

        return false;
    }

    /// <summary>Called by <c>foreach</c>, so walk it once and do not keep it.</summary>
    public readonly void Dispose() => ArrayPool<UnitBase>.Shared.Return(_units, clearArray: true);
}
