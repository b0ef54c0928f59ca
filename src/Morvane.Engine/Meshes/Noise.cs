namespace Morvane.Engine.Meshes;

/// <summary>Seeded value noise from -1 to 1, with features about one unit across.</summary>
public readonly record struct Noise(int Seed)
{
    /// <summary>A value for a lattice point, unrelated to its neighbours'.</summary>
    public float Cell(int x, int y, int z = 0)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)Seed * 0x9E3779B1 + 0x632BE5AB;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 23) - 1;
    }

    public float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Scalar.SmoothStep(0, 1, x - column);
        return Scalar.Lerp(
            Scalar.Lerp(Cell(column, row), Cell(column + 1, row), across),
            Scalar.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), across),
            Scalar.SmoothStep(0, 1, y - row));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the one before.</summary>
    public float Fractal(float x, float y, int octaves = 3)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, strength /= 2)
        {
            sum += new Noise(Seed + octave * 101).At(x / strength, y / strength) * strength;
            total += strength;
        }

        return sum / total;
    }
}
