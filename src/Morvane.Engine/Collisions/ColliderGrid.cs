/*
 * Narrows a query down to the colliders near a stretch of ground. File rebuilds everything from
 * the given colliders, chaining those of one cell through _entries, and Add keeps newcomers loose
 * until the next File. Gather offers the loose ones, then walks the rows of cells that the stretch
 * crosses. Its result is only a set of candidates, which the caller must still test exactly.
 */
namespace Morvane.Engine.Collisions;

/// <summary>The solid colliders by the ground cells they cover. The grid wraps round, so the world has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int Side = 32;
    private const float Span = CellSize * Side;
    /// <summary>
    /// At this reach a collider covers at most 7 cells a side, far fewer than the 32 after which
    /// cells repeat.
    /// </summary>
    private const float LargestFiled = 24;

    // Covers what a collider may move between two filings.
    private const float Margin = 1;

    private readonly int[] _firstInCell = new int[Side * Side];
    private readonly List<(Collider Collider, int Layer, int Next)> _entries = [];

    // Too large or too new to be filed: every query meets these.
    private readonly List<Collider> _loose = [];
    private int _query;

    /// <summary>
    /// Filing nothing sets each cell to -1, the end of a chain; the array's initial zeros would
    /// point at entry 0.
    /// </summary>
    public ColliderGrid() => File([]);

    public void Add(Collider collider) => _loose.Add(collider);

    public void File(ReadOnlySpan<Collider> colliders)
    {
        Array.Fill(_firstInCell, -1);
        _entries.Clear();
        _loose.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            var reach = collider.Reach + Margin;
            if (reach > LargestFiled)
            {
                _loose.Add(collider);
                continue;
            }

            var center = collider.WorldCenter;
            for (var z = CellOf(center.Z - reach); z <= CellOf(center.Z + reach); z++)
            {
                for (var x = CellOf(center.X - reach); x <= CellOf(center.X + reach); x++)
                {
                    // The new entry goes to the head of the cell's chain and keeps the former head
                    // as its Next.
                    ref var first = ref _firstInCell[IndexOf(x, z)];
                    _entries.Add((collider, collider.SceneObject.Layer, first));
                    first = _entries.Count - 1;
                }
            }
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that may lie within <paramref name="reach"/> of a stretch of ground.</summary>
    public void Gather(Vector3 from, Vector3 to, float reach, int layerMask, List<Collider> found)
    {
        found.Clear();
        _query++;
        foreach (var collider in _loose)
            Offer(collider, layerMask, found);

        // Ordered by z, so that the rows can be walked upwards whichever way the stretch runs.
        var (south, north) = from.Z <= to.Z ? (from, to) : (to, from);
        var firstRow = CellOf(south.Z - reach);
        for (var z = firstRow; z <= CellOf(north.Z + reach); z++)
        {
            // The part of the stretch that crosses this row.
            var enter = Scalar.Lerp(south.X, north.X, Scalar.InverseLerp(south.Z, north.Z, z * CellSize - reach));
            // For a stretch from x 0, z 0 to x 80, z 16 with no reach, the first row spans x 0 to
            // 40 and the second 40 to 80.
            var leave = north.Z == south.Z ? north.X : Scalar.Lerp(south.X, north.X, Scalar.InverseLerp(south.Z, north.Z, (z + 1) * CellSize + reach));
            var west = MathF.Min(enter, leave) - reach;
            // One Span visits all columns of the row; going further would only repeat them.
            var east = MathF.Min(MathF.Max(enter, leave) + reach, west + Span);
            for (var x = CellOf(west); x <= CellOf(east); x++)
                GatherCell(IndexOf(x, z), layerMask, found);
        }
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Masking wraps negative cells too: -1 becomes 31 and 32 becomes 0. It relies on Side being a
    /// power of two.
    /// </summary>
    private static int IndexOf(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private void GatherCell(int cell, int layerMask, List<Collider> found)
    {
        for (var i = _firstInCell[cell]; i >= 0; i = _entries[i].Next)
        {
            // The layer noted when filing spares a look at the collider; Offer checks the current
            // layer again.
            if ((layerMask & 1 << _entries[i].Layer) != 0)
                Offer(_entries[i].Collider, layerMask, found);
        }
    }

    private void Offer(Collider collider, int layerMask, List<Collider> found)
    {
        // The query number stamped on a collider keeps it from being added twice, and those
        // disabled since the last filing are left out.
        if (collider.LastQuery == _query || !collider.IsActiveAndEnabled || (layerMask & 1 << collider.SceneObject.Layer) == 0)
            return;

        collider.LastQuery = _query;
        found.Add(collider);
    }
}
