/*
 * Turns a unit kind into a scene tree. Design picks the rig, Of keeps it, and Build, Ghost and
 * Silhouette run the rig's own Build with a different choice of mesh, tint and material for the
 * parts. The reworked meshes of ghosts and silhouettes are kept too, keyed by the mesh they come
 * from, so repeated builds share them. Nothing is removed from the three caches, so their contents
 * last as long as the program.
 */
using System.Collections.Concurrent;

namespace Morvane.Content.Models;

/// <summary>The model of every unit kind, as a dormant tree with its animator on the root.</summary>
public static class UnitModels
{
    /// <summary>
    /// Carried in the tint's alpha, which SidePalette.Paint keeps, so a ghost can change sides and
    /// stay see-through.
    /// </summary>
    private const float GhostOpacity = 0.55f;

    private static readonly ConcurrentDictionary<UnitName, Rig> Rigs = [];
    private static readonly ConcurrentDictionary<Mesh, Mesh> Spectral = [];
    private static readonly ConcurrentDictionary<Mesh, Mesh> Blackened = [];

    /// <summary>
    /// None is left out because Design throws for it. A new member of UnitName is listed here at
    /// once, so it needs its own case in Design.
    /// </summary>
    public static IEnumerable<UnitName> Kinds => Enum.GetValues<UnitName>().Where(kind => kind != UnitName.None);

    /// <summary>
    /// Design calls back into Of for DrakhinsGhost. That works because GetOrAdd runs its factory
    /// outside the dictionary's locks, and the two kinds then share one Rig. If Design throws,
    /// nothing is stored.
    /// </summary>
    public static Rig Of(UnitName kind) => Rigs.GetOrAdd(kind, Design);

    public static SceneObject Build(UnitName kind, SideColor side = SideColor.Blue, bool isAlwaysNear = false)
    {
        if (kind == UnitName.DrakhinsGhost)
            return Ghost(kind, side, isAlwaysNear);

        var rig = Of(kind);
        // At infinity the far mesh's distance is never reached, so the near one stays however far
        // off the camera is.
        var farDistance = isAlwaysNear ? float.PositiveInfinity : rig.FarDistance;
        return rig.Build(part => new() { Mesh = part.Near, FarMesh = part.Far, FarDistance = farDistance, Tint = SidePalette.Of(side) });
    }

    /// <summary>See-through and shining in the side's colour.</summary>
    public static SceneObject Ghost(UnitName kind, SideColor side = SideColor.Blue, bool isAlwaysNear = false) =>
        Of(kind).Build(part => new()
        {
            Mesh = Spectral.GetOrAdd(part.Near!, Haunt),
            FarMesh = part.Far is { } far ? Spectral.GetOrAdd(far, Haunt) : null,
            FarDistance = isAlwaysNear ? float.PositiveInfinity : Of(kind).FarDistance,
            Material = Material.Translucent,
            Tint = SidePalette.Of(side).WithAlpha(GhostOpacity),
        });

    /// <summary>All black, for a kind that the player has yet to meet.</summary>
    public static SceneObject Silhouette(UnitName kind) => Of(kind).Build(part => new() { Mesh = Blackened.GetOrAdd(part.Near!, Blacken) });

    /// <summary>
    /// White lets the tint alone set the hue. The second figure rises from 0.35 to 1 as Glow goes
    /// from 0 to 1, and the third falls from 0.85 to 0.45 as the paint's green does the same, so
    /// differences between the old paints still show.
    /// </summary>
    private static Mesh Haunt(Mesh mesh) =>
        Sketch.Mesh(m => m.Brushed((_, _, paint) => new(Color.White, 0.35f + paint.Glow * 0.65f, 0.85f - paint.Color.G * 0.4f)).Add(mesh));

    private static Mesh Blacken(Mesh mesh) => Sketch.Mesh(m => m.Brushed((_, _, _) => 0x0D0E14).Add(mesh));

    private static Rig Design(UnitName kind) => kind switch
    {
        UnitName.AlphaDrone => EllariDrones.Dart(),
        UnitName.ShieldDrone => EllariDrones.ShieldBearer(),
        UnitName.OmegaDrone => EllariDrones.LensRing(),
        UnitName.SigmaDrone => EllariDrones.Beacon(),
        UnitName.SmashingTank => EllariEngines.HoverTank(),
        UnitName.Rhinoceros => EllariEngines.Rhinoceros(),
        UnitName.Destroyer => EllariEngines.Destroyer(),
        UnitName.Commander => EllariHeroes.Commander(),
        UnitName.Silentmoon => EllariHeroes.Silentmoon(),
        UnitName.SpiderDrone => DrakhinsDrones.Crawler(),
        UnitName.Demolitionists => DrakhinsDrones.RollingMine(),
        UnitName.Banshee => DrakhinsDrones.BladedWing(),
        UnitName.MagicDisk => DrakhinsDrones.RuneDisk(),
        UnitName.ChimeraTank => DrakhinsEngines.Chimera(),
        UnitName.GhostTank => DrakhinsEngines.Hearse(),
        UnitName.DrakhinsGhost => Of(UnitName.GhostTank),
        UnitName.Hellfire => DrakhinsEngines.Furnace(),
        UnitName.Annihilator => DrakhinsEngines.Tripod(),
        UnitName.Malvire => DarkHeroes.Malvire(),
        UnitName.Lich => DarkHeroes.Lich(),
        UnitName.DarkWeaver => DarkHeroes.DarkWeaver(),
        UnitName.SpiritOfLight => XordsSpirits.Wisp(),
        UnitName.SpiritOfWar => XordsSpirits.WarMask(),
        UnitName.SpiritOfLightning => XordsSpirits.ForkedCrystal(),
        UnitName.Dryad => XordsGrove.Sapling(),
        UnitName.ShieldDryad => XordsGrove.Stump(),
        UnitName.Guardian => XordsGrove.Strider(),
        UnitName.ElectroGuardian => XordsBrutes.Brute(),
        UnitName.Golem => XordsBrutes.Golem(),
        UnitName.Dragon => XordsSerpents.Dragon(),
        UnitName.Abaddon => XordsSerpents.Hydra(),
        UnitName.EllariTower => Structures.Spire(),
        UnitName.DrakhinsTower => Structures.IronTurret(),
        UnitName.XordsTower => Structures.CrystalTree(),
        UnitName.Barricade => Structures.Barricade(),
        UnitName.Cristal => Structures.GreatCrystal(),
        UnitName.Chest => Structures.Coffer(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "That kind has no model."),
    };
}
