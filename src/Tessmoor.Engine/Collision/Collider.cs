using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>
/// A solid, or a trigger volume, that follows its transform. Its measures are in the object's own space. One that
/// stands still costs nothing in a frame.
/// </summary>
public abstract class Collider : Component
{
    readonly Shape _shape = new();
    CollisionWorld? _world;
    bool _isFitted;

    private protected Collider() => Leaf = new BoundsTree.Leaf(this);

    /// <summary>A trigger stops nothing, and reports the bodies inside it.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    /// <summary>What it is a part of: the object of its body, or else its own.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    internal BoundsTree.Leaf Leaf { get; }

    /// <summary>What it found round itself when it last looked for contacts.</summary>
    internal ContactTracker.Sight? Sight { get; set; }

    /// <summary>The world has it down for a new place in its tree.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>Changes whenever its <see cref="Shape"/> may have: a measure between two is good while neither's does.</summary>
    internal int Version { get; private set; }

    internal Shape Shape
    {
        get
        {
            if (!_isFitted || !IsRunning)
                Fit(_shape, Transform.TransformPoint(Centre), Transform.WorldScale);
            _isFitted = true;
            return _shape;
        }
    }

    private protected CollisionWorld World => _world ??= CollisionWorld.Current;

    protected override void OnAttach() => Transform.Moved += OnChanged;

    protected override void OnEnable() => OnChanged();

    protected override void OnDisable() => World.Remove(this);

    protected override void OnDestroy() => Transform.Moved -= OnChanged;

    /// <param name="centre">In the world.</param>
    /// <param name="scale">Of the object in the world.</param>
    private protected abstract void Fit(Shape shape, Vector3 centre, Vector3 scale);

    private protected static float Largest(Vector3 scale) =>
        MathF.Abs(MathF.MaxMagnitude(scale.X, MathF.MaxMagnitude(scale.Y, scale.Z)));

    private protected void Change<T>(ref T measure, T value)
    {
        measure = value;
        OnChanged();
    }

    void OnChanged()
    {
        _isFitted = false;
        Version++;
        if (IsRunning)
            World.Queue(this);
    }
}
