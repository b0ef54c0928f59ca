namespace Morvane.Desktop.Gpu;

/// <summary>The device's copies of things: made when first asked for, and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) where TSource : class where TCopy : IDisposable
{
    private const int FramesKept = 240;

    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public TCopy Of(TSource source)
    {
        if (!_entries.TryGetValue(source, out var entry))
            _entries[source] = entry = new(create(source));
        entry.LastUsed = _frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastUsed > FramesKept && _entries.Remove(source))
                entry.Copy.Dispose();
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int LastUsed { get; set; }
    }
}
