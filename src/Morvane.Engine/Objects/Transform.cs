using System.Runtime.InteropServices;

namespace Morvane.Engine.Objects;

/// <summary>An object's place in the tree and in space: x right, y up, z forward. Scales multiply by axis and never shear.</summary>
public sealed class Transform
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;

    // Where this is set, it is set on all descendants too.
    private bool _isStale = true;

    // Clear while every child is stale, so that marking this stale need not visit them.
    private bool _mayHaveFreshChild;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }

    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    public Vector3 Position { get => Fresh()._position; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale => Fresh()._scale;

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= _scale.X;
            matrix.Y *= _scale.Y;
            matrix.Z *= _scale.Z;
            matrix.Translation = _position;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * _scale, _rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(_rotation)) / _scale;

    /// <summary>Does nothing if the point is where this stands.</summary>
    public void LookAt(Vector3 point)
    {
        if (point - Position is var direction && direction.LengthSquared() > 1e-10f)
            Forward = direction;
    }

    /// <summary>Turns about its own axes, by Euler angles in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(x, y, z));

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;

        SceneObject.Reparent(() => Link(parent, keepWorldPose));
    }

    /// <summary>Moves to a place among its parent's children, or to the last one. Later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Leaves the tree for good, keeping the last world pose readable.</summary>
    internal void Orphan() => Link(null, keepWorldPose: true);

    private void Link(Transform? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;

        Parent?._children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        MarkStale();

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
    }

    // A value the same to the bit changes nothing that was worked out from it, so what was worked out stays.
    private void Change<T>(ref T field, T value) where T : unmanaged
    {
        if (MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in field)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value))))
            return;

        field = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        if (!_mayHaveFreshChild || _children is null)
            return;

        _mayHaveFreshChild = false;
        foreach (var child in _children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (_isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        (_position, _rotation, _scale) = Parent is null
            ? (_localPosition, _localRotation, _localScale)
            : (Parent.ToWorld(_localPosition), Parent._rotation * _localRotation, Parent._scale * _localScale);
        _isStale = false;
        if (Parent is not null)
            Parent._mayHaveFreshChild = true;
    }
}
