namespace Morvane.Content.Scenes;

/// <summary>The looks of a battlefield: a flat, clear field about the origin, the country that closes it in, and its light.</summary>
public abstract class Land
{
    public const float HalfWidth = 70, HalfLength = 100;

    // The radius and the length that obstacles and walls are drawn for.
    private const float ObstacleRadius = 5, WallLength = 8, WallThickness = 2;

    protected static readonly Noise Broad = new(11), Patchy = new(12), Ragged = new(13);

    private TerrainMeshes? _meshes;

    public abstract Prop[] Trees { get; }

    public abstract Prop[] Rocks { get; }

    public abstract Prop[] Ruins { get; }

    /// <summary>Small enough to walk over.</summary>
    public abstract Prop[] Scatter { get; }

    public abstract LandStyle Style { get; }

    public abstract Landscape Landscape { get; }

    /// <summary>How far a place lies outside the field; negative within it.</summary>
    public static float Beyond(float x, float z)
    {
        var over = new Vector2(MathF.Abs(x) - HalfWidth, MathF.Abs(z) - HalfLength);
        return Vector2.Max(over, Vector2.Zero).Length() + MathF.Min(MathF.Max(over.X, over.Y), 0);
    }

    /// <summary>An object that carries the <see cref="SunLight"/>.</summary>
    public abstract SceneObject Sun();

    public abstract Atmosphere Air();

    public abstract PostEffects Grade();

    public SceneObject Terrain()
    {
        var terrain = new SceneObject("Terrain");
        (_meshes ??= new(this)).Show(terrain);
        Furnish(new(terrain, Landscape));
        return terrain;
    }

    public SceneObject Rain() => Weather.Rain();

    /// <summary>What stands round the field in one mode of battle.</summary>
    public SceneObject Dressing(BattleType type) => Dressings.Of(type, Style);

    /// <summary>Fills a circle. Any number is a variant.</summary>
    public SceneObject Obstacle(float radius, int variant)
    {
        var obstacle = new SceneObject("Obstacle");
        var (prop, scale) = (Style.Obstacles[Math.Abs(variant) % Style.Obstacles.Length], radius / ObstacleRadius);

        // A wide one grows less in height, or it would hide the fight behind it.
        prop.Place(obstacle, default, variant * 67).Transform.LocalScale = new(scale, MathF.Min(scale, MathF.Sqrt(scale)), scale);
        return obstacle;
    }

    /// <summary>Centred, and running along x.</summary>
    public SceneObject Wall(float length, float thickness)
    {
        var wall = new SceneObject("Wall");
        var pieces = Math.Max(1, (int)MathF.Round(length / WallLength));
        for (var i = 0; i < pieces; i++)
        {
            var piece = Style.Wall.Place(wall, new(length * ((i + 0.5f) / pieces - 0.5f), 0, 0));
            piece.Transform.LocalScale = new(length / pieces / WallLength, 1, thickness / WallThickness);
        }

        return wall;
    }

    /// <summary>What lies at a place on the level ground, given a <paramref name="luck"/> from 0 to 1.</summary>
    internal abstract Prop? ScatterAt(Vector3 at, float luck);

    protected static SceneObject SunOf(Vector3 angles, uint color, float intensity)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = angles;
        sun.Add(new SunLight { Color = Color.Hex(color), Intensity = intensity });
        return sun;
    }

    // Fades out in the distance, where cutting the ground would only cost triangles.
    protected static float Patches(Vector3 at) => Patchy.Fractal(at.X / 22, at.Z / 22) * Scalar.SmoothStep(75, 25, Beyond(at.X, at.Z));

    protected static float Drifts(Vector3 at) => Broad.At(at.X / 12 + 40, at.Z / 12);

    protected static float Fray(Vector3 at) => Ragged.At(at.X / 5, at.Z / 5);

    /// <summary>Like <see cref="Beyond"/>, but from a wavy line that leaves a verge round the field.</summary>
    protected static float Wild(float x, float z) => Beyond(x, z) - 14 + Broad.At(x / 23, z / 23) * 5;

    /// <summary>Rises from 0 to <paramref name="steps"/> in level terraces as <paramref name="amount"/> goes from 0 to 1.</summary>
    protected static float Terraces(float amount, int steps)
    {
        var climbed = Scalar.Clamp01(amount) * steps;
        return MathF.Floor(climbed) + Scalar.SmoothStep(0, 0.3f, climbed % 1);
    }

    /// <summary>The far range that hides the horizon.</summary>
    protected static float Mountains(float x, float z, float height) =>
        Scalar.SmoothStep(130, 340, Beyond(x, z)) * height * MathF.Pow(1 - MathF.Abs(Broad.Fractal(x / 110 + 7, z / 110)), 3.5f);

    /// <summary>Plants and builds what stands on the land, and starts its ambient particles.</summary>
    private protected abstract void Furnish(Planter planter);
}
