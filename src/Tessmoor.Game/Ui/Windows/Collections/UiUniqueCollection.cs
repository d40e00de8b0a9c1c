namespace Tessmoor.Game.Ui.Windows.Collections;

public class UiUniqueCollection<TKey, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey>, new()
{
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

public class UiUniqueCollection<TKey, TParam1, TParam2, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TParam2, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey, TParam1, TParam2>, new()
{
    public TView Create(TKey key, TParam1 param1, TParam2 param2) =>
        Spawn(view => view.Parametrize(key, param1, param2));
}

public class UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3>,
        new()
{
    public TView Create(TKey key, TParam1 param1, TParam2 param2, TParam3 param3) =>
        Spawn(view => view.Parametrize(key, param1, param2, param3));
}

public class UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4>,
        new()
{
    public TView Create(TKey key, TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4) =>
        Spawn(view => view.Parametrize(key, param1, param2, param3, param4));
}

public class UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4, TParam5>,
        new()
{
    public TView Create(
        TKey key,
        TParam1 param1,
        TParam2 param2,
        TParam3 param3,
        TParam4 param4,
        TParam5 param5
    ) => Spawn(view => view.Parametrize(key, param1, param2, param3, param4, param5));
}

public class UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : UiUniqueCollectionBase<TKey, TView>,
        IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6>,
        new()
{
    public TView Create(
        TKey key,
        TParam1 param1,
        TParam2 param2,
        TParam3 param3,
        TParam4 param4,
        TParam5 param5,
        TParam6 param6
    ) => Spawn(view => view.Parametrize(key, param1, param2, param3, param4, param5, param6));
}
