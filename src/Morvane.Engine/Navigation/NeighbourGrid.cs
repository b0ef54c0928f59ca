namespace Morvane.Engine.Navigation;

/// <summary>Finds the pairs of bodies that touch or nearly do.</summary>
internal sealed class NeighbourGrid
{
    private const float CellSize = 3;
    private const float CellSlack = 0.01f;

    // The grid wraps round; bodies that share a cell from far apart fail the distance test.
    private const int Side = 64;

    private readonly int[] _firstInCell = new int[Side * Side];
    private readonly float[] _smallestInCell = new float[Side * Side];
    private int[] _nextInCell = [];

    public void FindPairs(ReadOnlySpan<Body> bodies, float margin, List<(int, int)> pairs)
    {
        pairs.Clear();
        Array.Fill(_firstInCell, -1);
        Array.Fill(_smallestInCell, float.PositiveInfinity);
        if (_nextInCell.Length < bodies.Length)
            _nextInCell = new int[bodies.Length * 2];

        for (var i = 0; i < bodies.Length; i++)
        {
            if (bodies[i].Radius > 0)
            {
                var cell = IndexOf(CellOf(bodies[i].Position.X), CellOf(bodies[i].Position.Y));
                (_nextInCell[i], _firstInCell[cell]) = (_firstInCell[cell], i);
                _smallestInCell[cell] = MathF.Min(_smallestInCell[cell], bodies[i].Radius);
            }
        }

        for (var i = 0; i < bodies.Length; i++)
            FindSmaller(bodies, i, margin, pairs);
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static float GapTo(float coordinate, int cell) => MathF.Max(0, MathF.Max(cell * CellSize - coordinate, coordinate - (cell + 1) * CellSize));

    private static int IndexOf(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    // The larger of two finds the pair, so that only the few large bodies search wide.
    private void FindSmaller(ReadOnlySpan<Body> bodies, int index, float margin, List<(int, int)> pairs)
    {
        var (position, radius) = (bodies[index].Position, bodies[index].Radius);
        var reach = 2 * radius + margin;
        var (west, east, north) = (CellOf(position.X - reach), CellOf(position.X + reach), CellOf(position.Y + reach));

        // A corner cell wholly out of reach holds nobody to find; the slack covers a body filed by a rounded coordinate.
        var outOfReach = (reach + CellSlack) * (reach + CellSlack);
        for (var y = CellOf(position.Y - reach); y <= north; y++)
        {
            var across = GapTo(position.Y, y);
            for (var x = west; x <= east; x++)
            {
                if (across * across + GapTo(position.X, x) * GapTo(position.X, x) > outOfReach)
                    continue;

                // A cell lists its bodies latest first: past the searcher's own index, none smaller left means none to find.
                var cell = IndexOf(x, y);
                var maySmaller = !(_smallestInCell[cell] >= radius);
                for (var i = _firstInCell[cell]; i >= 0; i = _nextInCell[i])
                {
                    if (i < index && !maySmaller)
                        break;

                    ref readonly var other = ref bodies[i];
                    var near = radius + other.Radius + margin;
                    if ((other.Radius < radius || other.Radius == radius && i > index) && Vector2.DistanceSquared(position, other.Position) < near * near)
                        pairs.Add((index, i));
                }
            }
        }
    }
}
