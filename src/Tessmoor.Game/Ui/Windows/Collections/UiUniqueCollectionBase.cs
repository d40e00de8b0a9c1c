namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>
/// Views by their keys, in the order they were made. Asking for a key that is not there gives none; making one twice
/// fails.
/// </summary>
public abstract class UiUniqueCollectionBase<TKey, TView>
    : UiCollectionBase<TView>,
        IUiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, new()
{
    readonly OrderedDictionary<TKey, TView> _views = [];

    public override int Count => _views.Count;

    public TView? this[TKey key] => _views.GetValueOrDefault(key);

    public bool Contains(TKey key) => _views.ContainsKey(key);

    public void Remove(TKey key)
    {
        _views[key].Destroy();
        _views.Remove(key);
    }

    public override void Clear()
    {
        foreach (var view in _views.Values)
            view.Destroy();
        _views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => _views.Values.GetEnumerator();

    protected override void OnCreated(TView view)
    {
        if (Contains(view.Key))
        {
            view.Destroy();
            throw new ArgumentException($"{this} already holds a view with the key '{view.Key}'.");
        }
        base.OnCreated(view);
        _views.Add(view.Key, view);
    }
}
