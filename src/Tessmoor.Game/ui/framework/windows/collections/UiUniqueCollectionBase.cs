namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Views by their keys. Asking for a key that is not there fails, and so does making one twice.</summary>
public abstract class UiUniqueCollectionBase<TKey, TView>
    : UiCollectionBase<TView>,
        IUiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, new()
{
    readonly OrderedDictionary<TKey, TView> _views = [];

    public override int Count => _views.Count;

    public virtual TView? this[TKey key] => _views[key];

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

/// <summary>Promises to enumerate in the order of creation, and gives none for a key that is not there.</summary>
public abstract class UiUniqueOrderedCollectionBase<TKey, TView> : UiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, new()
{
    public override TView? this[TKey key] => Contains(key) ? base[key] : null;
}
