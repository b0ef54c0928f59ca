namespace Morvane.Content.Pictures;

/// <summary>The strokes that give all icons and panels one hand.</summary>
public static class Relief
{
    public static readonly Color Outline = Color.Hex(0x0B0E17);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Color.Black.WithAlpha(alpha);

    extension(Pen pen)
    {
        /// <summary>A raised piece with a dark edge.</summary>
        public Pen Piece(Figure figure, Finish finish, float edge = 3) =>
            pen.Stroke(figure, Outline.WithAlpha(0.9f), edge).Fill(figure, finish.Ink).Bevel(figure, edge * 0.42f, Light(0.5f), Shade(0.25f));

        /// <summary>A piece with a ridge down its middle, the right side in shade.</summary>
        public Pen Ridged(Figure figure, Finish finish, float edge = 3) =>
            pen.Piece(figure, finish, edge).Fill(figure & Figure.Box(figure.Bounds.Center.X, -500, 500, 1000), Shade(0.17f));

        /// <summary>A piece that gives off light.</summary>
        public Pen Shining(Figure figure, Finish finish, float halo = 3) =>
            pen.Glow(figure.Thick(halo) + figure, finish.Body.WithAlpha(0.8f), halo).Fill(figure, Ink.Down(Color.White, finish.Light, finish.Body));

        public Pen Etch(Figure line, float width = 2) => pen.Stroke(line, Outline.WithAlpha(0.75f), width);

        /// <summary>A cut stone in a gold setting.</summary>
        public Pen Jewel(float x, float y, float radius, Finish finish) => pen
            .Piece(Figure.Star(x, y, 2, radius * 1.4f, radius * 1.4f), Finish.Gold, 2)
            .Ridged(Figure.Star(x, y, 2, radius * 0.8f, radius * 0.8f), finish, 1);
    }
}
