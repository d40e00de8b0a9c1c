using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>Which colliders a query looks at.</summary>
/// <param name="Except">A branch that is left out.</param>
readonly record struct Filter(int Mask, bool Triggers, Transform? Except = null)
{
    public bool Accepts(Collider collider) =>
        Layers.IsInMask(collider.Object.Layer, Mask)
        && (Triggers || !collider.IsTrigger)
        && (Except is null || !collider.Transform.IsWithin(Except));
}

/// <summary>One client's colliders and bodies. Those that moved are brought up to date by the next query.</summary>
sealed class CollisionWorld
{
    readonly BoundsTree _tree = new();
    readonly Queue<Collider> _changed = new();
    readonly List<(Collider Collider, Gap Gap)> _near = [];
    readonly int[] _apart = new int[32];

    public CollisionWorld()
    {
        Contacts = new ContactTracker(this, Runtime.Current.Logger);
        Runtime.Current.Loop.On(FramePhase.Physics, Step);
    }

    public static CollisionWorld Current => Runtime.Current.System<CollisionWorld>();

    public ContactTracker Contacts { get; }

    public List<RigidBody> Bodies { get; } = [];
    public List<CapsuleMover> Movers { get; } = [];

    /// <summary>Fitted anew by each query that needs it.</summary>
    public Shape RoundProbe { get; } = new();

    /// <inheritdoc cref="RoundProbe"/>
    public Shape BoxProbe { get; } = new();

    public void SetTouching(int layer, int other, bool touch)
    {
        _apart[layer] = touch ? _apart[layer] & ~(1 << other) : _apart[layer] | 1 << other;
        _apart[other] = touch ? _apart[other] & ~(1 << layer) : _apart[other] | 1 << layer;
    }

    /// <summary>What a collider of the body at <paramref name="root"/> can meet.</summary>
    public Filter Surroundings(Collider collider, Transform root, bool triggers) =>
        new(~_apart[collider.Object.Layer], triggers, root);

    public void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            _changed.Enqueue(collider);
        collider.IsQueued = true;
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf.Room is { } room)
            Contacts.Changed(room);
        _tree.Remove(collider.Leaf);
    }

    public Hit? First(Sweep sweep, Filter filter)
    {
        CatchUp();
        Hit? first = null;
        foreach (var collider in _tree.Along(sweep))
        {
            if (Cast(sweep, filter, collider) is not { } hit)
                continue;
            first = hit;
            sweep = sweep with { Length = hit.Distance };
        }
        return first;
    }

    public List<Hit> All(Sweep sweep, Filter filter, List<Hit>? hits)
    {
        CatchUp();
        (hits ??= []).Clear();
        foreach (var collider in _tree.Along(sweep))
            if (Cast(sweep, filter, collider) is { } hit)
                hits.Add(hit);
        hits.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
        return hits;
    }

    /// <summary>The colliders no further than <paramref name="reach"/> from the shifted shape. The list is reused.</summary>
    public List<(Collider Collider, Gap Gap)> Near(Shape shape, Vector3 shift, float reach, Filter filter)
    {
        _near.Clear();
        foreach (var collider in Around(shape, shift, reach))
            if (
                filter.Accepts(collider)
                && Gap.Between(shape, shift, collider.Shape) is var gap
                && gap.Distance <= reach
            )
                _near.Add((collider, gap));
        return _near;
    }

    /// <summary>The colliders whose boxes come within <paramref name="reach"/> of the shifted shape's. The list is reused.</summary>
    public List<Collider> Around(Shape shape, Vector3 shift, float reach)
    {
        CatchUp();
        return _tree.Around(Reach(shape, shift, reach));
    }

    /// <summary>The box that holds every place within <paramref name="reach"/> of the shifted shape.</summary>
    public static Bounds Reach(Shape shape, Vector3 shift, float reach) =>
        new(shape.Bounds.Centre + shift, shape.Bounds.Size + new Vector3(2 * reach));

    static Hit? Cast(in Sweep sweep, Filter filter, Collider collider) =>
        filter.Accepts(collider) && sweep.Against(collider.Shape) is { } touch
            ? new Hit(collider, touch.Point, touch.Normal, touch.Distance)
            : null;

    void CatchUp()
    {
        while (_changed.TryDequeue(out var collider))
        {
            collider.IsQueued = false;
            if (!collider.IsRunning)
                continue;
            // One pose that is not a number would spoil the tree for all the others.
            var bounds = collider.Bounds;
            if (!float.IsFinite(bounds.Size.LengthSquared()))
            {
                Remove(collider);
                continue;
            }
            // Only where it is now: what found it before, where it was, sees that it has changed, and measures again.
            _tree.Place(collider.Leaf, bounds);
            Contacts.Changed(collider.Leaf.Room!.Value);
        }
    }

    void Step()
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Advance();
        // The tracker must hear of every change before it decides who need not search.
        CatchUp();
        foreach (var body in Bodies)
        foreach (var collider in body.Colliders)
            Contacts.Find(collider, body.Transform);
        foreach (var mover in Movers)
            Contacts.Find(mover, mover.Transform);
        Contacts.Report();
    }
}
