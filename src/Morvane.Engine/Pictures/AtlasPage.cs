namespace Morvane.Engine.Pictures;

/// <summary>A texture's worth of sprites and glyphs, packed on shelves.</summary>
public sealed class AtlasPage
{
    public const int Size = 2048;

    private const int BytesPerPixel = 4;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _firstChanged = Size;
    private int _changedEnd;

    /// <summary>Red, green, blue and premultiplied alpha. Row 0 is at v = 0.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size * BytesPerPixel];

    /// <summary>For the renderer: the rows written since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = _changedEnd > 0 ? (_firstChanged, _changedEnd - _firstChanged) : default;
        (_firstChanged, _changedEnd) = (Size, 0);
        return rows;
    }

    internal void Clear() => _shelves.Clear();

    /// <summary>Copies a picture in, with its edge repeated once all round so that filtering never reads a neighbour.</summary>
    internal AtlasRegion? TryAdd(byte[] picture, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not var (left, top))
            return null;

        for (var row = -1; row <= height; row++)
        {
            var source = picture.AsSpan(Math.Clamp(row, 0, height - 1) * width * BytesPerPixel, width * BytesPerPixel);
            var target = Pixels.AsSpan(((top + 1 + row) * Size + left) * BytesPerPixel);
            source[..BytesPerPixel].CopyTo(target);
            source.CopyTo(target[BytesPerPixel..]);
            source[^BytesPerPixel..].CopyTo(target[(BytesPerPixel + source.Length)..]);
        }

        (_firstChanged, _changedEnd) = (Math.Min(_firstChanged, top), Math.Max(_changedEnd, top + height + 2));
        return new(this, new(new Vector2(left + 1, top + 1 + height) / Size, new Vector2(left + 1 + width, top + 1) / Size));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height * 2 + 8 < shelf.Height || shelf.Used + width > Size)
                continue;

            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > Size)
            return null;

        _shelves.Add((top, Math.Min(height + height / 4, Size - top), width));
        return (0, top);
    }
}
