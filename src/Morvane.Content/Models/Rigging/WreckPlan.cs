/*
 * Works out once how a rig falls apart, then builds any number of wrecks from the result. The
 * constructor picks Open, Topple or Shatter; these fill the list of pieces and write their motion
 * into one clip, to which the final sinking is added. Build then makes a scene object from the
 * pieces and the shared graph. Pieces are stored in their resting pose, and the clip plays offsets
 * from it that start at the living pose and end at zero.
 */
namespace Morvane.Content.Models;

/// <summary>Where the pieces of one model come to lie, and the animation that takes them there.</summary>
internal sealed class WreckPlan
{
    /// <summary>
    /// Names the node that sinks, and also serves as the suffix of each piece's animated child. The
    /// clip finds both by these names.
    /// </summary>
    private const string Remains = "Remains";
    private const float SinkTime = 1.6f;

    // Smaller kinds die by the dozen, so their wrecks are one piece and one draw.
    private const float SmallestToShatter = 1.45f;
    private const float SmallestToShakeTheGround = 2.45f;

    // A tank's turret drops back askew on its hull; a titan's falls off.
    private const float HighestTankTurret = 2;

    private static readonly Color Char = Color.Hex(0x2A2628);

    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// Seeded, so the same rig and seed give the same wreck. Adding or reordering draws changes all
    /// that follow.
    /// </summary>
    private readonly RandomStream _random;
    private readonly AnimationGraph _graph;
    private readonly float _fallTime;
    private readonly Rig _rig;

    public WreckPlan(Rig rig, int seed)
    {
        (_rig, _random, _fallTime) = (rig, new(seed), 0.45f + rig.Height * 0.06f);
        var clip = new AnimationClip(Wrecks.LifeTime);
        var parts = rig.Parts.Where(part => part.Near is not null).ToList();
        // The order decides: a model with a lid opens whatever its size, and a hero falls in one
        // piece however large. Each way must add at least one piece, as the depth below is taken
        // from the highest.
        if (rig.Has(PartNames.Lid))
            Open(clip, parts);
        else if (rig.IsHero || rig.Radius < SmallestToShatter)
            Topple(clip, PartNames.Body, new(0, rig.Height / 2, 0), parts);
        else
            Shatter(clip, parts);

        if (rig.Radius >= SmallestToShakeTheGround && !rig.IsHero)
            clip.Raise(_fallTime, "Explode");
        // Sinking by the highest resting point plus 0.2 hides everything: a wreck 1.5 high goes
        // down 1.7.
        var depth = _pieces.Max(piece => piece.Top) + 0.2f;
        _graph = AnimationGraph.Of(clip.Move(Remains, (Wrecks.LifeTime - SinkTime, default), (Wrecks.LifeTime, new(0, -depth, 0))));
    }

    private static Mesh Rubble => field ??= Sketch.Mesh(m =>
    {
        for (var i = 0; i < 9; i++)
        {
            // Pieces 0, 3 and 6 are embers, the other six char.
            var (paint, size) = i % 3 == 0 ? (UnitPaints.Ember, 0.07) : (Char, m.Random.Range(0.12f, 0.24f));
            m.Yaw(i * 137).At(0, 0, m.Random.Range(0.55f, 1.3f)).Rough(0.04).Open.Cone(paint, size, size, sides: 3);
        }
    });

    public SceneObject Build(Color tint)
    {
        var root = new SceneObject("Wreck");
        var remains = root.Child(Remains);
        foreach (var piece in _pieces)
        {
            // The game turns and places some parts by name, so the fall is played on a child.
            var holder = remains.Child(piece.Name, piece.Pivot).Child(piece.Name + Remains, piece.Shift, piece.Angles);
            // At 0.8 of the rig's distance, wrecks drop to the coarse mesh sooner than living
            // units: 64 becomes 51.2.
            holder.Add(new MeshView { Mesh = piece.Near, FarMesh = piece.Far, FarDistance = _rig.FarDistance * 0.8f, Tint = tint });
        }

        if (_rig.Radius >= SmallestToShatter && !_rig.Has(PartNames.Lid))
            remains.Child("Rubble", scale: MathF.Min(_rig.Radius, 3.5f)).Add(new MeshView { Mesh = Rubble, Material = Material.Ground });
        root.Add(new Animator { Graph = _graph });
        return root;
    }

    /// <summary>
    /// Merges parts into one mesh around the given pivot. Soot depends on position alone, so the
    /// near and far meshes are stained alike.
    /// </summary>
    private static Mesh Burnt(IEnumerable<RigPart> parts, Vector3 pivot, Func<RigPart, Mesh?> meshOf) => Sketch.Mesh(m =>
    {
        var pen = m.Rough(0.05).Brushed((at, _, paint) =>
        {
            var soot = 0.66f + new Noise(3).At(at.X * 1.3f + at.Y, at.Z * 1.3f - at.Y) * 0.4f;
            return new(Color.Lerp(paint.Color.Shade(0.8f), Char, soot), Tint: paint.Tint * 0.55f);
        });
        foreach (var part in parts)
        {
            if (meshOf(part) is { } mesh)
                pen.At(part.Pivot - pivot).Yaw(part.Yaw).Add(mesh);
        }
    });

