/*
 * Builds the animated models of two giant serpents, a winged dragon and a three-headed hydra. Each
 * rig is a chain of parts; a part gets a name, a joint and often a parent, and a callback draws it
 * with a sketch pen, mostly in the coordinates of the whole model, so neighbouring parts meet by
 * repeating the same points. The clips at the end of a chain find parts by those names, so a
 * renamed part must be renamed there too. Scales, back plates and the head come from pen methods
 * that both creatures share.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Xords' titans.</summary>
internal static class XordsSerpents
{
    /// <summary>
    /// Joint of the wing and also the fixed point of its tilt. Both must use this one value, or the
    /// wing would leave its joint when it is raised.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.8f, 5.9f, 0.6f);
    private static readonly Vector3 Wrist = new(3.3f, 7, 1.7f);

    // The dragon's wings are drawn nearly level and then raised as in a stoop, so that they never show only an edge.
    private static readonly Quaternion WingTilt = Rotations.Euler(38, 0, 6);

    public static Rig Dragon() => new Rig(radius: 4.2, height: 9)
        .Part(Body, (0, 5, 0), m =>
        {
            // Only Hide is recoloured by the scaled pen: where the surface normal's Y is above
            // 0.45 it takes the side's colour, below -0.55 pale bone, and between them it stays
            // Hide.
            m.Scaled().Tube(Hide, 8, (0, 4.7, -2.4, 0.62), (0, 5, -1, 0.95), (0, 5.3, 0.5, 1.2), (0, 5.6, 1.8, 0.75));
            m.Scutes(3, (0, 5.4, 1.3), (0, 5.1, -0.9), 1.05);
            m.Scutes(2, (0, 5, -0.9), (0, 4.7, -2.3), 0.85);
            m.Fine.Row(5, 0, 0.1, 0.55).At(0, 4.15, -0.2).Box(Bone, 1.1, 0.3, 0.45, taper: 1.35);
            m.Fine.Row(4, 0, 0.17, 0.9).Spike(Bone, (0, 5.9, -0.4), (0, 7.2, -0.95), 0.3);
            m.At(0, 4.5, 1.2).Turn(130, 0, 0).Crystal(Amethyst, 0.35, 0.9);
            foreach (var z in (ReadOnlySpan<double>)[1, -1.4])
            {
                var leg = m.Mirror().At(0.8, 4.7, z);
                leg.Tube(Hide, 5, (0, 0.1, 0, 0.46), (0.35, -0.8, -0.6, 0.26), (0.25, -1.4, 0.1, 0.19));
                leg.Fine.At(0.25, -1.4, 0.1).Fan(3, 40).Spike(Bone, (0, 0, 0), (0, -0.45, 0.55), 0.12);
            }
        })
        .Part("Neck", Body, (0, 5.6, 1.6), m =>
        {
            m.Scaled().Tube(Hide, 8, (0, 5.5, 1.4, 0.8), (0, 6, 2.6, 0.62), (0, 5.5, 3.6, 0.52), (0, 4.5, 4.1, 0.48));
            m.Scutes(2, (0, 5.5, 3.7), (0, 6, 2.5), 0.55);
            m.Scutes(2, (0, 6, 2.7), (0, 5.5, 1.4), 0.66);
            m.Fine.Spike(Bone, (0, 6.4, 2.5), (0, 7.3, 2.2), 0.24).Spike(Bone, (0, 5.9, 3.6), (0, 6.8, 3.7), 0.2);
            m.At(0, 4.3, 4.2).Turn(14, 0, 0).Scale(1.25).SerpentHead();
        })
        .Part("Tail", Body, (0, 4.7, -2.2), m =>
        {
            m.Scaled().Tube(Hide, 6, (0, 4.75, -2.1, 0.66), (0.3, 4.1, -3.7, 0.46), (-0.3, 3.9, -5.2, 0.3), (0, 4.5, -6.5, 0.12));
            m.At(0, 4.45, -6.3).Fan(3, 38).Turn(-20, 180, 0).Leaf(Side, 0.7, 1.6, thickness: 0.16);
            m.Fine.Spike(Bone, (0.2, 4.6, -3.2), (0.2, 5.5, -3.8), 0.22).Spike(Bone, (-0.1, 4.1, -4.7), (-0.1, 4.9, -5.2), 0.18);
        })
        .Pair("Wing", Body, Shoulder, m =>
        {
            m = m.Spread();
            m.Tube(Hide, 5, (0.7, 5.8, 0.8, 0.4), (2, 6.5, 0.6, 0.26), (3.3, 7, 1.7, 0.22));
            m.Fine.Spike(Bone, (3.3, 7, 1.7), (3.3, 7.3, 2.7), 0.18);
            // The four triangles share the corner (1.9, 5.9, -1.8). The outer edge, from the wrist
            // to (3.3, 6.1, -3), is also the line of the last finger of the wing tip, so the skin
            // of both parts meets there.
            m.TwoSided.Face(Side, (0.7, 5.8, 0.8), (2, 6.5, 0.6), (1.9, 5.9, -1.8))
                .Face(SideDark, (0.7, 5.8, 0.8), (1.9, 5.9, -1.8), (0.5, 5.1, -2.2))
                .Face(Side, (2, 6.5, 0.6), (3.3, 7, 1.7), (1.9, 5.9, -1.8)).Face(Side, (3.3, 7, 1.7), (3.3, 6.1, -3), (1.9, 5.9, -1.8));
        })
        .Pair("WingTip", "Wing", Shoulder + Vector3.Transform(Wrist - Shoulder, WingTilt), m =>
        {
            // This part's joint is the wrist carried through the same turn about the shoulder that
            // Spread gives the drawing; an untilted joint would make the tip swing beside its
            // bone.
            m = m.Spread();
            ReadOnlySpan<Vector3> tips = [new(8, 6.9f, 1), new(7.3f, 6.3f, -1.7f), new(5.5f, 6, -3.1f), new(3.3f, 6.1f, -3)];
            for (var i = 0; i < tips.Length; i++)
            {
                m.Spike(Bone, Wrist, Vector3.Lerp(Wrist, tips[i], 1.08f), i == 0 ? 0.2 : 0.09);
                if (i == 0)
                    continue;

                // Pulls the rim of the web in towards the wrist. For the first web the middle of
                // the two tips is (7.65, 6.6, -0.35); four fifths of the way there, raised by
                // 0.15, gives about (6.78, 6.83, 0.06).
                var scallop = Vector3.Lerp(Wrist, (tips[i - 1] + tips[i]) / 2, 0.8f) + new Vector3(0, 0.15f, 0);
                m.TwoSided.Face(Side, Wrist, tips[i - 1], scallop).Face(Side.Shade(0.85), Wrist, scallop, tips[i]);
            }
        })
        .Muzzle(2.8, 5.8)
        .Prominent()
        .Moves(
            idle: Loop(1.5).Flap("Wing", (0, 0, 22)).Flap("WingTip", (0, 0, 22), -0.14).Bob(Body, 0.3, 0.45).Sway("Tail", (7, 8, 0), 0.2)
                .Sway("Neck", (4, 0, 0), 0.4),
            shoot: Attack(1.1, 0.45).Strike("Neck", 0.45, (-26, 0, 0), (8, 0, 0)).Thrust(Body, 0.45, (0, 0.3, -0.5), (0, -0.5, 0.2)));

    public static Rig Hydra()
    {
        var rig = new Rig(radius: 4.5, height: 9)
            .Part(Body, (0, 3, 0), HydraTrunk)
            .Twins("Foreleg", null, (2.3, 2.8, 0.2), m =>
            {
                // Drawn round x = 0 with the foot at ground height; the joint brings it to its
                // side. Both hind legs copy the right foreleg, so a change here shows in all four.
                m.Rough(0.05).Tube(Hide, 6, (0, 3.3, 0.1, 0.85), (0, 1.7, -0.3, 0.72), (0, 0.6, 0.3, 0.55), (0, 0, 0.3, 0.8));
                m.Topped(Side, 0.3).At(0, 3.2, 0.1).Rock(Bone, 1.8, 1.4, 2);
                m.At(0, 0, 0.3).Fan(3, 38).Spike(Bone, (0, 0.35, 0.5), (0, 0, 1.6), 0.28);
            })
            .Copy("HindLegRight", "ForelegRight", (2.1, 2.8, -3))
            .Copy("HindLegLeft", "ForelegRight", (-2.1, 2.8, -3))
            .Part("Tail", Body, (0, 2.6, -4), m =>
                m.Scaled().Tube(Hide, 6, (0, 2.8, -3.8, 1), (0.3, 1.8, -5.4, 0.62), (-0.3, 1.6, -6.7, 0.36), (0, 2.4, -7.5, 0.2))
                .At(0, 2.3, -7.4).Turn(-35, 0, 0).Crystal(Amethyst, 0.38, 1.5));

        var weaving = AnimationGraph.Of(Loop(3.4).Sway("", (0, 9, 0)).Bob("", 0.15, 0, 2));
        rig.Part(Head(0), (0, 3.8, 0.8), m => HydraNeck(m, crest: 8))
            .Part(Head(1), (1.2, 3.5, 0.5), m => HydraNeck(m.At(0, 0, -0.5), crest: 6.3, from: 1.2, to: 3.5))
            .Part(Head(2), (-1.2, 3.5, 0.5), m => HydraNeck(m.At(0, 0, -0.5), crest: 6.3, from: -1.2, to: -3.5));
        // The heads must have been added by now, as they are looked up by name. Each muzzle
        // repeats the x at which its neck ends, and the side ones lie 0.5 further back, like their
        // necks.
        for (var i = 0; i < 3; i++)
            rig.Looping(Head(i), weaving)
                .Point(PartNames.Muzzle, (i switch { 0 => 0, 1 => 3.5, _ => -3.5 }, 2.8, i == 0 ? 6.4 : 5.9), Head(i));

        return rig.Prominent().Strides(4.96).Moves(
            idle: Loop(3.4).Bob(Body, 0.07).Sway("Tail", (0, 12, 0)),
            walk: Loop(1.3).Stride("Foreleg", 22, 0.4).Stride("HindLeg", 22, 0.4, 0.55).Bob(Body, 0.1, 0, 2).Sway("Tail", (0, 16, 0)));
    }

    private static void HydraTrunk(Sketch m)
    {
        m.Scaled().Rough(0.08).Hull(Hide, 9, (-4.3, 2.8, 0.9, 0.8), (-3, 3, 1.9, 1.5), (-1.3, 3.2, 2.2, 1.9),
            (0.5, 3.3, 2.3, 1.8), (1.7, 3.2, 1.3, 1.1));
        m.Scutes(4, (0, 3.5, 0.2), (0, 3, -3.6), 1.55);
        // The second crystal is placed in the tilted frame of the first, so the two turns add up
        // to 36 degrees.
        m.At(0, 4.6, -1.2).Turn(-18, 0, 0).Crystal(Amethyst, 0.6, 2.6).At(0, -0.1, -1.4).Turn(-18, 0, 0).Crystal(Amethyst, 0.45, 1.8);
        m.Mirror().Row(3, -0.15, -0.25, -1.2).Tube(Bone, 4, (1.2, 4.1, -1.5, 0.32), (1.9, 5, -1.8, 0.2), (1.8, 5.9, -2.4, 0));
    }

    private static void HydraNeck(Sketch m, double crest, double from = 0, double to = 0)
    {
        // Two thirds of the way out from root to head. With 1.2 and 3.5 this is about 2.73, and
        // the tube point before it, halfway back to the root, lies at about 1.97. The middle neck
        // has 0 for both ends and stays straight.
        var midway = (from + to * 2) / 3;
        var chin = crest * 0.3 + 2.3;
        m.Scaled().Tube(
            Hide, 7, (from, 3.4, 0.9, 0.95), ((from + midway) / 2, crest - 1.8, 0.9, 0.72), (midway, crest - 0.2, 1.6, 0.62),
            (to, crest, 2.9, 0.56), (to, crest - 1, 3.7, 0.54), (to, chin, 3.9, 0.56));
        m.Fine.Spike(Bone, (midway, crest, 1.6), (midway, crest + 1.1, 0.8), 0.26)
            .Spike(Bone, (to, crest + 0.3, 2.9), (to, crest + 1.5, 2.8), 0.26);
        m.Scutes(2, (to, crest, 3), (midway, crest - 0.2, 1.6), 0.56);
        m.At(to, chin - 0.1, 4).Turn(16, 0, 0).Scale(1.4).SerpentHead();
    }

    extension(Sketch m)
    {
        private Sketch Spread() => m.At(Shoulder).Turn(WingTilt).At(-Shoulder);

        /// <summary>A row of plates that lap like roof tiles, from the first place to the second.</summary>
        private void Scutes(int count, Spot from, Spot to, double size)
        {
            // Without the cast the division would give 0 for each plate. Four plates stand at 0,
            // 0.25, 0.5 and 0.75 of the way, so the end stays free and a following run can start
            // there.
            var row = m.Fine.Copies(count, (pen, i) =>
                pen.At(Vector3.Lerp(from, to, (float)i / count)).Turn(Rotations.Looking(to.Position - from)));
            // The roll comes before the lift, so the three plates stand at -48, 0 and 48 degrees
            // on an arc of radius size about the run; size therefore has to be close to the
            // thickness of the body beneath.
            row.Copies(3, (pen, i) => pen.Turn(0, 0, (i - 1) * 48).Up(size)).Turn(-12, 0, 0)
                .Leaf(Side.Grainy(0.12), size * 0.95, size * 1.5, size * 0.2);
        }

        /// <summary>Gives a serpent its coloured back and pale belly.</summary>
        private Sketch Scaled() => m.Brushed((_, normal, paint) => paint != Hide ? paint : normal.Y switch
        {
            > 0.45f => Side.Grainy(0.1),
            < -0.55f => Bone.Shade(0.92),
            _ => paint,
        });

        private void SerpentHead()
        {
            m.Topped(Side, 0.7).Hull(Hide, 6, (-0.55, 0, 0.4, 0.35), (0.2, 0.08, 0.72, 0.5),
                (0.9, 0, 0.46, 0.28), (1.85, -0.04, 0.3, 0.17));
            // The lower jaw drops from -0.45 to -0.78 towards its front, which holds the mouth
            // open for the glow drawn next.
            m.Hull(Sapwood, 4, (0, -0.45, 0.42, 0.16), (1.55, -0.78, 0.2, 0.07));
            m.At(0, -0.33, 0.3).Forward.Open.Cone(Witchlight, 0.27, 0.9);
            var side = m.Mirror();
            side.Tube(Bone, 4, (0.38, 0.35, 0.1, 0.2), (0.75, 0.8, -0.6, 0.15), (0.7, 1.5, -1.3, 0));
            side.At(0.55, -0.1, 0).Turn(-10, 130, -50).Leaf(SidePale, 0.7, 1.2);
            side.Fine.At(0.52, 0.2, 0.58).Turn(12, -22, 0).Box(Sunlight, 0.12, 0.12, 0.34).Up(0.13).Box(Bone, 0.2, 0.09, 0.55);
            side.Fine.Row(4, -0.04, 0.02, 0.26).Spike(Bone, (0.25, -0.16, 1.3), (0.25, -0.5, 1.34), 0.07, sides: 3);
            m.Fine.Spike(Bone, (0, 0.1, 1.55), (0, 0.6, 1.6), 0.13);
        }
    }
}
