/*
 * Builds the things sides fight over or march through: portals, healing and harmful circles, flag
 * points and the hill. Each public builder returns a new object that is not yet in the scene;
 * FieldPlan sets its position and attaches it. Whatever can belong to a side gets its looks from
 * BySide, which makes one variant per colour for an ObjectVision. PortalOf and Zone hold what
 * gates and muster circles, and springs and blights, have in common.
 */
namespace Morvane.Content.Scenes;

/// <summary>The portals, zones and goals that stand on battlefields, each a dormant object around its own origin.</summary>
internal static class Objectives
{
    /// <summary>
    /// Sets the sphere in which units appear and, with 1 added, how far the arch stands behind it.
    /// </summary>
    private const float GateSpawnRadius = 4;
    private const float MusterRadius = 9;
    private const float HillArmor = 20;
    private const float HillCrystalRadius = 2.5f;

    private static readonly Color SpringColor = Color.Hex(0xFFE9A0);
    private static readonly Color BlightColor = Color.Hex(0xC850FF);

    /// <summary>
    /// One mesh serves all four variants of the hill: HillLooks passes the side's colour when it
    /// shows the mesh, so no side's colour is baked in here.
    /// </summary>
    private static Mesh Plinth => field ??= Sketch.Mesh(m =>
    {
        var stone = Paint.Hex(0x6F7280, 0.1);
        m.Lathe(stone, 6, (2.9, 0), (2.6, 0.7), (1.7, 0.7), (1.3, 2, Paint.ViewTint.Glowing()), (1.4, 2.3, stone), (2, 2.8), (0, 2.8));
        m.Radial(3).Tube(0xD8B566, 4, (0, 0.5, 2.2, 0.45), (0, 3.2, 2.9, 0.35), (0, 5.4, 2.4, 0));
    });

    /// <summary>
    /// A large gem with four small ones around it, 3.4 from the axis. HillLooks shows it at height
    /// 7.5, well clear of the plinth.
    /// </summary>
    private static Mesh HillCrystal => field ??= Sketch.Mesh(m =>
    {
        var crystal = Paint.ViewTint.Glowing(0.45).Grainy(0.25);
        m.Gem(crystal, 1.8, 8, sides: 6);
        m.Radial(4).At(0, 0.5, 3.4).Gem(crystal, 0.45, 2);
    });

    /// <summary>Looks that sound a fanfare when they appear, unless they are nobody's.</summary>
    public static SceneObject Claimed(this SceneObject looks, Color color) =>
        color == SidePalette.Of(SideColor.White) ? looks : looks.EmitSound(WorldSounds.Capture, Mix.BattleSounds).SceneObject;

    public static SceneObject Gate(Land land, OwnerType owner, float yaw)
    {
        // Units appear in front of the arch, not inside its pillars.
        var gate = PortalOf(owner, yaw, GateSpawnRadius, color => Behind(Landmarks.Portal(land, color), GateSpawnRadius + 1));
        gate.EmitBattleSound(WorldSounds.PortalHum).Varied();
        return gate;
    }

    /// <summary>
    /// The same radius goes to the portal's sphere and to the zone drawn on the ground, so the mark
    /// shows the true area.
    /// </summary>
    public static SceneObject MusterCircle(OwnerType owner, float yaw) =>
        PortalOf(owner, yaw, MusterRadius, color => Landmarks.Zone(MusterRadius, color));

    /// <summary>
    /// Zone has already put the trigger sphere on the object, so HealingCircle finds it in place
    /// when it is added.
    /// </summary>
    public static SceneObject Spring(float radius) =>
        Zone("Spring", radius, SpringColor, BattleEffects.HealingMotes).Add<HealingCircle>().SceneObject;

    public static SceneObject Blight(float radius) =>
        Zone("Blight", radius, BlightColor, BattleEffects.Fumes).Add<DeadCircle>().SceneObject;

    public static SceneObject FlagStart()
    {
        var start = new SceneObject("Flag start");
        start.Attach(Landmarks.Zone(3, SidePalette.Of(SideColor.White)));
        return start.Add<FlagStartBase>().SceneObject;
    }

