namespace Morvane.Content.Models;

/// <summary>One unit kind's model: its size, its parts and how they move. It stands at the origin and faces +z.</summary>
public sealed class Rig
{
    private readonly List<RigPart> _parts = [];
    private readonly float _scale;

    /// <param name="radius">As built.</param>
    /// <param name="height">As built.</param>
    /// <param name="scale">How much larger it is built than it is drawn.</param>
    internal Rig(double radius, double height, double scale = 1) =>
        (Radius, Height, FarDistance, _scale) = ((float)radius, (float)height, 24 + (float)radius * 20, (float)scale);

    /// <summary>Of the room it takes on the ground.</summary>
    public float Radius { get; }

    public float Height { get; }

    /// <summary>Whether it has a gait to show while "IsMoving" is set.</summary>
    public bool Walks { get; private set; }

    internal float FarDistance { get; private set; }

    /// <summary>How fast a foot that bears the weight is swept back while the walk plays at its own pace.</summary>
    internal float StrideSpeed { get; private set; }

    internal AnimationGraph? Graph { get; private set; }

    internal bool IsHero { get; private set; }

    internal IReadOnlyList<RigPart> Parts => _parts;

    public bool Has(string part) => Find(part) is not null;

    /// <summary>In the model's space.</summary>
    public Vector3 PivotOf(string part) => Named(part).Pivot;

    internal Rig Part(string name, Spot pivot, Action<Sketch> draw) => Part(name, null, pivot, draw);

    internal Rig Part(string name, string? parent, Spot pivot, Action<Sketch> draw) =>
        Add(new(name, ParentNamed(parent), pivot.Position * _scale, m => draw(m.Scale(_scale))));

    /// <summary>The right-hand one is drawn. The two are named with "Right" and "Left", as are their parents if those are a pair.</summary>
    internal Rig Pair(string name, string? parent, Spot pivot, Action<Sketch> draw) =>
        Part(name + "Right", Beside(parent, "Right"), pivot, draw)
            .Part(name + "Left", Beside(parent, "Left"), Mirrored(pivot), m => draw(m.Scale(-1, 1, 1)));

    /// <summary>A pair whose halves are alike, and so share a mesh. It is drawn at x = 0.</summary>
    internal Rig Twins(string name, string? parent, Spot pivot, Action<Sketch> draw) =>
        Part(name + "Right", Beside(parent, "Right"), pivot, m => draw(m.At(pivot.Position.X, 0, 0)))
            .Copy(name + "Left", name + "Right", Mirrored(pivot), parent: Beside(parent, "Left"));

    internal Rig Copy(string name, string original, Spot pivot, float yaw = 0, string? parent = null) =>
        Add(new(name, ParentNamed(parent), pivot.Position * _scale) { Original = Named(original), Yaw = yaw });

    internal Rig Point(string name, Spot at, string? parent = null, float yaw = 0) =>
        Add(new(name, ParentNamed(parent), at.Position * _scale) { Yaw = yaw });

    /// <summary>On the turret, if there is one.</summary>
    internal Rig Muzzle(double y, double z) => Point(PartNames.Muzzle, (0, y, z), Find(PartNames.Turret)?.Name);

    internal Rig Exhaust(double y, double z) => Point(PartNames.Exhaust, (0, y, z), yaw: 180);

    /// <summary>Gives a part an endless motion on an animator of its own.</summary>
    internal Rig Looping(string part, AnimationGraph graph)
    {
        Named(part).Graph = graph;
        return this;
    }

    /// <summary>A shot plays on top of standing and walking alike.</summary>
    internal Rig Moves(AnimationClip? idle = null, AnimationClip? walk = null, AnimationClip? shoot = null)
    {
        Walks = walk is not null;
        return Animated(Gestures.Graph("IsMoving", idle, walk, shoot));
    }

    internal Rig HeroMoves(AnimationClip idle, AnimationClip walk, AnimationClip shoot, AnimationClip cast)
    {
        IsHero = true;
        return Prominent().Animated(Gestures.Graph("IsWalking", idle, walk, shoot, cast));
    }

    /// <summary>Lets the walk keep pace with the ground, given how fast its feet sweep back; the march in the gallery measures it.</summary>
    internal Rig Strides(double speed)
    {
        StrideSpeed = (float)speed;
        return this;
    }

    /// <summary>For the kinds of which a battle has only a few: they keep their detail from much further off.</summary>
    internal Rig Prominent()
    {
        FarDistance = 90 + Height * 6;
        return this;
    }

    internal Rig Animated(AnimationGraph graph)
    {
        Graph = graph;
        return this;
    }

    internal SceneObject Build(Func<RigPart, MeshView> viewOf)
    {
        var root = new SceneObject("Model");
        Grow(root, null);
        root.Add(new Animator { Graph = Graph ?? Gestures.Graph("IsMoving") });
        if (StrideSpeed > 0)
            root.Add(new StridePace { StrideSpeed = StrideSpeed });
        return root;

        void Grow(SceneObject node, RigPart? owner)
        {
            foreach (var part in _parts)
            {
                if (part.Parent != owner)
                    continue;

                var child = node.Child(part.Name, part.Pivot - (owner?.Pivot ?? default), new(0, part.Yaw, 0));
                if (part.Near is not null)
                    child.Add(viewOf(part));
                if (part.Graph is { } graph)
                    child.Add(new Animator { Graph = graph });
                Grow(child, part);
            }
        }
    }

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private RigPart? Find(string name) => _parts.Find(part => part.Name == name);

    private RigPart Named(string name) => Find(name) ?? throw new ArgumentException($"The model has no part \"{name}\".", nameof(name));

    private RigPart? ParentNamed(string? name) => name is null ? null : Named(name);

    private string? Beside(string? name, string side) => name is not null && Has(name + side) ? name + side : name;

    private Rig Add(RigPart part)
    {
        _parts.Add(part);
        return this;
    }
}
