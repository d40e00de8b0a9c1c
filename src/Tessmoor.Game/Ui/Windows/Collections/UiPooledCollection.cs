/*
 * Supplies Create for the pooled base, with or without a value.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public class UiPooledCollection<TView> : UiPooledCollectionBase<TView>, IUiPooledCollection<TView>
    where TView : Component, IUiView, new()
{
    public TView Create() => Spawn();
}

public class UiPooledCollection<TParam, TView>
    : UiPooledCollectionBase<TView>,
        IUiPooledCollection<TParam, TView>
    where TView : Component, IUiView, IParametrizedView<TParam>, new()
{
    /// <summary>
    /// Parametrize also runs on a view taken from the pool, which so gets its new value before it
    /// shows again.
    /// </summary>
    public TView Create(TParam param) => Spawn(view => view.Parametrize(param));
}
