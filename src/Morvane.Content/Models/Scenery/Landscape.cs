namespace Morvane.Content.Models;

/// <summary>Faceted ground whose triangles are cut along the edges of its shores and covers, so that these are crisp and nothing overlaps.</summary>
public sealed class Landscape
{
    public const float WaterLevel = -0.3f;

    private const float Stray = 0.33f;

    private static readonly Noise Chance = new(5);

    public required Func<float, float, float> Height { get; init; }

    public required Paint Soil { get; init; }

    public required Paint Cliff { get; init; }

    /// <summary>How far a facet's normal must point up for it not to be cliff.</summary>
    public float SteepestSoil { get; init; } = 0.8f;

    /// <summary>The first that claims a place has it.</summary>
    public required GroundCover[] Covers { get; init; }

    /// <summary>From the shore outwards: each paint holds down to its depth, and the last one below that too.</summary>
    public required (float Depth, Paint Paint)[] Waters { get; init; }

    /// <summary>Multiplies the colour of dry ground, for broad and soft changes.</summary>
    public required Func<Vector3, Color> Wash { get; init; }

    /// <summary>Rectangles of one cell size that lie whole cells apart meet without a seam.</summary>
    public void Draw(Sketch land, Sketch water, Vector2 min, Vector2 max, float cell, Func<float, float, float>? height = null)
    {
        var grid = Sketch.Mesh(m => m.Grid(min, max, cell, height ?? Height, (_, _) => Soil, Stray));
        for (var i = 0; i < grid.Vertices.Length; i += 3)
            DrawFacet(land, water, grid.Vertices.AsSpan(i, 3));
    }

    /// <summary>Takes from a convex outline, and gives, the part where a measure that is linear over it is above zero.</summary>
    private static List<Vector3> CutOff(ref List<Vector3> outline, Func<Vector3, float> measure)
    {
        List<Vector3> above = [], rest = [];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (here, there) = (measure(from), measure(to));
            (here > 0 ? above : rest).Add(from);
            if (here > 0 == there > 0)
                continue;

            above.Add(Vector3.Lerp(from, to, here / (here - there)));
            rest.Add(above[^1]);
        }

        outline = rest;
        return above;
    }

    // Outlines are kept as weights of the facet's corners, in which every measure is a dot product.
    private void DrawFacet(Sketch land, Sketch water, ReadOnlySpan<Vertex> facet)
    {
        var (a, b, c) = (facet[0].Position, facet[1].Position, facet[2].Position);
        var grain = Chance.Cell((int)((a.X + b.X + c.X) * 7), (int)((a.Z + b.Z + c.Z) * 7));
        var depths = new Vector3(WaterLevel) - new Vector3(a.Y, b.Y, c.Y);
        List<Vector3> dry = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

        var wet = CutOff(ref dry, weights => Vector3.Dot(weights, depths));
        for (var i = 0; i < Waters.Length && wet.Count > 0; i++)
        {
            var deeper = i == Waters.Length - 1 ? [] : CutOff(ref wet, weights => Vector3.Dot(weights, depths) - Waters[i].Depth);
            water.Face([.. wet.Select(weights => PlaceOf(weights) with { Y = WaterLevel })], Grained(Waters[i].Paint));
            wet = deeper;
        }

        if (facet[0].Normal.Y < SteepestSoil)
            Fill(dry, Cliff);
        else
            Cover(dry, 0);

        Vector3 PlaceOf(Vector3 weights) => a * weights.X + b * weights.Y + c * weights.Z;

        Paint Grained(Paint paint) => paint.Grainy(0).Shade(1 + grain * paint.Grain);

        void Cover(List<Vector3> outline, int index)
        {
            if (outline.Count == 0)
                return;

            if (index == Covers.Length)
            {
                Fill(outline, Soil);
                return;
            }

            var cover = Covers[index];
            var values = new Vector3(cover.Measure(a), cover.Measure(b), cover.Measure(c));
            var claimed = CutOff(ref outline, weights => Vector3.Dot(weights, values) - cover.From);
            Cover(CutOff(ref claimed, weights => Vector3.Dot(weights, values) - cover.To), index + 1);
            Cover(outline, index + 1);
            Fill(claimed, cover.Paint);
        }

        void Fill(List<Vector3> outline, Paint paint)
        {
            if (outline.Count == 0)
                return;

            var (places, grained) = (outline.ConvertAll(PlaceOf).ToArray(), Grained(paint));
            land.Face(places, Array.ConvertAll(places, place => paint.Glow > 0 ? grained : grained with { Color = grained.Color * Wash(place) }));
        }
    }
}
