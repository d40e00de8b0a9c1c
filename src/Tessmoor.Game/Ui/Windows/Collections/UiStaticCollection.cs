/*
 * Holds views that are set through Views rather than created here. One collection works on that
 * list by position; the other copies it into a dictionary in OnAttach and reads by key from there,
 * so its Count and enumeration are empty until then.
 */
using System.Collections;

namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Lists views that a layout has placed already.</summary>
public class UiStaticCollection<TView> : Component, IUiStaticCollection<TView>
    where TView : IUiView
{
    public List<TView> Views { get; init; } = [];
    public int Count => Views.Count;

    public TView this[int index] => Views[index];

    public void Remove(TView view) => RemoveAt(Views.IndexOf(view));

    public void RemoveAt(int index)
    {
        Views[index].Destroy();
        Views.RemoveAt(index);
    }

    /// <summary>Only forgets the views; they stay in the scene.</summary>
    public void Clear() => Views.Clear();

    public IEnumerator<TView> GetEnumerator() => Views.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Finds views that a layout has placed already by the keys they have when it is attached.</summary>
public class UiUniqueStaticCollection<TKey, TView> : Component, IUiUniqueStaticCollection<TKey, TView>
    where TKey : notnull
    where TView : IUiView, IUniqueView<TKey>
{
    readonly Dictionary<TKey, TView> _views = [];

    public List<TView> Views { get; init; } = [];
    public int Count => _views.Count;

    public TView this[TKey key] => _views[key];

    public bool Contains(TKey key) => _views.ContainsKey(key);

    public void Remove(TKey key)
    {
        // Throws for a missing key, before anything is destroyed.
        var view = _views[key];
        view.Destroy();
        _views.Remove(key);
        // Keeps the list in step with the dictionary.
        Views.Remove(view);
    }

    /// <summary>
    /// Unlike UiStaticCollection.Clear, this destroys the views it holds.
    /// </summary>
    public void Clear()
    {
        foreach (var view in _views.Values)
            view.Destroy();
        _views.Clear();
        Views.Clear();
    }

    public IEnumerator<TView> GetEnumerator() => _views.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Add throws on a duplicate key, and views put into Views after this are not found by key.
    /// </summary>
    protected override void OnAttach() => Views.ForEach(view => _views.Add(view.Key, view));
}
