/*
 * Draws small ornaments through a Sketch pen, as extension members: a model places, turns and
 * scales the pen first, then calls one at the end of that chain. Skull, Mushroom and Cloak hand
 * back the pen they were called on, so drawing can go on from there, while Crescent and Flower
 * return nothing and so end a chain.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>Small things that several models wear.</summary>
internal static class Trinkets
{
    private static readonly Paint Blossom = Paint.Hex(0xFFD3E8, 0.05).Glowing(0.2);

    extension(Sketch m)
    {
        /// <summary>About two units high, centred on the pen and facing +z.</summary>
        public Sketch Skull(Paint bone, Paint eyes)
        {
            m.Lathe(bone, 8, (0.5, -0.45), (0.84, -0.15), (0.88, 0.45), (0.6, 0.9), (0, 1.05));
            m.At(0, -0.72, 0.36).Box(bone, 0.62, 0.6, 0.7, taper: 1.3, bevel: 0.08);
            var side = m.Mirror();
            side.At(0.36, 0.05, 0.72).Turn(0, 18, 14).Forward.Scale(1.15, 1, 0.9).Lathe(Soot, 6, (0.27, 0), (0.25, 0.1))
                .Up(0.1).Gem(eyes, 0.12, 0.14);
            side.Fine.Limb(bone, (0.04, 0.22, 0.84), (0.68, 0.38, 0.58), 0.09, sides: 4);
            m.Fine.At(0, -0.3, 0.8).Box(Soot, 0.22, 0.24, 0.1, taper: 0.1, taperZ: 1);
            m.Fine.At(0, -0.7, 0.77).Box(Soot, 0.56, 0.04, 0.06).Row(4, 0.14, 0, 0).Box(Soot, 0.025, 0.26, 0.06);
            return m;
        }

        /// <summary>Stands on the pen, with a cap of radius <paramref name="size"/>.</summary>
        public Sketch Mushroom(Paint cap, double size)
        {
            // The shape is modelled with a cap of radius 1 and scaled here, so its heights follow
            // size too: the top at 1.12 becomes about 0.69 for a size of 0.62. Returning m rather
            // than pen leaves the caller's scale untouched.
            var pen = m.Scale(size);
            pen.Fine.Open.Lathe(Bone, 5, (0.26, -0.1), (0.17, 0.7));
            pen.Lathe(Bone, 8, (0, 0.65), (1, 0.55, cap), (0.62, 0.98), (0, 1.12));
            pen.Fine.Radial(4).At(0, 0.79, 0.75).Turn(48, 0, 0).Disc(Bone, Bone, 0.12, sides: 5);
            return m;
        }

        /// <summary>Upright, half a unit wide, with its horns up.</summary>
        public void Crescent(Paint paint) => m.Upright.Mirror()
            .Slab(paint, 0.05, (0, -0.22), (0.15, -0.18), (0.25, -0.04), (0.22, 0.19), (0.16, 0), (0.09, -0.06), (0, -0.08));

        /// <summary>Opens upward from the pen.</summary>
        public void Flower()
        {
            m.Coarse.Disc(Blossom, Blossom, 0.22, sides: 8);
            m.Fine.Gem(Sunlight, 0.08, 0.12).Radial(5).Turn(-18, 0, 0).Patch(Blossom, (0, 0), (0.1, 0.17), (0, 0.28), (-0.1, 0.17));
        }

        /// <summary>A pleated cloak that hangs from the pen behind a figure's back.</summary>
        public Sketch Cloak(Paint cloth, Paint hem, double width, double length, double ragged = 0)
        {
            var (folds, pen) = (m.IsCoarse ? 4 : 8, m.TwoSided);
            for (var fold = 0; fold < folds; fold++)
            {
                // These are fractions of the length. The last strip, from 0.93 to 1, takes the hem
                // paint.
                ReadOnlySpan<double> drops = [0, 0.25, 0.62, 0.93, 1];
                for (var row = 1; row < drops.Length; row++)
                {
                    var paint = row == drops.Length - 1 ? hem : cloth.Shade(fold % 2 == 0 ? 1 : 0.88);
                    pen.Face(paint, At(fold, drops[row - 1]), At(fold + 1, drops[row - 1]), At(fold + 1, drops[row]), At(fold, drops[row]));
                }
            }

            return m;

            // Fold lines run from 0 to folds, so across goes from -1 to 1. Odd lines sit further
            // back and end higher by ragged, which makes the pleats and points; folds is even, so
            // both outer edges hang at full length. The square root spreads the cloth early: half
            // of width at drop 0, three quarters at 0.25, all of it at 1.
            Spot At(int fold, double drop)
            {
                var across = 2.0 * fold / folds - 1;
                var back = Math.Sqrt(drop) * 0.35 + drop * length * 0.2 + fold % 2 * drop * 0.2 - across * across * (0.2 + drop * 0.35);
                return (across * width * (0.5 + 0.5 * Math.Sqrt(drop)) / 2, -drop * (length - fold % 2 * ragged * drop), -back);
            }
        }
    }
}
