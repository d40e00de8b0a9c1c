namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>Hides views instead of destroying them, and uses them again, the longest hidden first.</summary>
public abstract class UiPooledCollectionBase<TView> : UiCollectionBase<TView>, IUiPooledCollectionBase<TView>
    where TView : Component, IUiView, new()
{
    readonly Queue<TView> _pool = new();
    readonly List<TView> _views = [];

    public override int Count => _views.Count;

    /// <summary>Ignores a view that is not live here, which would otherwise be handed out twice.</summary>
    public void Despawn(TView view)
    {
        if (!_views.Remove(view))
            return;
        view.Hide();
        OnDespawn(view);
        _pool.Enqueue(view);
    }

    public override void Clear()
    {
        while (_views.Count > 0)
            Despawn(_views[0]);
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected virtual void OnDespawn(TView view) { }

    protected override void OnCreated(TView view)
    {
        base.OnCreated(view);
        view.Transform.SetAsLastSibling();
        _views.Add(view);
    }

    private protected override TView Obtain() => _pool.TryDequeue(out var view) ? view : base.Obtain();
}