    /// <summary>
    /// The owner is fixed here, but the looks still start white, as BySide leaves them, until the
    /// vision is given a colour.
    /// </summary>
    public static SceneObject FlagGoal(Land land, OwnerType owner, float yaw)
    {
        var goal = Facing("Flag goal", yaw);
        goal.Add(new FlagFinalPoint { _ownerType = owner, _vision = goal.BySide(color => Landmarks.FlagBase(land, color)) });
        return goal;
    }

    public static SceneObject Hill(Land land, float radius)
    {
        var hill = new SceneObject("Hill");
        // The radius passed in is used three times, for this sphere, the mound and the coloured
        // zone, so what is seen matches what is captured.
        var circle = hill.Child("Circle").Add(new SphereCollider { Radius = radius });
        hill.Attach(Landmarks.Hill(land, radius));
        var vision = hill.BySide(color => HillLooks(radius, color));
        // Only a side that stands on the hill alone holds it: where two stand, nobody's clock runs.
        hill.Add(new CapturePoint { _captureSphere = circle, _isExact = true, _isLostWithoutControl = true });
        hill.Add(new CristalCapturePoint { _vision = vision, _armorUpgradeValue = HillArmor });
        // Only the crystal's 2.5 blocks the way, not the hill's whole radius, since units must be
        // able to stand inside the circle to take it.
        FieldPlan.Block(hill, new() { Radius = HillCrystalRadius });
        return hill;
    }

    /// <summary>One variant for each colour, of which the white one shows until the colour is known.</summary>
    public static ObjectVision BySide(this SceneObject parent, Func<Color, SceneObject> looks)
    {
        // The looks function is called four times straight away, so it must return a new object on
        // each call and not a shared one.
        var vision = parent.Child("Vision");
        return vision.Add(new ObjectVision
        {
            _redVision = Variant(SideColor.Red).Inactive(),
            _greenVision = Variant(SideColor.Green).Inactive(),
            _blueVision = Variant(SideColor.Blue).Inactive(),
            _whiteVision = Variant(SideColor.White),
        });

        SceneObject Variant(SideColor side) => vision.Attach(looks(SidePalette.Of(side)));
    }

    private static SceneObject HillLooks(float radius, Color color)
    {
        var looks = new SceneObject("Looks");
        looks.Attach(Landmarks.Zone(radius, color));
        looks.Show(Plinth, Material.Solid, color);
        looks.Show(HillCrystal, Material.Solid, color, height: 7.5f).Add(new Animator { Graph = ArtefactTemplates.Hovering });
        looks.Stream(BattleEffects.Halo with { Size = 11 }, color.WithAlpha(0.45f), height: 7.5f);
        looks.Stream(BattleEffects.Glitter with { Radius = (2, 4) }, color, height: 2);
        // Comes last and returns the same object, with the fanfare added unless the colour is
        // white. A hill at the start of a battle is therefore silent.
        return looks.Claimed(color);
    }

    /// <summary>
    /// The yaw is used twice, to turn the portal itself and as the rotation of the units it
    /// creates, so they come out facing the way the portal does.
    /// </summary>
    private static SceneObject PortalOf(OwnerType owner, float yaw, float radius, Func<Color, SceneObject> looks)
    {
        var portal = Facing("Portal", yaw);
        var sphere = portal.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        portal.Add(new Portal { _creationSphere = sphere, _vision = portal.BySide(looks), _ownerType = owner, _startUnitRotation = yaw });
        return portal;
    }

    private static SceneObject Zone(string name, float radius, Color color, ParticleEffect vapour)
    {
        var zone = new SceneObject(name);
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        zone.Attach(Landmarks.Zone(radius, color));
        // The with expression makes a changed copy and leaves the shared effect as it was. Motes
        // stay within 85 percent of the radius: 5.95 for a spring of 7.
        zone.Stream(vapour with { Radius = (0, radius * 0.85f) }, color);
        return zone;
    }

    /// <summary>
    /// Sets the rotation on the Transform the object already has. FieldPlan later writes the
    /// position alone, so this turn survives.
    /// </summary>
    private static SceneObject Facing(string name, float yaw) => new(name) { Transform = { LocalRotation = Rotations.Yaw(yaw) } };

    private static SceneObject Behind(SceneObject looks, float distance)
    {
        // Moves the looks and not the portal, whose own position FieldPlan overwrites when it
        // places it.
        looks.Transform.LocalPosition = new(0, 0, -distance);
        return looks;
    }
}
