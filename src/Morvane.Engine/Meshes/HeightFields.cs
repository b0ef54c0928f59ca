namespace Morvane.Engine.Meshes;

/// <summary>Land made of flat triangles.</summary>
public static class HeightFields
{
    extension(Sketch m)
    {
        /// <summary>Covers a rectangle of the x-z plane. Grids with one cell size and one scatter meet without a seam.</summary>
        /// <param name="min">Its corner, a whole number of cells from the origin if it is to meet another.</param>
        /// <param name="max">The opposite corner.</param>
        /// <param name="cell">The distance between points.</param>
        /// <param name="height">For an x and a z.</param>
        /// <param name="paint">For a triangle's centre and normal.</param>
        /// <param name="scatter">How far, in cells, the points stray sideways so that no grid shows. Up to 0.35 is safe.</param>
        public Sketch Grid(
            Vector2 min, Vector2 max, float cell, Func<float, float, float> height, Func<Vector3, Vector3, Paint> paint, float scatter = 0)
        {
            var (columns, rows) = ((int)MathF.Ceiling((max.X - min.X) / cell), (int)MathF.Ceiling((max.Y - min.Y) / cell));
            var (firstColumn, firstRow) = ((int)MathF.Round(min.X / cell), (int)MathF.Round(min.Y / cell));
            var points = new Vector3[columns + 1, rows + 1];
            Noise stray = default;
            for (var column = 0; column <= columns; column++)
            {
                for (var row = 0; row <= rows; row++)
                {
                    var x = min.X + (column + stray.Cell(firstColumn + column, firstRow + row, 1) * scatter) * cell;
                    var z = min.Y + (row + stray.Cell(firstColumn + column, firstRow + row, 2) * scatter) * cell;
                    points[column, row] = new(x, height(x, z), z);
                    if (column > 0 && row > 0)
                        AddCell(points[column - 1, row - 1], points[column - 1, row], points[column, row], points[column, row - 1]);
                }
            }

            return m;

            void AddCell(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
            {
                // Cut along the shorter diagonal.
                if (Vector3.DistanceSquared(a, c) > Vector3.DistanceSquared(b, d))
                    (a, b, c, d) = (b, c, d, a);
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }

            void AddTriangle(Vector3 a, Vector3 b, Vector3 c) =>
                m.Face([a, b, c], paint((a + b + c) / 3, Vector3.Cross(b - a, c - a).Normalized()));
        }
    }
}
