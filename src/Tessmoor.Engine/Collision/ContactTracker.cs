using System.Runtime.InteropServices;
using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>
/// Remembers what touched in the last step, and tells the components what has changed. A collider that has not
/// changed since the last step, and near which nothing has, does not search the world again: it goes over what it
/// found round itself then.
/// </summary>
sealed class ContactTracker(CollisionWorld world, Logger logger)
{
    /// <summary>Solids stop just short of each other; this near, they touch.</summary>
    const float Touching = 2 * Physics.Skin;

    /// <summary>Past this many changes in one step, every collider searches again rather than weigh each change.</summary>
    const int ManyChanges = 256;

    readonly List<Component> _listeners = [];
    Dictionary<Pair, Gap> _before = [];
    Dictionary<Pair, Gap> _now = [];

    // The places in the tree that a collider took, changed within or left since the last step's search.
    readonly List<Bounds> _changed = [];
    bool _isAllChanged;
    readonly Dictionary<Collider, Measured> _reused = [];
    int _step;

    enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Off, every collider searches the world in every step, as a check on what it finds otherwise.</summary>
    public bool CarriesOver { get; set; } = true;

    /// <summary>
    /// A collider took this place in the tree, changed within it or left it. Whatever searched near it must
    /// search again, since it may meet the collider now, or no longer.
    /// </summary>
    public void Changed(Bounds room)
    {
        if (_isAllChanged)
            return;
        _changed.Add(room);
        if (_changed.Count < ManyChanges)
            return;
        _isAllChanged = true;
        _changed.Clear();
    }

    /// <summary>
    /// Notes what a collider of the body at <paramref name="root"/> touches in this step. Between two that have not
    /// changed since the last step, such as a door's leaf and the floor it stands on, the last gap still holds.
    /// </summary>
    public void Find(Collider collider, Transform root)
    {
        var sight = collider.Sight;
        if (
            sight is null
            || !CarriesOver
            || sight.Step != _step - 1
            || sight.Version != collider.Version
            || IsChangedNear(sight.Box)
        )
            sight = Look(collider);
        sight.Step = _step;

        var (shape, filter) = (collider.Shape, world.Surroundings(collider, root, triggers: true));
        foreach (ref var seen in CollectionsMarshal.AsSpan(sight.Found))
        {
            var other = seen.Other;
            if (!filter.Accepts(other))
                continue;
            // One that moved off elsewhere is still on the list, and measured again here.
            var versions = (collider.Version, other.Version);
            if (seen.Measured is not { } measured || measured.Versions != versions)
                seen.Measured = measured = new Measured(versions, Gap.Between(shape, default, other.Shape));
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
        _changed.Clear();
        _isAllChanged = false;
        _step++;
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
    }

    bool IsChangedNear(Bounds box)
    {
        if (_isAllChanged)
            return true;
        foreach (var room in CollectionsMarshal.AsSpan(_changed))
            if (room.Intersects(box))
                return true;
        return false;
    }

    /// <summary>Searches the world round the collider, keeping the gaps already measured to what it finds again.</summary>
    Sight Look(Collider collider)
    {
        var sight = collider.Sight ??= new Sight();
        foreach (var seen in sight.Found)
            if (seen.Measured is { } measured)
                _reused[seen.Other] = measured;
        sight.Found.Clear();
        var shape = collider.Shape;
        (sight.Version, sight.Box) = (collider.Version, CollisionWorld.Reach(shape, default, Touching));
        // Every collider that could touch this one has its place in the tree within the box, so nothing outside
        // the box, changed or not, can make a contact that this list lacks.
        foreach (var other in world.Around(shape, default, Touching))
            sight.Found.Add(new Seen(other, _reused.TryGetValue(other, out var measured) ? measured : null));
        _reused.Clear();
        return sight;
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

    /// <summary>
    /// What a collider found round itself when it last searched: every collider whose place in the tree met the
    /// box, whatever its layer or branch, since those can change without a move, with the gap once measured.
    /// </summary>
    internal sealed class Sight
    {
        public int Step = int.MinValue;
        public int Version;
        public Bounds Box;
        public readonly List<Seen> Found = [];
    }

    internal record struct Seen(Collider Other, Measured? Measured);

    internal readonly record struct Measured((int, int) Versions, Gap Gap);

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