    private void Open(AnimationClip clip, List<RigPart> parts)
    {
        foreach (var part in parts)
            _pieces.Add(new(part.Name, part.Pivot, part.Near!, part.Far, default, new(part.Name == PartNames.Lid ? -110 : 0, 0, 0)));
        // The lid rests at -110 degrees, so an offset of 110 shows it shut. It swings 12 past its
        // rest at 0.45 seconds and settles at 0.65.
        clip.Turn(PartNames.Lid + Remains, (0, new(110, 0, 0)), (0.45f, new(-12, 0, 0)), (0.65f, default))
            .Raise(0.4f, "OnSpawnArtefactEvent");
    }

    // Each branch of the model that starts at its root or its body comes off whole.
    private void Shatter(AnimationClip clip, List<RigPart> parts)
    {
        foreach (var branch in parts.GroupBy(BranchOf))
            Topple(clip, branch.Key.Name, branch.Key.Pivot, [.. branch]);

        // Climbs until the parent is the body or missing: a barrel on a turret on the body belongs
        // to the turret's branch.
        static RigPart BranchOf(RigPart part) => part.Parent is { Name: not PartNames.Body } parent ? BranchOf(parent) : part;
    }

    private void Topple(AnimationClip clip, string name, Vector3 pivot, List<RigPart> parts)
    {
        var (near, far) = (Burnt(parts, pivot, part => part.Near), Burnt(parts, pivot, part => part.Far));
        var (size, centre) = (near.Max - near.Min, pivot + near.Center);
        var isTall = _rig.IsHero || size.Y > MathF.Min(size.X, size.Z) * 1.15f && size.Y > MathF.Max(size.X, size.Z) * 0.6f;
        // Pieces fall outwards from the model's middle; for one centred on it, the random part
        // alone decides.
        var away = (centre.Flat() + _random.OnSphere().Flat() * 0.6f).Normalized();
        // Tall pieces fall nearly flat. Low ones tip 14 to 24 degrees, or 28 to 48 for small
        // kinds.
        var tilt = (isTall ? _random.Range(72f, 88f)
            : _random.Range(14f, 24f) * (_rig.Radius < SmallestToShatter ? 2 : 1)) * Scalar.DegreesToRadians;
        var fallen = Quaternion.CreateFromAxisAngle(Vector3.Cross(Vector3.UnitY, away), tilt) * Rotations.Yaw(_random.Range(-20f, 20f));

        // It comes to rest a little sunk in, so that it does not balance on a spike.
        var heights = near.Vertices.Select(vertex => Vector3.Transform(vertex.Position, fallen).Y).Order().ToList();
        var scatter = name == PartNames.Body ? 0 : _rig.Radius * _random.Range(0.3f, 0.6f);
        // Brings the vertex one ninth of the way up the sorted heights to ground level: with 900
        // vertices, 100 lie at or below it.
        var shift = away * scatter - Vector3.UnitY * (pivot.Y + heights[heights.Count / 9]);
        if (name == PartNames.Turret && pivot.Y < HighestTankTurret)
            (shift, fallen) = (new(0.2f, -0.45f, 0.1f), Rotations.Euler(14, 0, -12));
        _pieces.Add(new(name, pivot, near, far.TriangleCount > 0 ? far : null, shift, fallen.ToEuler()));

        var hop = name == PartNames.Body ? 0.3f : _random.Range(0.6f, 1.6f);
        clip.Move(name + Remains, progress =>
        {
            var fall = Fall(progress);
            // At fall 0 this cancels the shift, and at 1 it is zero. Height uses the square, so
            // the drop speeds up: halfway, the piece has covered half its way sideways but a
            // quarter of its drop, and the hop is at its peak.
            return -shift * new Vector3(1 - fall, 1 - fall * fall, 1 - fall) + Vector3.UnitY * hop * 4 * fall * (1 - fall);
        });
        clip.Turn(name + Remains, progress =>
            Quaternion.Slerp(Quaternion.Conjugate(fallen), Quaternion.Identity, Fall(progress)).ToEuler());
    }

    /// <summary>
    /// Turns a share of the clip into a share of the fall. With a fall time of 0.6, it is 0.5 after
    /// 0.3 seconds and stays 1 from 0.6 on.
    /// </summary>
    private float Fall(float progress) => Scalar.Clamp01(progress * Wrecks.LifeTime / _fallTime);

    private sealed record Piece(string Name, Vector3 Pivot, Mesh Near, Mesh? Far, Vector3 Shift, Vector3 Angles)
    {
        public float Top => Pivot.Y + Shift.Y + Near.Vertices.Max(vertex => Vector3.Transform(vertex.Position, Turn).Y);

        private Quaternion Turn { get; } = Rotations.Euler(Angles);
    }
}
