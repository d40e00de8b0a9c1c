/*
 * Collects rectangles whose layout is stale and rebuilds them in the layout phase, or at once
 * through RebuildNow. A change to content climbs to the outermost rectangle it can affect, and the
 * rebuild then descends from there through active children. The queue gives the order, while the
 * set decides whether an entry still counts.
 */
namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>The rectangles of one client whose layout is out of date.</summary>
sealed class LayoutQueue
{
    /// <summary>A listener to a new size may change the layout again; what never settles goes on next frame.</summary>
    const int MostRounds = 8;

    readonly Queue<RectTransform> _order = new();
    readonly HashSet<RectTransform> _dirty = [];
    RectTransform? _rebuilding;

    public LayoutQueue() => Runtime.Current.Loop.On(FramePhase.Layout, Flush);

    public static LayoutQueue Current => Runtime.Current.System<LayoutQueue>();

    public void ContentChanged(RectTransform rect) => Add(OutermostAffected(rect));

    public void SizeChanged(RectTransform rect) =>
        Add(new Box(rect).IsPlaced && rect.Parent is RectTransform parent ? OutermostAffected(parent) : rect);

    public void Resized(RectTransform rect)
    {
        // Arranging resizes rectangles below the root being rebuilt, and queueing those would lay
        // them out over again.
        if (_rebuilding is null || !rect.IsWithin(_rebuilding))
            Add(rect);
    }

    public void RebuildNow(RectTransform rect) => Rebuild(OutermostAffected(rect));

    public void Flush()
    {
        // A round takes only the entries present at its start; later ones wait for the next round.
        for (var round = 0; round < MostRounds; round++)
        for (var left = _order.Count; left > 0 && _order.TryDequeue(out var rect); left--)
            if (_dirty.Remove(rect) && rect.Object.IsActiveInHierarchy)
                Rebuild(rect);
    }

    static RectTransform OutermostAffected(RectTransform rect)
    {
        // With both width and height fixed, content cannot change the size the parent sees, so the
        // climb stops.
        while (
            new Box(rect) is { IsPlaced: true, Item: not { Width: not null, Height: not null } }
            && rect.Parent is RectTransform parent
        )
            rect = parent;
        return rect;
    }

    void Add(RectTransform rect)
    {
        if (rect.Object.IsActiveInHierarchy && _dirty.Add(rect))
            _order.Enqueue(rect);
    }

    void Rebuild(RectTransform root)
    {
        // A rebuild can start inside another, so the outer root is put back afterwards.
        var outer = _rebuilding;
        _rebuilding = root;
        try
        {
            Arrange(root);
        }
        finally
        {
            _rebuilding = outer;
        }
    }

    void Arrange(RectTransform rect)
    {
        // The queue entry stays behind, and Flush skips it because the set no longer holds it.
        _dirty.Remove(rect);
        var box = new Box(rect);
        if (!box.IsPlaced)
            box.FitContent();
        box.Layout?.Arrange();
        for (var i = 0; i < rect.Children.Count; i++)
            if (rect.Children[i] is RectTransform { Object.IsActiveSelf: true } child)
                Arrange(child);
    }
}
