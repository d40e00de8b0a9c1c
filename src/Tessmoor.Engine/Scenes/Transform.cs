namespace Tessmoor.Engine.Scenes;

/// <summary>Where a scene object stands: its place in the tree and its pose, relative to its parent or to the world.</summary>
public class Transform : IScenePart
{
    readonly List<Transform> _children = [];
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    // Angles are kept as they were set: a trip through a quaternion would not give them back exactly.
    Vector3? _localAngles = Vector3.Zero;
    (Vector3 Angles, Quaternion Rotation)? _worldAngles;

    Matrix4x4 _localToWorld;
    Quaternion _rotation;
    bool _stale = true;
    int _version;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Changes whenever the world pose may have, so that a system can skip what stood still.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            (_localRotation, _localAngles, _worldAngles) = (value, null, null);
            Invalidate();
        }
    }

    /// <summary>(pitch, yaw, roll), each from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localAngles ??= _localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            _localAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = IsParentTurned ? Quaternion.Conjugate(Parent!.Rotation) * value : value;
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get =>
            _worldAngles is { } set && set.Rotation == Rotation ? set.Angles
            : IsParentTurned ? Rotation.EulerAngles
            : LocalEulerAngles;
        set
        {
            Rotation = Quaternion.Euler(value);
            _worldAngles = (Rotations.Wrap(value), Rotation);
            if (!IsParentTurned)
                _localAngles = Rotations.Wrap(value);
        }
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor has a turned descendant.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>The place among its siblings. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>
    /// The world pose went out of date; not raised again until it has been read. A handler only takes note:
    /// the change is still on its way down the tree.
    /// </summary>
    internal event Action? Moved;

    bool IsParentTurned => Parent is not null && !Parent.Rotation.IsIdentity;
    List<Transform> Siblings => Parent?._children ?? Object.Scenes.RootTransforms;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene for none.</summary>
    /// <param name="keepWorldPose">Stay in place in the world; otherwise the local pose is kept.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (!Object.Exists || parent is { Object.IsDestroyed: true })
            throw new InvalidOperationException($"'{Object}' or its new parent has been destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Object}' cannot become a child of its own descendant.");

        if (keepWorldPose)
        {
            var (position, angles, scale) = (Position, EulerAngles, WorldScale);
            MoveUnder(parent);
            (Position, EulerAngles) = (position, angles);
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }
        else
            MoveUnder(parent);
        Object.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Arm/Hand", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Object.Name == name);
        return found;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Zero while the object is scaled down to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 target) => Rotation = Quaternion.Looking(target - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(pitch, yaw, roll));

    /// <summary>Marks the world pose of this and everything below as out of date.</summary>
    private protected void Invalidate()
    {
        // A fresh transform has only fresh ancestors, so everything below a stale one is stale already.
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place or was switched on or off.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void LeaveTree()
    {
        // New objects are adopted soon after they are made, so they are found near the end.
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    void MoveUnder(Transform? parent)
    {
        LeaveTree();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    void Refresh()
    {
        if (!_stale)
            return;
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = LocalPosition;
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }
        _stale = false;
        _version++;
    }
}
