using System.Collections;

namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Owns views of one class, which it makes through the container so that they are injected.</summary>
public abstract class UiCollectionBase<TView> : Component, IUiCollectionBase<TView>, IEnumerable<TView>
    where TView : Component, IUiView, new()
{
    /// <summary>By default a new view that composes itself.</summary>
    public Template Template { get; init; } = Widget.TemplateOf<TView>();

    /// <summary>Where the views go; by default the collection's own object.</summary>
    public Transform CollectionRoot
    {
        get => field ?? Transform;
        init;
    }

    public abstract int Count { get; }

    // Filled by the container before the component wakes.
    [field: Inject]
    protected Container Container { get; } = null!;

    public abstract void Clear();

    public abstract IEnumerator<TView> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual void OnCreated(TView view)
    {
        view.SetParent(CollectionRoot);
        view.Show();
    }

    private protected virtual TView Obtain() => Container.Instantiate(Template).Require<TView>();

    private protected TView Spawn(Action<TView>? parametrize = null)
    {
        var view = Obtain();
        parametrize?.Invoke(view);
        OnCreated(view);
        return view;
    }
}
