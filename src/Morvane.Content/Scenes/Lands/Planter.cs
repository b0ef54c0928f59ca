namespace Morvane.Content.Scenes;

/// <summary>Stands props on a landscape, the same way every time, and keeps groves clear of what was built.</summary>
internal sealed class Planter(SceneObject root, Landscape landscape)
{
    private const float ShadowReach = 45;

    private readonly RandomStream _random = new(7);
    private readonly List<(Vector3 Center, float Radius)> _clearings = [];

    public SceneObject Root => root;

    public SceneObject Build(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        var at = new Vector3(x, MathF.Max(landscape.Height(x, z), Landscape.WaterLevel), z);
        _clearings.Add((at, (prop.Near.Max - prop.Near.Min).Flat().Length() * scale / 2));
        return prop.Place(root, at, yaw, scale, Land.Beyond(x, z) < ShadowReach);
    }

    /// <summary>Lays something flat on the field itself.</summary>
    public void Inlay(Prop prop, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            prop.Place(root, new(x, 0, z), _random.Value * 360, _random.Range(0.9f, 1.2f), castsShadow: false);
    }

    /// <summary>Tries places about <paramref name="spacing"/> apart, between two distances from the field, each with its own chance.</summary>
    public void Grove(Prop[] props, (float From, float To) ring, float spacing, (float Least, float Most) scale, Func<Vector3, float> chance)
    {
        for (var x = -Land.HalfWidth - ring.To; x < Land.HalfWidth + ring.To; x += spacing)
        {
            for (var z = -Land.HalfLength - ring.To; z < Land.HalfLength + ring.To; z += spacing)
            {
                var at = new Vector3(x + _random.Value * spacing * 0.8f, 0, z + _random.Value * spacing * 0.8f);
                var beyond = Land.Beyond(at.X, at.Z);
                if (beyond < ring.From || beyond > ring.To || _clearings.Exists(clearing => IsIn(at, clearing)))
                    continue;

                at.Y = landscape.Height(at.X, at.Z);
                if (!_random.Chance(chance(at)))
                    continue;

                // On a slope it stands at the foot, so that nothing of it floats.
                var foot = MathF.Min(MathF.Min(HeightBeside(at, 2, 0), HeightBeside(at, -2, 0)), MathF.Min(HeightBeside(at, 0, 2), HeightBeside(at, 0, -2)));
                at.Y = MathF.Max(foot, Landscape.WaterLevel + 0.05f);
                _random.Pick(props).Place(root, at, _random.Value * 360, _random.Range(scale.Least, scale.Most), beyond < ShadowReach);
            }
        }
    }

    private static bool IsIn(Vector3 at, (Vector3 Center, float Radius) clearing) =>
        at.GroundDistanceSquared(clearing.Center) < clearing.Radius * clearing.Radius;

    private float HeightBeside(Vector3 at, float x, float z) => landscape.Height(at.X + x, at.Z + z);
}
