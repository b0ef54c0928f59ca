namespace Morvane.Desktop.Drawing;

/// <summary>Gathers the instances of one pass by mesh and material, in the order in which they are best drawn.</summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<Key, Batch> _byKey = [];
    private readonly List<Batch> _used = [];
    private readonly Stack<Batch> _spare = [];

    public void Clear()
    {
        foreach (var batch in _used)
            _spare.Push(batch);
        _used.Clear();
        _byKey.Clear();
    }

    /// <summary>A batch is drawn at the lowest <paramref name="order"/> among its instances.</summary>
    public void Add(Mesh mesh, Material material, bool isMirrored, in MeshInstance instance, float order)
    {
        var key = new Key(mesh, material, isMirrored);
        if (!_byKey.TryGetValue(key, out var batch))
        {
            _byKey[key] = batch = _spare.TryPop(out var spare) ? spare : new();
            (batch.Key, batch.Order) = (key, order);
            batch.Instances.Clear();
            _used.Add(batch);
        }

        batch.Instances.Add(instance);
        batch.Order = MathF.Min(batch.Order, order);
    }

    public List<Batch> Sorted()
    {
        _used.Sort(static (left, right) => left.Order.CompareTo(right.Order));
        return _used;
    }

    public readonly record struct Key(Mesh Mesh, Material Material, bool IsMirrored)
    {
        // A mesh is nearly always drawn in one material, whose own hash is slow.
        public override int GetHashCode() => Mesh.GetHashCode();
    }

    public sealed class Batch
    {
        public Key Key { get; set; }

        public float Order { get; set; }

        public List<MeshInstance> Instances { get; } = [];
    }
}
