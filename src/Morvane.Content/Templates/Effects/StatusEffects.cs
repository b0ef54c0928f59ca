/*
 * Gives a unit its set of status effects, built once and kept waiting under one child, "Effects".
 * AddTo sizes and places them from the unit's Rig, so a larger unit gets wider plates and higher
 * marks, then hands them to the UnitEffect that it returns. The flares are shared between units,
 * and each AddTo call on them brings the size.
 */
namespace Morvane.Content.Templates;

/// <summary>What shows on a unit that is shielded, silenced, stunned, healed, cursed or webbed.</summary>
internal static class StatusEffects
{
    /// <summary>
    /// Used both for the web's flare and for the time given to Flares in AddTo, so the two end
    /// together.
    /// </summary>
    public const float WebTime = 2;

    private static readonly Color Gold = Color.Hex(0xFFD060);
    private static readonly Color Violet = Color.Hex(0xB060FF);

    private static readonly ParticleEffect Stars = new()
    {
        Shape = ParticleShape.Star, IsAttached = true, Rate = 6, Lifetime = 0.8f, Radius = 1, Swirl = 300, Size = 0.9f, Color = Gold,
    };

    // Big enough to be read from the battle's opening view, where a line trooper is a dozen pixels wide.
    private static readonly ParticleEffect HealMarks = Motes.Crosses with
    {
        Burst = 4,
        Lifetime = (0.8f, 1.2f),
        Area = new(1.4f, 0.8f, 1.4f),
        Speed = (2.5f, 4),
        Size = (1.8f, 2.3f),
    };

    private static readonly ParticleEffect HealGlow = Motes.Flash with { Lifetime = 0.45f, Size = 4.5f, Growth = 1.2f, Color = Color.Hex(0x6CFFB0) };

    private static readonly ParticleEffect Withering = Motes.Twinkles with { Shape = ParticleShape.Flame, Burst = 8, Size = (1.4f, 2.2f), Color = Violet };

    /// <summary>
    /// Three plates, set 1 out from the axis, so the size given to AddTo is also their distance:
    /// rig.Radius + 0.5 keeps them just outside the unit.
    /// </summary>
    private static Flare Plates => field ??= Flare.Turning(Sketch.Mesh(m => m.Radial(3).At(0, 0, 1).Upright
        .Patch(Paint.ViewTint.Faded(0.85), (-0.3, 0.35), (0, 0.45), (0.3, 0.35), (0.27, -0.1), (0, -0.45), (-0.27, -0.1))), 2.2f);

    // A ring with a bar through it.
    private static Flare Ban => field ??= Flare.Turning(Sketch.Mesh(m => m.Ring(Paint.ViewTint, Paint.ViewTint, 0.72, 1, 12)
        .Patch(Paint.ViewTint, (-0.13, -0.8), (0.13, -0.8), (0.13, 0.8), (-0.13, 0.8))), 4);

    private static Flare Web => field ??= Flare.Steady(FlareShapes.Web, WebTime);

    /// <summary>All but the holder lie switched off until they are needed.</summary>
    public static UnitEffect AddTo(SceneObject root, UnitBase unit, Rig rig)
    {
        var holder = root.Child("Effects");
        var stun = holder.Child("Stun", new(0, rig.Height, 0)).Inactive();
        stun.Streaming(Stars);
        var web = holder.Child("Web", new(0, 1, 0)).Inactive().Emitting(Motes.Glint);
        Web.AddTo(web.Flares(WebTime), rig.Radius + 1.6f, y: 0);

        // Go by the assignments and not by the names: _woundsEffect gets the healing marks and
        // _deathEffect the withering. The ban grows slowly with the unit: radii of 1 and 4 give
        // sizes of 0.95 and 1.7.
        return holder.Add(new UnitEffect
        {
            _unit = unit,
            _shieldEffect = Plates.AddTo(holder, rig.Radius + 0.5f, y: 2, color: Gold).Inactive(),
            _silentEffect = Ban.AddTo(holder, 0.7f + rig.Radius * 0.25f, y: rig.Height + 1.3f, color: Violet).Inactive(),
            _stunEffect = stun,
            _woundsEffect = holder.Child("Healing", new(0, rig.Height * 0.7f, 0)).Inactive().Emitting(HealMarks, HealGlow),
            _deathEffect = holder.Child("Withering", new(0, 2, 0)).Inactive().Emitting(Withering),
            _darkWeaverEffect = web,
        });
    }
}
