using System.Buffers;

namespace Morvane.Engine.Stills;

/// <summary>Borrowed working memory. A still needs megabytes of it, and fresh arrays of that size cost more than the drawing.</summary>
internal readonly struct Scratch<T> : IDisposable
{
    public Scratch(int length, T fill)
    {
        Items = ArrayPool<T>.Shared.Rent(length);
        Items.AsSpan(0, length).Fill(fill);
    }

    /// <summary>May be longer than was asked for.</summary>
    public T[] Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(Items);
}
