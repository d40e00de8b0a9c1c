using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>Remembers what touched in the last step, and tells the components what has changed.</summary>
sealed class ContactTracker(CollisionWorld world, Logger logger)
{
    /// <summary>Solids stop just short of each other; this near, they touch.</summary>
    const float Touching = 2 * Physics.Skin;

    readonly List<Component> _listeners = [];
    Dictionary<Pair, Gap> _before = [];
    Dictionary<Pair, Gap> _now = [];

    // The gaps measured in the last step and in this one, by the collider that looked and the one it found.
    Dictionary<(Collider, Collider), Measured> _measured = [];
    Dictionary<(Collider, Collider), Measured> _measuring = [];

    enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Notes what a collider of the body at <paramref name="root"/> touches in this step. Between two that have not
    /// changed since the last step, such as a door's leaf and the floor it stands on, the last gap still holds.
    /// </summary>
    public void Find(Collider collider, Transform root)
    {
        var (shape, filter) = (collider.Shape, world.Surroundings(collider, root, triggers: true));
        foreach (var other in world.Around(shape, default, Touching))
        {
            if (!filter.Accepts(other))
                continue;
            var key = (collider, other);
            var versions = (collider.Version, other.Version);
            if (!_measured.TryGetValue(key, out var measured) || measured.Versions != versions)
                measured = new Measured(versions, Gap.Between(shape, default, other.Shape));
            _measuring[key] = measured;
            if (measured.Gap is not { Distance: <= Touching } gap)
                continue;
            var pair = new Pair(collider, other, collider.IsTrigger || other.IsTrigger);
            if (!pair.IsTrigger || gap.IsOverlap)
                _now.TryAdd(pair, gap);
        }
    }

    /// <summary>Ends the step. The callbacks may change anything, since all searching is done by now.</summary>
    public void Report()
    {
        foreach (var (pair, gap) in _before)
            if (!_now.ContainsKey(pair))
                TellBoth(Stage.Exit, pair, gap);
        foreach (var (pair, gap) in _now)
        {
            // An earlier callback may have switched one of them off: an arrow hits only one of two floors.
            if (!pair.IsRunning && !_before.ContainsKey(pair))
                _now.Remove(pair);
            else if (!_before.ContainsKey(pair))
                TellBoth(Stage.Enter, pair, gap);
            if (pair is { IsTrigger: true, IsRunning: true })
                TellBoth(Stage.Stay, pair, gap);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
        (_measured, _measuring) = (_measuring, _measured);
        _measuring.Clear();
    }

    static void Deliver((Component Listener, Stage Stage, bool IsTrigger, Contact Contact) message)
    {
        var (listener, stage, isTrigger, contact) = message;
        switch (stage, isTrigger)
        {
            case (Stage.Enter, true):
                (listener as ITriggerEnter)?.OnTriggerEnter(contact.Other);
                break;
            case (Stage.Stay, true):
                (listener as ITriggerStay)?.OnTriggerStay(contact.Other);
                break;
            case (Stage.Exit, true):
                (listener as ITriggerExit)?.OnTriggerExit(contact.Other);
                break;
            case (Stage.Enter, false):
                (listener as ICollisionEnter)?.OnCollisionEnter(contact);
                break;
            case (Stage.Exit, false):
                (listener as ICollisionExit)?.OnCollisionExit(contact);
                break;
        }
    }

    void TellBoth(Stage stage, Pair pair, Gap gap)
    {
        Tell(pair.One, stage, pair.IsTrigger, new Contact(pair.Other, gap.Point, gap.Normal));
        Tell(pair.Other, stage, pair.IsTrigger, new Contact(pair.One, gap.Point, -gap.Normal));
    }

    void Tell(Collider side, Stage stage, bool isTrigger, Contact contact)
    {
        _listeners.AddRange(side.Object.Components);
        if (side.Owner is var owner && owner != side.Object)
            _listeners.AddRange(owner.Components);
        foreach (var listener in _listeners)
            if (listener is { IsAlive: true, Enabled: true })
                logger.Guard((listener, stage, isTrigger, contact), Deliver);
        _listeners.Clear();
    }

    readonly record struct Measured((int, int) Versions, Gap Gap);

    /// <summary>The same pair whichever of the two found the other.</summary>
    readonly record struct Pair(Collider One, Collider Other, bool IsTrigger)
    {
        public bool IsRunning => One.IsRunning && Other.IsRunning;

        public bool Equals(Pair pair) =>
            IsTrigger == pair.IsTrigger
            && ((One, Other) == (pair.One, pair.Other) || (One, Other) == (pair.Other, pair.One));

        public override int GetHashCode() => One.GetHashCode() ^ Other.GetHashCode();
    }
}
