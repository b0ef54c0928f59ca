/*
 * Lays out the island's ground, sea and growth from ready-made tiles, then adds the windmill's
 * sails, the effects and the landmarks that change with their point's owner. Add needs the map
 * points to be in place already, because AddChange looks each one up. Effects that belong to one
 * state of a landmark hang under that state's object, so they come and go with it. The particle
 * effects are shared, while tint and scale are set for each use.
 */
namespace Morvane.Content.Scenes;

/// <summary>Puts the island into the map scene, with all that moves on it.</summary>
internal static class MapScenery
{
    private static readonly ParticleEffect Smoke = new()
    {
        Shape = ParticleShape.Smoke, Blend = Blend.Alpha, Rate = 2.5f, Lifetime = (5, 7), Direction = new(0.35f, 1, 0.1f), Cone = 12,
        Speed = (1.2f, 1.8f),
        Size = (1.6f, 2.4f), Growth = 3, Spin = (-15, 15), Color = Color.Hex(0x3A3038, 0.6f), EndColor = Color.Hex(0x8A7C88, 0.4f),
        FadeIn = 0.1f,
    };

    private static readonly ParticleEffect Flames = new()
    {
        Shape = ParticleShape.Flame, Rate = 9, Lifetime = (0.7f, 1.1f), Radius = (0, 0.7f), Cone = 10, Speed = (2, 3),
        Size = (1.8f, 2.6f), Growth = 0.3f,
        Color = Color.Hex(0xFFC060), EndColor = Color.Hex(0xFF4A1A),
    };

    /// <summary>
    /// Sets no colour of its own: the two swarms in Add tint their emitters, one pale green and one
    /// orange.
    /// </summary>
    private static readonly ParticleEffect Specks = new()
    {
        Rate = 22, Lifetime = (3, 6), Area = new(65, 2, 32), Cone = 50, Speed = (0.4f, 1.2f), Size = (0.5f, 1), FadeIn = 0.3f,
    };

    private static readonly ParticleEffect Shadow = new()
    {
        Shape = ParticleShape.Smoke, Rate = 5, Lifetime = (2.5f, 4), Area = new(1, 4, 0.2f), Direction = new(0, 0.6f, -1), Cone = 50,
        Speed = (0.6f, 1.5f),
        Size = (2, 3.5f), Growth = 2, Spin = (-25, 25), Color = Color.Hex(0x7A34D8, 0.4f), FadeIn = 0.3f,
    };

    /// <summary>
    /// Turns about z, the axis along which the sails are set out in front of the mill.
    /// </summary>
    private static AnimationGraph Turning =>
        field ??= AnimationGraph.Of(new AnimationClip(9, isLooping: true).Turn("", turn => new(0, 0, 360 * turn)));

    public static void Add(SceneObject world, WorldMapPoints points)
    {
        var terrain = world.Child("Terrain");
        terrain.Layer = GameLayers.TerrainLayer;
        terrain.Add<TerrainEditorObject>();
        terrain.Add(new TerrainCollider { HeightAt = MapGeography.HeightAt });
        terrain.Add(new MeshView { Mesh = MapGround.OpenSea, Material = Material.Water });

        var decoration = world.Child("Decoration");
        decoration.Add<TerrainEditorDecoration>();
        foreach (var tile in MapTile.All)
        {
            Show(terrain, tile.Land, Material.Ground);
            Show(terrain, tile.Sea, Material.Water);
            Show(decoration, tile.Growth, Material.Solid);
        }

        var sails = decoration.Child("Sails", Above(MapLandmarks.Windmill, 4.3f) - Vector3.UnitZ * 1.6f);
        // The one thing on the map that moves and would cast a shadow: with it casting, the map's shadows would be drawn anew every frame.
        sails.Add(new MeshView { Mesh = MapLandmarks.Sails, Material = Material.Ground });
        sails.Add(new Animator { Graph = Turning });

        Emit(decoration, Smoke, Above(MapGeography.Volcano, 3), scale: 2.6f);
        Emit(decoration, Specks, new(55, 5, -55)).Tint = Color.Hex(0x9CFFD8);
        Emit(decoration, Specks, new(70, 9, 48)).Tint = Color.Hex(0xFF8A3C);

        // Keyed by place, so no two changes can share one: ToDictionary throws on a repeated key,
        // and the lookups below throw if Beacon, Door or Foundry is missing from Changes.
        var changes = MapLandmarks.Changes.ToDictionary(change => change.Place, change => AddChange(decoration, change, points));
        Emit(changes[MapLandmarks.Beacon].Ours, Flames, new(0, 8, 0));
        Emit(changes[MapLandmarks.Door].Theirs, Shadow, new(0, 6, -2));
        // Three chimneys in a row, at x = -3.2, 0 and 3.2 from the foot of the landmark.
        for (var chimney = -1; chimney <= 1; chimney++)
            Emit(changes[MapLandmarks.Foundry].Theirs, Smoke, new(chimney * 3.2f, 9, 0.8f), scale: 0.8f);
    }

    /// <summary>
    /// After goes with the player's ownership and Before with any enemy's. The vision sits on foot,
    /// the parent of both looks, so switching a look off doesn't switch off the vision as well.
    /// </summary>
    private static (SceneObject Ours, SceneObject Theirs) AddChange(SceneObject parent, MapChange change, WorldMapPoints points)
    {
        var foot = parent.Child("Landmark", change.Foot);
        var looks = (Ours: foot.Child("After"), Theirs: foot.Child("Before"));
        looks.Ours.Add(new MeshView { Mesh = change.After });
        looks.Theirs.Add(new MeshView { Mesh = change.Before });
        foot.Add(MapPointRig.ByAllegiance(points.GetPoint(change.PointID), looks.Ours, looks.Theirs));
        return looks;
    }

    /// <summary>
    /// The Y of the flat place is the map's z. The height is counted from the ground there, so a
    /// landmark's parts follow if the terrain is reshaped.
    /// </summary>
    private static Vector3 Above(Vector2 place, float height) => MapGeography.OnGround(place.X, place.Y) + Vector3.UnitY * height;

    /// <summary>
    /// A tile may lack land, sea or growth; its empty mesh then gets no object.
    /// </summary>
    private static void Show(SceneObject parent, Mesh mesh, Material material)
    {
        if (mesh.TriangleCount > 0)
            parent.Child("Tile").Add(new MeshView { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// Returns the emitter so that a caller can tint this one use without touching the shared
    /// effect.
    /// </summary>
    private static ParticleEmitter Emit(SceneObject parent, ParticleEffect effect, Vector3 at, float scale = 1) =>
        parent.Child("Effect", at, scale: scale).Add(new ParticleEmitter
        {
            Effect = effect, IsLooping = true, PlaysWhenEnabled = true, IsPrewarmed = true,
        });
}
