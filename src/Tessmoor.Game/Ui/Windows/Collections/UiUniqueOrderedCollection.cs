namespace Tessmoor.Game.Ui.Windows.Collections;

/// <summary>
/// The name of a keyed collection whose caller relies on the order of creation, which every keyed collection keeps.
/// </summary>
public class UiUniqueOrderedCollection<TKey, TView> : UiUniqueCollection<TKey, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey>, new();

public class UiUniqueOrderedCollection<TKey, TParam1, TView> : UiUniqueCollection<TKey, TParam1, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey, TParam1>, new();

public class UiUniqueOrderedCollection<TKey, TParam1, TParam2, TView>
    : UiUniqueCollection<TKey, TParam1, TParam2, TView>
    where TKey : notnull
    where TView : Component, IUiView, IUniqueView<TKey>, IParametrizedView<TKey, TParam1, TParam2>, new();

public class UiUniqueOrderedCollection<TKey, TParam1, TParam2, TParam3, TView>
    : UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3>,
        new();

public class UiUniqueOrderedCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>
    : UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4>,
        new();

public class UiUniqueOrderedCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4, TParam5>,
        new();

public class UiUniqueOrderedCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : UiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    where TKey : notnull
    where TView : Component,
        IUiView,
        IUniqueView<TKey>,
        IParametrizedView<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6>,
        new();
