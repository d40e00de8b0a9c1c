/*
 * Keeps the views that Spawn makes in one list, filled by OnCreated; the resizable form changes
 * its length through Spawn and RemoveAt.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Views in the order they were made. Removing one destroys it.</summary>
public abstract class UiListCollectionBase<TView> : UiCollectionBase<TView>, IUiListCollectionBase<TView>
    where TView : Component, IUiView, new()
{
    readonly List<TView> _views = [];

    public override int Count => _views.Count;

    public TView this[int index] => _views[index];

    /// <summary>
    /// A view not in the list gives index -1, which throws before anything is destroyed.
    /// </summary>
    public void Remove(TView view) => RemoveAt(_views.IndexOf(view));

    public void RemoveAt(int index)
    {
        _views[index].Destroy();
        _views.RemoveAt(index);
    }

    public override void Clear()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected override void OnCreated(TView view)
    {
        base.OnCreated(view);
        _views.Add(view);
    }
}

public class UiResizableListCollection<TView>
    : UiListCollectionBase<TView>,
        IUiResizableListCollectionBase<TView>
    where TView : Component, IUiView, new()
{
    /// <summary>Shrinking destroys the oldest views.</summary>
    public void Resize(int size)
    {
        // Checked first, since a negative size would have the second loop destroy every view and
        // then throw on the empty list.
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        while (Count < size)
            Spawn();
        // From five views, Resize(3) destroys the first two, and the one at index 2 moves to 0.
        while (Count > size)
            RemoveAt(0);
    }
}
