using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessmoor.Engine.Collision.Geometry;

/// <summary>Finds the few colliders near a place or a path among the thousands that are not.</summary>
sealed class BoundsTree
{
    /// <summary>Room around a collider that moves, so that it need not change its place in the tree in every frame.</summary>
    const float Leeway = 0.25f;

    /// <summary>Room around any collider, for rounding.</summary>
    const float Margin = 0.01f;

    // Pairs are found by asking for the surroundings of bodies, so the tree is told to keep none.
    readonly DynamicTree _tree = new(static (_, _) => false);
    readonly Stack<int> _open = new();
    readonly List<Collider> _found = [];

    /// <summary>Enters the leaf, or moves it.</summary>
    public void Place(Leaf leaf, Bounds bounds)
    {
        if (
            leaf.Room is { } room
            && room.Contains(bounds.Min - new Vector3(Margin))
            && room.Contains(bounds.Max + new Vector3(Margin))
        )
            return;
        var isNew = leaf.Room is null;
        leaf.Room = bounds with { Size = bounds.Size + new Vector3(2 * (isNew ? 2 * Margin : Leeway)) };
        if (isNew)
            _tree.AddProxy(leaf, active: false);
        else
            _tree.Update(leaf);
    }

    public void Remove(Leaf leaf)
    {
        if (leaf.Room is not null)
            _tree.RemoveProxy(leaf);
        leaf.Room = null;
    }

    /// <summary>The colliders that the sweep may touch. The list is reused by the next search.</summary>
    public List<Collider> Along(in Sweep sweep)
    {
        _found.Clear();
        var nodes = _tree.Nodes;
        if (_tree.Root != DynamicTree.NullNode)
            _open.Push(_tree.Root);
        while (_open.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (!sweep.MayTouch(node.ExpandedBox.Min, node.ExpandedBox.Max))
                continue;
            if (node.Proxy is Leaf leaf)
                _found.Add(leaf.Collider);
            else
            {
                _open.Push(node.Left);
                _open.Push(node.Right);
            }
        }
        return _found;
    }

    /// <summary>The colliders that may touch the box. The list is reused by the next search.</summary>
    public List<Collider> Around(Bounds bounds)
    {
        _found.Clear();
        var sink = new Sink(_found);
        _tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return _found;
    }

    public sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        /// <summary>None while it is not in the tree.</summary>
        public Bounds? Room { get; set; }

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => Room is { } room ? new(room.Min, room.Max) : default;
    }

    readonly struct Sink(List<Collider> found) : Jitter2.DataStructures.ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add(((Leaf)proxy).Collider);
    }
}
