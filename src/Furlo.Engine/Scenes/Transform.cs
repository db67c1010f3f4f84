namespace Furlo.Engine.Scenes;

/// <summary>An object's place in its parent, and its place in the hierarchy. Angles are in degrees.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    // Whether the rotation was made from the angles as they stand, so that setting them again changes nothing.
    private bool _rotationIsFromAngles;

    /// <summary>Null for an object at the top of its scene.</summary>
    public Transform? Parent => ParentOrRoot?.SceneObject is SceneBuilder ? null : ParentOrRoot;

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Set by any change of the local pose, the parent or the children; cleared only by whoever watches it.</summary>
    public bool HasChanged { get; set; }

    public int SiblingIndex
    {
        get => ParentOrRoot?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (ParentOrRoot is not { } parent)
                return;
            parent.ChildList.Remove(this);
            parent.ChildList.Insert(Math.Clamp(value, 0, parent.ChildList.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => Live(_localPosition);
        set => Change(ref _localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => Live(_localScale);
        set => Change(ref _localScale, value);
    }

    /// <summary>Reads back as it was set, whole turns included.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Live(_localEulerAngles);
        set
        {
            if (!(_rotationIsFromAngles && Live(_localEulerAngles) == value))
                Change(ref _localRotation, Maths.FromEuler(value));
            _localEulerAngles = value;
            _rotationIsFromAngles = true;
        }
    }

    public Quaternion LocalRotation
    {
        get => Live(_localRotation);
        set
        {
            Change(ref _localRotation, value);
            _localEulerAngles = Maths.ToEuler(value);
            _rotationIsFromAngles = false;
        }
    }

    /// <summary>The turn about z, counter-clockwise on screen.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = ParentOrRoot?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * parent.Mirrored(LocalRotation) : LocalRotation;
        set => LocalRotation = Parent is { } parent ? parent.Mirrored(Quaternion.Inverse(parent.Rotation) * value) : value;
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    public float Angle
    {
        get => EulerAngles.Z;
        set => EulerAngles = EulerAngles with { Z = value };
    }

    /// <summary>The product of the scales up the hierarchy; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => ParentOrRoot is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDestroyed, this);
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = ParentOrRoot is { } parent ? local * parent.LocalToWorld : local;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The world pose as a camera sees it: without depth.</summary>
    public Matrix3x2 FlatLocalToWorld
    {
        get
        {
            var pose = LocalToWorld;
            return new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        }
    }

    /// <summary>The parent, counting the scene's hidden root.</summary>
    internal Transform? ParentOrRoot { get; private set; }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top object of its scene for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent?.Transform ?? SceneObject.Scene.Root.Transform;
        if (parent == ParentOrRoot)
            return;
        if (parent.IsChildOf(this))
            throw new InvalidOperationException($"{SceneObject} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        ParentOrRoot = parent;
        parent.ChildList.Add(this);
        HasChanged = parent.HasChanged = true;
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent.WorldScale));
        SceneObject.OnMoved(parent.SceneObject.Scene);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || ParentOrRoot?.IsChildOf(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = ParentOrRoot?.InverseTransformPoint(world) ?? world;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>Marks the world pose of this transform and its descendants as out of date.</summary>
    protected internal void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    internal void Unlink()
    {
        ParentOrRoot?.ChildList.Remove(this);
        ParentOrRoot?.HasChanged = true;
        ParentOrRoot = null;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    // Under a flipped parent a child turns the other way round.
    private Quaternion Mirrored(Quaternion turn)
    {
        var sign = Vector3.CopySign(Vector3.One, WorldScale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private T Live<T>(T value) => IsDestroyed ? throw new ObjectDisposedException(ToString()) : value;

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (Live(part).Equals(value))
            return;
        part = value;
        HasChanged = true;
        Invalidate();
    }
}
