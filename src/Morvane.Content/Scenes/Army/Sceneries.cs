/*
 * Builds the backdrops that army models stand in: a camp, a shrine for each faction, and a vault
 * that takes no faction. Lit makes the root with a land's sun, air and grade; AddCamp and
 * AddShrine then fill an object with terrain and props. AddShrine looks up its parents for an
 * Atmosphere, so the shrine must already hang below a root such as Lit returns. Lit and Vault hand
 * back inactive roots, which the caller has to switch on. Court meshes are shared between shrines
 * and the vault through one cache.
 */
namespace Morvane.Content.Scenes;

/// <summary>A corner of each land, dressed as the army's camp or as a shrine for one model.</summary>
internal static class Sceneries
{
    /// <summary>
    /// Filled by CourtOf on first request. Faction.None is a valid key here: the vault's court is
    /// kept under it.
    /// </summary>
    private static readonly Dictionary<Faction, Mesh> Courts = [];

    /// <summary>Over the viewer's left shoulder, so that the faces of the models are lit.</summary>
    public static Vector3 KeyLight => new(40, 38, 0);

    /// <summary>An inactive object with a land's light and air.</summary>
    public static SceneObject Lit(SceneObject parent, Faction faction)
    {
        var (root, land) = (parent.Child(faction.ToString()).Inactive(), Lands.Of(faction));
        // Overrides whatever angles the land's own sun came with, so models are lit from the same
        // side in each land.
        root.Attach(land.Sun()).Transform.EulerAngles = KeyLight;
        root.Add(land.Air());
        root.Child("Grade").Add(land.Grade());
        return root;
    }

