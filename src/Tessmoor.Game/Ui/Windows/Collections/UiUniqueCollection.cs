/*
 * Supplies Create for the keyed base, from a key alone or with one more value.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public class UiUniqueCollection<TKey, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey>, new()
{
    /// <summary>
    /// Parametrize must make view.Key equal the key, because OnCreated checks and files the view
    /// under view.Key, not under this argument.
    /// </summary>
    public TView Create(TKey key) => Spawn(view => view.Parametrize(key));
}

public class UiUniqueCollection<TKey, TParam1, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey, TParam1>, new()
{
    public TView Create(TKey key, TParam1 param1) => Spawn(view => view.Parametrize(key, param1));
}
