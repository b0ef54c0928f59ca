/*
 * Finds ways over nodes two metres apart, each holding a clearance read from the map. Refresh must
 * run before the first Find and after each change of the map, since nodes begin at zero clearance
 * and count as blocked. Search links nodes back towards the start, and Find follows those links,
 * keeping only the corners it needs. The nodes and the queue are reused by each search.
 */
namespace Morvane.Engine.Navigation;

/// <summary>A* over a coarse grid of the clearance map, pulled taut into a few corners.</summary>
internal sealed class Pathfinder
{
    private const float Spacing = 2;

    // Trades a slightly longer way, most of which the pulling taut wins back, for a far smaller search.
    private const float Greed = 1.3f;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly ClearanceMap _map;
    private readonly int _width;
    private readonly int _depth;
    private readonly Node[] _nodes;
    private readonly PriorityQueue<int, float> _open = new();
    /// <summary>
    /// Marks the nodes a search has touched, so older results lapse without clearing the array.
    /// </summary>
    private int _search;

    public Pathfinder(ClearanceMap map)
    {
        _map = map;
        (_width, _depth) = ((int)((map.Max.X - map.Min.X) / Spacing) + 1, (int)((map.Max.Y - map.Min.Y) / Spacing) + 1);
        _nodes = new Node[_width * _depth];
    }

    /// <summary>Nodes visited since it was last set: the measure of what searching has cost.</summary>
    public int Effort { get; set; }

    /// <summary>Takes in a changed map.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _nodes.Length; i++)
            _nodes[i].Clearance = _map.At(PlaceOf(i));
    }

    /// <summary>Fills <paramref name="corners"/> with the way, its end first. To a goal out of reach, it ends as near as can be.</summary>
    public void Find(Vector2 from, Vector2 goal, float radius, List<Vector2> corners)
    {
        // Steps between nodes are not checked along their length; a metre of clearance at both
        // ends of a straight two-metre step leaves no room for an obstacle between.
        var nearest = Search(from, goal, MathF.Max(radius, Spacing / 2));
        var isReached = nearest >= 0 && _map.IsClear(PlaceOf(nearest), goal, radius / 2);

        corners.Clear();
        corners.Add(isReached ? goal : nearest >= 0 ? PlaceOf(nearest) : from);
        for (var node = nearest; node >= 0; node = _nodes[node].Previous)
        {
            var previous = _nodes[node].Previous;
            // A node becomes a corner when the last corner cannot see past it. With nodes A and B
            // on the way, if the goal sees A but not the start, the list is goal, A.
            if (!_map.IsClear(corners[^1], previous >= 0 ? PlaceOf(previous) : from, radius * 0.9f) && corners[^1] != PlaceOf(node))
                corners.Add(PlaceOf(node));
        }
    }

    private int Search(Vector2 from, Vector2 goal, float radius)
    {
        _search++;
        _open.Clear();
        var start = (from - _map.Min) / Spacing;
        for (var y = (int)start.Y - 1; y <= (int)start.Y + 2; y++)
        {
            for (var x = (int)start.X - 1; x <= (int)start.X + 2; x++)
            {
                // The start itself may stand closer to a wall than the radius allows, so only its
                // centre line to a node must be clear.
                if (IsOpen(x, y, radius) && _map.IsClear(from, PlaceOf(y * _width + x), 0))
                    Reach(y * _width + x, -1, Vector2.Distance(from, PlaceOf(y * _width + x)), goal);
            }
        }

        var (nearest, nearestDistance) = (-1, float.MaxValue);
        // Ends within one spacing of the goal, or when no reachable node is left; -1 then means
        // that no node could be entered from the start.
        while (nearestDistance > Spacing && _open.TryDequeue(out var index, out _))
        {
            // A node reached again more cheaply is queued twice, and its later entry is dropped
            // here.
            if (_nodes[index].IsClosed)
                continue;

            _nodes[index].IsClosed = true;
            Effort++;
            if (Vector2.Distance(PlaceOf(index), goal) is var distance && distance < nearestDistance)
                (nearest, nearestDistance) = (index, distance);

            var (y, x) = Math.DivRem(index, _width);
            foreach (var step in Steps)
            {
                var isDiagonal = step.X != 0 && step.Y != 0;
                // A diagonal needs an open node on at least one side, so it cannot slip between
                // two blocked ones.
                if (IsOpen(x + step.X, y + step.Y, radius) && (!isDiagonal || IsOpen(x + step.X, y, radius) || IsOpen(x, y + step.Y, radius)))
                    Reach(index + step.Y * _width + step.X, index, _nodes[index].Cost + Spacing * (isDiagonal ? 1.4142f : 1), goal);
            }
        }

        return nearest;
    }

    private void Reach(int index, int previous, float cost, Vector2 goal)
    {
        ref var node = ref _nodes[index];
        if (node.Search == _search && (node.IsClosed || node.Cost <= cost))
            return;

        // Clearance carries over, as it belongs to the map and not to one search.
        node = node with { Search = _search, Previous = previous, Cost = cost, IsClosed = false };
        _open.Enqueue(index, cost + Vector2.Distance(PlaceOf(index), goal) * Greed);
    }

    /// <summary>
    /// A negative coordinate turns huge as unsigned, so one comparison guards both ends before the
    /// array is read.
    /// </summary>
    private bool IsOpen(int x, int y, float radius) => (uint)x < _width && (uint)y < _depth && _nodes[y * _width + x].Clearance >= radius;

    private Vector2 PlaceOf(int index) => _map.Min + new Vector2(index % _width, index / _width) * Spacing;

    private record struct Node(float Clearance, int Search, int Previous, float Cost, bool IsClosed);
}
