/*
 * Gives the two-legged heroes their shared size, legs and clips for standing and running. Legs
 * adds the Leg and Shin pairs to a rig; the clips move these by name, along with the body, head,
 * cape and arms that the hero supplies.
 */
using static Morvane.Content.Models.Gestures;
using static Morvane.Content.Models.PartNames;
using static Morvane.Content.Models.UnitPaints;

namespace Morvane.Content.Models;

/// <summary>What the two-legged heroes share: legs, and the ways of standing and running.</summary>
internal static class Figures
{
    /// <summary>Heroes are built larger than life, so that they stand out among tanks.</summary>
    public const double Stature = 1.2;

    public static AnimationClip Breathing() =>
        Loop(3.2).Bob(Body, 0.035).Flap("Arm", (2, 0, 1.5), 0.15).Sway("Head", (0, 9, 0), 0.3).Sway("Cape", (3, 0, 1.5), 0, 2);

    public static AnimationClip Standing() => Breathing()
        .Lean("LegRight", (10, 22, 7)).Lean("ShinRight", (4, 0, -5)).Lean("LegLeft", (-16, -14, -7)).Lean("ShinLeft", (15, 0, 5));

    /// <summary>
    /// The arms swing half a cycle off the legs, and the body bobs twice per loop, once for each
    /// footfall.
    /// </summary>
    public static AnimationClip Running() => Loop(0.64)
        .Stride("Leg", 30, 0.1).Knees("Shin", 60).Stride("Arm", 10, 0, 0.5)
        .Lean(Body, (7, 0, 0)).Sway(Body, (0, 6, 0)).Bob(Body, 0.09, 0.25, 2).Lean("Cape", (20, 0, 0)).Sway("Cape", (6, 0, 0), 0, 2);

    /// <summary>
    /// The hip moves out with the thigh's radius of 0.28 * girth, so the inner side stays at x 0.1
    /// for any girth.
    /// </summary>
    public static Rig Legs(this Rig rig, Paint thigh, Paint greave, Paint trim, double girth) => rig
        .Twins("Leg", null, (0.1 + 0.28 * girth, 2.15, 0), m => m.Tube(thigh, 6, (0, 2.25, 0, 0.28 * girth), (0, 1.2, 0.06, 0.2 * girth)))
        .Twins("Shin", "Leg", (0.1 + 0.28 * girth, 1.2, 0.06), m =>
        {
            // Height stays unscaled, so foot and knee keep their places.
            m = m.Scale(girth, 1, girth);
            m.Lathe(greave, 6, (0.19, 0.15), (0.26, 0.85), (0.23, 1.1, trim), (0.28, 1.25));
            m.Hull(greave, 6, (-0.25, 0.15, 0.19, 0.15), (0.2, 0.14, 0.23, 0.14, trim), (0.58, 0.06, 0.08, 0.06));
            m.Fine.At(0, 1.22, 0.22).Gem(trim, 0.16, 0.5);
        });
}