    public static void AddCamp(SceneObject camp, Faction faction)
    {
        // The constant seed gives the same camp on each build. Draws are taken in order, so adding
        // or removing one changes all the props placed after it.
        var (land, random) = (Lands.Of(faction), new RandomStream(7));
        // The point HalfLength ahead of the terrain's origin falls at z 52, whatever HalfLength
        // is.
        camp.Attach(land.Terrain(), new(-8, 0, 52 - Land.HalfLength));

        // Mirrors the layout by multiplying x and yaw by the side: the first tent stands at x -22
        // turned -14, then at x 22 turned 14. Trees and rocks share the base places but draw fresh
        // random values, so the halves are not exact copies.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            CampMeshes.Tent.Place(camp, new(side * 22, 0, 35), side * 14);
            CampMeshes.Tent.Place(camp, new(side * 37, 0, 34), side * 25, 0.85f);
            CampMeshes.Tent.Place(camp, new(side * 51, 0, 15), side * 65, 0.9f);
            CampMeshes.Stores.Place(camp, new(side * 29.5f, 0, 29.5f), side * 40);
            CampMeshes.Stores.Place(camp, new(side * 46, 0, 3), side * 100 + 20);
            camp.Attach(Landmarks.Banner(SidePalette.Of(SideColor.Blue)), new(side * 11, 0, 28));

            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(50, 31), (57, 25), (46, 42), (59, 38), (55, 2), (56, -9), (30, 45), (54, -22)])
                random.Pick(land.Trees).Place(camp, new(side * x + random.Range(-2f, 2f), 0, z), random.Range(0f, 360f), random.Range(0.8f, 1.1f));
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(51, -14), (47, 25), (17, 44)])
                random.Pick(land.Rocks).Place(camp, new(side * x, 0, z + random.Range(-2f, 2f)), random.Range(0f, 360f), random.Range(0.45f, 0.7f));
        }
    }

    /// <summary>Surrounds a plinth whose top is at the origin, for a viewer at negative z.</summary>
    public static void AddShrine(SceneObject shrine, Faction faction)
    {
        var (land, random) = (Lands.Of(faction), new RandomStream(11));
        // Lowered by one step because the plinth's top, not the ground, is at the origin. Terrain,
        // court and props hang below this object and so share the drop.
        var ground = shrine.Child("Ground", new(0, -CampMeshes.StepHeight, 0));
        // ShrineHaze copies the air's fog and horizon when it is constructed, to restore them
        // later, so the air must be present and have its final values by now.
        shrine.Add(new ShrineHaze(shrine.FindInParents<Atmosphere>()!, HazeOf(faction)));
        ground.Attach(land.Terrain(), new(0, 0, 62 - Land.HalfLength));
        ground.Child("Court").Add(new MeshView { Mesh = CourtOf(faction), Material = Material.Ground });

        Ring(land.Ruins, [-52, -27, 27, 55], 26, 32, 0.8f);
        Ring(land.Trees, [-72, -62, -41, -34, -14, 12, 19, 38, 45, 64, 75], 30, 48, 1);
        Ring(land.Rocks, [-80, -58, -40, 42, 78], 19, 26, 0.45f);
        // Range takes a start and a count: 71 steps from -35 to 35, times 3, give bearings from
        // -105 to 105 degrees. The arc behind that, where the viewer stands, stays clear.
        Ring(land.Scatter, [.. Enumerable.Range(-35, 71).Select(step => step * 3f)], 13.5f, 26, 1);

        // Bearing 0 points along positive z, away from the viewer. Props are used in turn and
        // start again when the bearings outnumber them, so the array must not be empty. A scale of
        // 0.8 comes out between 0.68 and 0.92.
        void Ring(Prop[] props, float[] bearings, float near, float far, float scale)
        {
            for (var i = 0; i < bearings.Length; i++)
            {
                var place = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(bearings[i])) * random.Range(near, far);
                props[i % props.Length].Place(ground, place, bearings[i] + random.Range(-30f, 30f), scale * random.Range(0.85f, 1.15f));
            }
        }
    }

    /// <summary>The showroom's background for everything that is not a hero.</summary>
    public static SceneObject Vault(SceneObject parent)
    {
        var root = parent.Child("Vault").Inactive();
        root.Child("Sun", angles: KeyLight).Add(new SunLight { Color = Color.Hex(0xFFE2B4), Intensity = 1.05f });
        root.Add(new Atmosphere { Zenith = Theme.Night, Horizon = Color.Hex(0x141830), SkyLight = Color.Hex(0x8088B8), FogStart = 18, FogEnd = 62 });
        root.Child("Grade").Add(new PostEffects { Vignette = 0.45f });
        // The hall's meshes and fires are made in the callback given to Deferred, apart from the
        // light and air above.
        root.Child("Hall", new(0, -CampMeshes.StepHeight, 0)).Add(new Deferred(hall =>
        {
            hall.Add(new MeshView { Mesh = TreasureMeshes.Vault, Material = Material.Ground });
            hall.Child("Court").Add(new MeshView { Mesh = CourtOf(Faction.None), Material = Material.Ground });
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                TreasureMeshes.Brazier.Place(hall, new(side * 6.5f, 0, 7)).Child("Fire", new(0, 3, 0))
                    .Add(new ParticleEmitter { Effect = Fire, IsLooping = true, IsPrewarmed = true, PlaysWhenEnabled = true });
            }
        }));
        return root;
    }

    /// <summary>
    /// Created on first use and then shared by both braziers, so a change to the object would show
    /// in both fires.
    /// </summary>
    private static ParticleEffect Fire => field ??= new()
    {
        Shape = ParticleShape.Flame,
        Rate = 22,
        Radius = new(0, 0.35f),
        Cone = 8,
        Speed = new(1, 2),
        Lifetime = new(0.5f, 0.9f),
        Size = new(0.8f, 1.2f),
        Growth = 0.3f,
        FadeIn = 0.15f,
        Color = Color.Hex(0xFFB040),
        EndColor = Color.Hex(0xE03A10),
    };

    // Dark behind the ivory machines, and glowing behind the iron ones.
    private static Color HazeOf(Faction faction) => Color.Hex(faction switch
    {
        Faction.Drakhins => 0xC0623Au,
        Faction.Xords => 0x2B2456u,
        _ => 0x3F7096u,
    });

    private static Mesh CourtOf(Faction faction)
    {
        var (stone, inlay) = faction switch
        {
            Faction.Ellari => (0x8E8C88, 0xF0C060),
            Faction.Drakhins => (0x5E5254, 0xFF6A24),
            Faction.Xords => (0x5E6470, 0x8CF0B4),
            _ => (0x596382, 0xF0C060),
        };
        // The assignment is also the result: the first call for a faction builds and stores its
        // mesh, and later calls return that same mesh.
        return Courts.TryGetValue(faction, out var court) ? court : Courts[faction] = CampMeshes.Court(stone, Paint.Hex(inlay).Glowing(0.6));
    }
}
