namespace Morvane.Content.Templates;

/// <summary>What tells the player about a unit. All are shared meshes, so that a whole army's are drawn together.</summary>
internal static class UnitMarkers
{
    private const float OrderTime = 1.3f;

    private static readonly Material Plain = new() { IsLit = false, CastsShadow = false, IsTwoSided = true };

    private static Mesh BarBack => field ??= Sketch.Mesh(m => m.Upright.Patch(0x12141C, (-0.53, -0.8), (0.53, -0.8), (0.53, 0.8), (-0.53, 0.8)));

    private static Mesh BarFill => field ??= Sketch.Mesh(m => m.Upright.Patch(Paint.ViewTint.Shade(0.9), (0, -0.5), (1, -0.5), (1, 0.5), (0, 0.5)));

    private static Mesh Ring => field ??= Sketch.Mesh(m =>
    {
        var light = Paint.ViewTint.Glowing();
        m.Ring(light.Faded(0), light.Faded(0.45), 0.3, 0.7, 20).Ring(light, light, 0.7, 1, 20);
    });

    // A gem that hangs point down over the unit, lit so that its faces tell apart from any side.
    private static Mesh Pin => field ??= Sketch.Mesh(m =>
        m.Lathe(Paint.ViewTint.Shade(0.8).Glowing(0.6), 4, (0, 0), (0.42, 0.95, Paint.ViewTint.Glowing(0.8)), (0, 1.4, Paint.ViewTint.Glowing())));

    private static AnimationGraph Hovering => field ??= AnimationGraph.Of(new AnimationClip(1.6f, isLooping: true)
        .Move("Pin", progress => new(0, 0.35f * MathF.Sin(progress * MathF.Tau), 0))
        .Turn("Pin", progress => new(0, 360 * progress, 0)));

    private static Mesh AimArrow => field ??= Sketch.Mesh(m =>
    {
        for (var i = 0; i < 6; i++)
            m.At(0, 0, 3.5 + i * 2.4).Mirror().Patch(Paint.ViewTint.Faded(1 - i * 0.14), (0, 0.3), (1.1, -0.7), (1.1, 0), (0, 1));
    });

    private static Flare HeroRing => field ??= Flare.Turning(Sketch.Mesh(m =>
    {
        m.Ring(Paint.ViewTint.Faded(0), Paint.ViewTint.Faded(0.45), 0.55, 0.92, 24).Ring(Paint.ViewTint, Paint.ViewTint, 0.92, 1, 24);
        m.Radial(4).Patch(0xF2CB73, (0, 0.84), (0.14, 1), (0, 1.28), (-0.14, 1));
    }), 9);

    private static Flare Charge => field ??= Icon(0xFF8A50, m =>
        m.Row(2, 0, 0, 0.6).Mirror().Patch(Paint.ViewTint, (0, 0), (0.7, -0.55), (0.7, -0.15), (0, 0.4)));

    private static Flare Stand => field ??= Icon(0xFFD870, m =>
        m.Patch(Paint.ViewTint, (-0.6, 0.55), (0, 0.75), (0.6, 0.55), (0.52, -0.2), (0, -0.8), (-0.52, -0.2)));

    private static Flare Walk => field ??= Icon(0x8CF0C8, m =>
        m.Patch(Paint.ViewTint, (-0.22, -0.7), (0.22, -0.7), (0.22, 0), (0.65, 0), (0, 0.8), (-0.65, 0), (-0.22, 0)));

    public static UnitWounds WoundBar(SceneObject root, UnitBase unit, Rig rig)
    {
        var holder = root.Child("Wounds", new(0, rig.Height + 0.4f, 0));
        var bar = holder.Child("Bar").Inactive();
        bar.Transform.LocalScale = new(Math.Clamp(rig.Radius * 1.7f, 1.7f, 6), rig.Radius > 2 || unit.StaticData.IsHero ? 0.32f : 0.2f, 1);
        bar.Add(new MeshView { Mesh = BarBack, Material = Plain });
        var fill = bar.Child("Fill", new(-0.5f, 0, -0.06f)).Add(new MeshView { Mesh = BarFill, Material = Plain });
        return holder.Add(new UnitWounds { _unit = unit, _vision = bar, _woundImage = bar.Add(new WorldBar { _fill = fill }) });
    }

    /// <summary>A bright ring round the unit and a gem over its head, so that the opening view, where a line trooper is a dozen pixels wide, shows what was picked.</summary>
    public static Selection SelectionMarks(SceneObject root, UnitBase unit, Rig rig)
    {
        var marks = root.Child("Selection").Inactive();
        // White, as no order's icon is, so that a selection is never taken for an answer to an order.
        var tint = Color.Hex(0xF2FAFF);
        marks.Child("Ring", new(0, 0.14f, 0), scale: rig.Radius + 0.9f).Add(new MeshView { Mesh = Ring, Material = Material.Overlay, Tint = tint });
        var pin = marks.Child("Pin", new(0, rig.Height + 0.9f, 0), scale: 2.2f + rig.Radius * 0.3f);
        pin.Add(new MeshView { Mesh = Pin, Material = Material.Ground, Tint = tint });
        marks.Add(new Animator { Graph = Hovering });
        return root.Add(new Selection { _unit = unit, _effect = marks, _pin = pin });
    }

    /// <summary>Pops up over the unit for a moment, as its answer to the order.</summary>
    public static SceneObject OrderIcon(SceneObject root, UnitOrder order, Rig rig)
    {
        var flare = order switch { UnitOrder.GeneralAttack => Charge, UnitOrder.HoldPosition => Stand, _ => Walk };
        var icon = flare.AddTo(root, 0.6f + rig.Radius * 0.25f, y: rig.Height + 1).Inactive();
        icon.Add(new SwitchOff(OrderTime));
        return icon;
    }

    /// <summary>A ring in the side's colour, by which a hero is found in a crowd, and the arrow that shows its aim.</summary>
    public static void HeroMarks(SceneObject root, UnitBase unit, Rig rig)
    {
        root.Showing(new UnitVision { _unit = unit }, HeroRing.AddTo(root, rig.Radius + 1.1f).SidePainted());
        var arrow = root.Child("Aim", new(0, 0.16f, 0));
        var image = arrow.Add(new MeshView { Mesh = AimArrow, Material = Material.Overlay, Tint = Color.Hex(0x9CE0FF, 0.85f) });
        arrow.Add(new PlayerShootingArrow { _unit = unit, _images = [image], _alphaSpeed = 4 });
    }

    private static Flare Icon(uint color, Action<Sketch> draw) =>
        Flare.Steady(Sketch.Mesh(m => m.Turn(-35, 0, 0).Add(Sketch.Mesh(draw), Color.Hex(color))), OrderTime);
}
