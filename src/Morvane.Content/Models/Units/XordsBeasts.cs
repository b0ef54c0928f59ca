/*
 * Builds the rigs and animation clips of four large creatures: two that slam with their arms, one
 * winged and one with three heads. Each public method adds named parts, every one with a pivot and
 * a callback that draws it, and then attaches clips that find those parts by name, so a renamed
 * part must be renamed in its clips as well. Brute and Golem share the three clip helpers near the
 * end, and Dragon and Hydra share the serpent head and the belly-and-back colouring. Shapes are
 * mostly given in the model's own coordinates, the same ones the pivots use, so moving a joint
 * means moving its drawing too.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>The Xords' brutes and titans.</summary>
internal static class XordsBeasts
{
    /// <summary>
    /// The moment of the blow. Slamming passes it to all of its calls, so that arms, lean and drop
    /// land together.
    /// </summary>
    private const double Slam = 0.45;

    /// <summary>
    /// Arm shapes carry their full sideways position, close to the pivot at x 1.3, whereas the leg
    /// is drawn at x 0 and its pivot supplies the 0.75. Heights and depths are the model's own in
    /// both. A Hull row starts with depth and height, then two sizes, unlike a Tube row, which is
    /// x, y, z and radius.
    /// </summary>
    public static Rig Brute() => new Rig(radius: 2.2, height: 5.6)
        .Part(Body, (0, 1.8, -0.6), m =>
        {
            m.Rough(0.05).Hull(Chitin, 7, (-1.5, 1.9, 0.5, 0.45), (-0.7, 2.3, 0.9, 0.85), (0.5, 2.95, 1.35, 1.15), (1.3, 2.9, 0.7, 0.7));
            m.Hull(Bone, 5, (1.1, 3, 0.5, 0.45), (1.7, 2.9, 0.55, 0.45), (2.3, 2.6, 0.3, 0.2));
            m.Fine.Hull(Bark, 4, (1.2, 2.3, 0.42, 0.15), (2.2, 2.2, 0.32, 0.1));
            m.Mirror().Tube(Bone, 4, (0.35, 2.25, 1.9, 0.13), (0.7, 2.45, 2.4, 0.1), (0.6, 3.05, 2.6, 0));
            m.Fine.Mirror().At(0.36, 2.98, 1.92).Turn(20, -20, 0).Box(SideGlow, 0.12, 0.1, 0.28);
            m.At(0, 3.5, 0.2).Turn(-14, 0, 0).Crystal(SideCrystal, 0.55, 2.4);
            m.Mirror().At(0.6, 3.4, 0.3).Turn(-10, 0, -32).Crystal(SideCrystal, 0.44, 1.9);
            m.Mirror().At(0.35, 2.8, -0.5).Turn(-42, 0, -24).Crystal(SideCrystal, 0.4, 1.7);
            m.At(0, 2.2, -1.1).Turn(-66, 0, 0).Crystal(SideCrystal, 0.3, 1.3);
            m.Fine.Mirror().At(0.3, 3.6, 0.85).Turn(18, 0, -16).Crystal(Amethyst, 0.2, 0.9);
            m.Fine.Mirror().Tube(Witchlight, 3, (0, 5.5, -0.3, 0.03), (0.5, 5, -0.1, 0.04), (0.8, 5.3, 0, 0.04), (1.5, 4.9, 0, 0.02));
        })
        .Pair("Arm", Body, (1.3, 3.2, 0.6), m =>
        {
            m.Rough(0.04).Tube(Chitin, 6, (1.3, 3.3, 0.6, 0.55), (1.95, 2.1, 0.5, 0.4, Wood), (1.85, 0.8, 1.2, 0.62));
            // The second At is relative to the shoulder rock, which puts the fist at (1.85, 0.45,
            // 1.35), just around the end of the arm tube. Moving the shoulder therefore moves the
            // fist as well.
            m.At(1.55, 3.4, 0.6).Rock(Bone, 1.25, 0.9, 1.3).At(0.3, -2.95, 0.75).Rock(Stone, 1.15, 0.95, 1.2);
            m.At(2.1, 1.3, 0.85).Turn(-25, 0, -38).Crystal(SideCrystal, 0.26, 1.3);
            m.Fine.Row(3, 0.3, 0, 0).Spike(Bone, (1.85, 0.45, 1.7), (1.85, 0.1, 2.3), 0.15);
        })
        .Twins("Leg", null, (0.75, 1.8, -0.9), m => m.Tube(Chitin, 6, (0, 1.9, -0.95, 0.5), (0, 1, -0.55, 0.36, Wood), (0, 0, -0.9, 0.42))
            .Fine.Row(3, 0.22, 0, 0).Spike(Bone, (0, 0.18, -0.65), (0, 0, -0.1), 0.13))
        .Muzzle(2, 0)
        .Moves(idle: Breathing(), walk: Lumbering(0.9), shoot: Slamming());

    public static Rig Golem() => new Rig(radius: 2.4, height: 5.8)
        .Part(Body, (0, 2, 0), m =>
        {
            // Only some of the rocks drop to detail 0 in a coarse sketch. The chest, shoulders and
            // fists ask for 1 in either case.
            var detail = m.IsCoarse ? 0 : 1;
            m.Topped(Moss, 0.72).At(0, 3.8, -0.1).Rock(Stone, 2.9, 2.4, 2.1, detail: 1);
            m.Up(2.25).Rock(Stone.Shade(0.8), 1.8, 1.3, 1.4, detail);
            m.Topped(Moss, 0.8).At(0, 4.85, 0.75).Rock(Stone.Shade(1.15), 1.1, 1, 1.1, detail);
            m.Mirror().At(0.23, 4.82, 1.28).Box(SideGlow, 0.22, 0.13, 0.12);
            m.Fine.At(0, 5.02, 1.2).Rough(0.03).Box(Stone, 1, 0.22, 0.4).At(0, -0.55, -0.02).Box(Stone.Shade(0.85), 0.75, 0.3, 0.45);
            m.At(0, 3.6, 1).Forward.Gem(SideGlow, 0.36, 0.4, sides: 6);
            m.Fine.At(0, 3.6, 0.95).Forward.Radial(5).Tube(SideGlow, 3, (0, 0.08, 0.3, 0.05), (0.14, 0.02, 0.65, 0.05), (0, -0.14, 1, 0));
            m.At(0.3, 4.7, -0.6).Turn(-20, 0, -8).Mushroom(Side, 1);
            m.At(-0.65, 4.6, -0.5).Turn(-15, 0, 22).Mushroom(Side, 0.62);
            m.Fine.At(-0.2, 3.9, -1.05).Turn(-55, 0, 10).Mushroom(Side, 0.45);
        })
        .Pair("Arm", Body, (1.6, 4.2, 0), m =>
        {
            m.Topped(Side.Grainy(0.1), 0.35).At(1.85, 4.35, 0).Rock(Stone, 1.7, 1.45, 1.7, detail: 1);
            m.At(2.2, 3.15, 0).Rock(Stone.Shade(0.8), 0.95, 1.4, 1);
            m.At(2.3, 1.85, 0.35).Rock(Stone, 1.45, 1.85, 1.5, detail: 1);
            m.Fine.At(2.3, 2.2, 0.3).Rough(0.04).Torus(SideGlow, 0.72, 0.06, sides: 8);
            m.Fine.Row(3, 0, 0, 0.42).At(2.2, 0.9, 0.45).Rock(Stone.Shade(1.12), 0.6, 0.6, 0.45);
        })
        .Twins("Leg", null, (0.8, 2, 0), m =>
        {
            m.Up(1.45).Rock(Stone.Shade(0.85), 1, 1.2, 1.05);
            m.Topped(Moss, 0.85).At(0, 0.5, 0.15).Rock(Stone, 1.3, 1.1, 1.6, m.IsCoarse ? 0 : 1);
        })
        .Muzzle(2, 0)
        .Moves(idle: Breathing(), walk: Lumbering(1.15), shoot: Slamming());

    /// <summary>
    /// Only idle and shoot clips are given. The four legs are drawn inside Body and have no pivots
    /// of their own, so they cannot stride.
    /// </summary>
    public static Rig Dragon() => new Rig(radius: 4.2, height: 8)
        .Part(Body, (0, 5, 0), m =>
        {
            m.Scaled().Tube(Chitin, 8, (0, 4.7, -2.4, 0.62), (0, 5, -1, 0.95), (0, 5.3, 0.5, 1.2), (0, 5.6, 1.8, 0.75));
            m.Fine.Row(4, 0, 0.17, 0.9).Spike(Bone, (0, 5.8, -0.4), (0, 7, -0.95), 0.3);
            m.At(0, 4.5, 1.2).Turn(130, 0, 0).Crystal(Amethyst, 0.35, 0.9);
            // One pass draws the front pair and one the hind pair, with Mirror supplying the other
            // side.
            foreach (var z in (ReadOnlySpan<double>)[1, -1.4])
            {
                var leg = m.Mirror().At(0.8, 4.7, z);
                leg.Tube(Chitin, 5, (0, 0.1, 0, 0.46), (0.35, -0.8, -0.6, 0.26), (0.25, -1.4, 0.1, 0.19));
                leg.Fine.At(0.25, -1.4, 0.1).Fan(3, 40).Spike(Bone, (0, 0, 0), (0, -0.45, 0.55), 0.12);
            }
        })
        .Part("Neck", Body, (0, 5.6, 1.6), m =>
        {
            // The neck starts inside the end of the body tube, at z 1.4 against 1.8, so that the
            // seam stays covered when the neck swings. The tail overlaps the body in the same way.
            m.Scaled().Tube(Chitin, 8, (0, 5.5, 1.4, 0.8), (0, 6, 2.6, 0.62), (0, 5.5, 3.6, 0.52), (0, 4.5, 4.1, 0.48));
            m.Fine.Spike(Bone, (0, 6.4, 2.5), (0, 7.3, 2.2), 0.24).Spike(Bone, (0, 5.9, 3.6), (0, 6.8, 3.7), 0.2);
            m.At(0, 4.3, 4.2).Turn(14, 0, 0).Scale(1.25).SerpentHead();
        })
        .Part("Tail", Body, (0, 4.7, -2.2), m =>
        {
            m.Scaled().Tube(Chitin, 6, (0, 4.75, -2.1, 0.66), (0.3, 4.1, -3.7, 0.46), (-0.3, 3.9, -5.2, 0.3), (0, 4.5, -6.5, 0.12));
            m.At(0, 4.45, -6.3).Fan(3, 38).Turn(-20, 180, 0).Leaf(Side, 0.7, 1.6, thickness: 0.16);
            m.Fine.Spike(Bone, (0.2, 4.6, -3.2), (0.2, 5.5, -3.8), 0.22).Spike(Bone, (-0.1, 4.1, -4.7), (-0.1, 4.9, -5.2), 0.18);
        })
        .Pair("Wing", Body, (0.8, 5.9, 0.6), m =>
        {
            m.Tube(Chitin, 5, (0.7, 5.8, 0.8, 0.4), (2, 6.5, 0.6, 0.26), (3.3, 7, 1.7, 0.22));
            m.Fine.Spike(Bone, (3.3, 7, 1.7), (3.3, 7.3, 2.7), 0.18);
            // All four faces meet at (1.9, 5.9, -1.8). The outermost one runs from the wrist to
            // (3.3, 6.1, -3), which is also the last finger tip of WingTip, so the two membranes
            // join along that edge.
            m.TwoSided.Face(Side, (0.7, 5.8, 0.8), (2, 6.5, 0.6), (1.9, 5.9, -1.8)).Face(SideDark, (0.7, 5.8, 0.8), (1.9, 5.9, -1.8), (0.5, 5.1, -2.2))
                .Face(Side, (2, 6.5, 0.6), (3.3, 7, 1.7), (1.9, 5.9, -1.8)).Face(Side, (3.3, 7, 1.7), (3.3, 6.1, -3), (1.9, 5.9, -1.8));
        })
        .Pair("WingTip", "Wing", (3.3, 7, 1.7), m =>
        {
            // This must equal the pivot of WingTip and the end of the Wing tube, or the outer wing
            // would turn about a point away from its bones.
            Vector3 wrist = new(3.3f, 7, 1.7f);
            ReadOnlySpan<Vector3> tips = [new(8, 6.9f, 1), new(7.3f, 6.3f, -1.7f), new(5.5f, 6, -3.1f), new(3.3f, 6.1f, -3)];
            for (var i = 0; i < tips.Length; i++)
            {
                // A factor of 1.08 carries each bone 8 percent past its tip, so it pokes out of
                // the membrane: the first ends at x 8.376 rather than 8. That first finger is the
                // leading edge and is thicker.
                m.Spike(Bone, wrist, Vector3.Lerp(wrist, tips[i], 1.08f), i == 0 ? 0.2 : 0.09);
                // The first tip has no earlier neighbour to span to, so four tips give three
                // panels.
                if (i == 0)
                    continue;

                // The trailing edge is notched by pulling the midpoint of two tips a fifth of the
                // way back to the wrist and raising it by 0.15. Between the first two tips the
                // midpoint (7.65, 6.6, -0.35) becomes (6.78, 6.83, 0.06).
                var scallop = Vector3.Lerp(wrist, (tips[i - 1] + tips[i]) / 2, 0.8f) + new Vector3(0, 0.15f, 0);
                m.TwoSided.Face(Side, wrist, tips[i - 1], scallop).Face(Side.Shade(0.85), wrist, scallop, tips[i]);
            }
        })
        .Muzzle(2.8, 5.8)
        .Prominent()
        .Moves(
            idle: Loop(1.5).Flap("Wing", (0, 0, 26)).Flap("WingTip", (0, 0, 22), -0.14).Bob(Body, 0.3, 0.45).Sway("Tail", (7, 8, 0), 0.2).Sway("Neck", (4, 0, 0), 0.4),
            shoot: Attack(1.1, 0.45).Strike("Neck", 0.45, (-26, 0, 0), (8, 0, 0)).Thrust(Body, 0.45, (0, 0.3, -0.5), (0, -0.5, 0.2)));

    public static Rig Hydra()
    {
        var rig = new Rig(radius: 4.5, height: 9)
            .Part(Body, (0, 3, 0), HydraTrunk)
            .Twins("Foreleg", null, (2.3, 2.8, 0.2), m =>
            {
                m.Rough(0.05).Tube(Chitin, 6, (0, 3.3, 0.1, 0.85), (0, 1.7, -0.3, 0.72), (0, 0.6, 0.3, 0.55), (0, 0, 0.3, 0.8));
                m.Topped(Side, 0.3).At(0, 3.2, 0.1).Rock(Bone, 1.8, 1.4, 2);
                m.At(0, 0, 0.3).Fan(3, 38).Spike(Bone, (0, 0.35, 0.5), (0, 0, 1.6), 0.28);
            })
            .Copy("HindLegRight", "ForelegRight", (2.1, 2.8, -3))
            .Copy("HindLegLeft", "ForelegRight", (-2.1, 2.8, -3))
            .Part("Tail", Body, (0, 2.6, -4), m => m.Scaled().Tube(Chitin, 6, (0, 2.8, -3.8, 1), (0.3, 1.8, -5.4, 0.62), (-0.3, 1.6, -6.7, 0.36), (0, 2.4, -7.5, 0.2))
                .At(0, 2.3, -7.4).Turn(-35, 0, 0).Crystal(Amethyst, 0.38, 1.5));

        // One graph serves all three heads. The idle and walk clips below name no head, so this
        // loop is what moves the necks.
        var weaving = AnimationGraph.Of(Loop(3.4).Sway("", (0, 9, 0)).Bob("", 0.15, 0, 2));
        rig.Part(Head(0), (0, 3.8, 0.8), m => HydraNeck(m, crest: 8))
            .Part(Head(1), (1.2, 3.5, 0.5), m => HydraNeck(m.At(0, 0, -0.5), crest: 6.3, from: 1.2, to: 3.5))
            .Part(Head(2), (-1.2, 3.5, 0.5), m => HydraNeck(m.At(0, 0, -0.5), crest: 6.3, from: -1.2, to: -3.5));
        // Each head gets its own muzzle point, attached to it so that the point follows the
        // weaving. The x values match where the necks end, and the side heads use 5.9 instead of
        // 6.4 because their necks are drawn 0.5 further back.
        for (var i = 0; i < 3; i++)
            rig.Looping(Head(i), weaving).Point(PartNames.Muzzle, (i switch { 0 => 0, 1 => 3.5, _ => -3.5 }, 2.8, i == 0 ? 6.4 : 5.9), Head(i));

        return rig.Prominent().Moves(
            idle: Loop(3.4).Bob(Body, 0.07).Sway("Tail", (0, 12, 0)),
            walk: Loop(1.3).Stride("Foreleg", 22, 0.4).Stride("HindLeg", 22, 0.4, 0.55).Bob(Body, 0.1, 0, 2).Sway("Tail", (0, 16, 0)));
    }

    private static void HydraTrunk(Sketch m)
    {
        m.Scaled().Rough(0.08).Hull(Chitin, 9, (-4.3, 2.8, 0.9, 0.8), (-3, 3, 1.9, 1.5), (-1.3, 3.2, 2.2, 1.9), (0.5, 3.3, 2.3, 1.8), (1.7, 3.2, 1.3, 1.1));
        m.At(0, 4.6, -1.2).Turn(-18, 0, 0).Crystal(Amethyst, 0.6, 2.6).At(0, -0.1, -1.4).Turn(-18, 0, 0).Crystal(Amethyst, 0.45, 1.8);
        m.Mirror().Row(3, -0.15, -0.25, -1.2).Tube(Bone, 4, (1.2, 4.1, -1.5, 0.32), (1.9, 5, -1.8, 0.2), (1.8, 5.9, -2.4, 0));
    }

    /// <summary>
    /// Draws a neck that climbs from x = from to its crest, then bends down to a head at x = to.
    /// The second tube point lies at crest - 1.8 and the base at 3.4, so crest has to exceed 5.2
    /// for the neck to rise from its root.
    /// </summary>
    private static void HydraNeck(Sketch m, double crest, double from = 0, double to = 0)
    {
        // Two thirds of the way across: from 1.2 to 3.5 gives about 2.73, so most of the sideways
        // reach comes before the crest.
        var midway = (from + to * 2) / 3;
        // The head hangs lower on a lower neck, but by less than the crest drops: a crest of 8
        // gives 4.7 and one of 6.3 gives 4.19.
        var chin = crest * 0.3 + 2.3;
        m.Scaled().Tube(
            Chitin, 7, (from, 3.4, 0.9, 0.95), ((from + midway) / 2, crest - 1.8, 0.9, 0.72), (midway, crest - 0.2, 1.6, 0.62),
            (to, crest, 2.9, 0.56), (to, crest - 1, 3.7, 0.54), (to, chin, 3.9, 0.56));
        m.Fine.Spike(Bone, (midway, crest, 1.6), (midway, crest + 1.1, 0.8), 0.26).Spike(Bone, (to, crest + 0.3, 2.9), (to, crest + 1.5, 2.8), 0.26);
        m.At(to, chin - 0.1, 4).Turn(16, 0, 0).Scale(1.4).SerpentHead();
    }

    private static AnimationClip Breathing() => Loop(3.6).Bob(Body, 0.06).Flap("Arm", (2, 0, 2), 0.2);

    /// <summary>
    /// Needs parts named Leg, Arm and Body. Only the length of the loop varies, 0.9 for Brute and
    /// 1.15 for Golem, so both swing through the same angles.
    /// </summary>
    private static AnimationClip Lumbering(double seconds) =>
        Loop(seconds).Stride("Leg", 28, 0.3).Stride("Arm", 20, 0, 0.5).Sway(Body, (0, 7, 4)).Bob(Body, 0.1, 0.25, 2);

    /// <summary>
    /// Each pair of tuples is a wind-up and a blow: the arms and body swing back and the body lifts
    /// by 0.3, then everything comes down at Slam.
    /// </summary>
    private static AnimationClip Slamming() => Attack(1.1, Slam)
        .StrikeBoth("Arm", Slam, (-150, 0, 0), (-48, -12, 0)).Strike(Body, Slam, (-16, 0, 0), (24, 0, 0)).Thrust(Body, Slam, (0, 0.3, 0), (0, -0.3, 0));

    /// <summary>
    /// Scaled recolours Chitin alone, by the way a surface faces: a normal.Y of 0.8 becomes Side,
    /// -0.9 becomes Sapwood and 0.1 stays Chitin. Other paints pass through, so crystals or bones
    /// drawn on the same chain keep their colours, and a tube in another paint would get no belly.
    /// </summary>
    extension(Sketch m)
    {
        /// <summary>Gives a serpent its coloured back and pale belly.</summary>
        private Sketch Scaled() => m.Brushed((_, normal, paint) => paint != Chitin ? paint : normal.Y switch
        {
            > 0.45f => Side.Grainy(0.1),
            < -0.6f => Sapwood,
            _ => paint,
        });

        // The head looks along +z with its neck joint near the origin, so callers place, tilt and
        // scale the pen first. The lower jaw falls away from the upper one towards the front,
        // which leaves the mouth open around the glowing cone.
        private void SerpentHead()
        {
            m.Topped(Side, 0.7).Hull(Chitin, 6, (-0.55, 0, 0.4, 0.35), (0.2, 0.08, 0.72, 0.5), (0.9, 0, 0.46, 0.28), (1.85, -0.04, 0.3, 0.17));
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
