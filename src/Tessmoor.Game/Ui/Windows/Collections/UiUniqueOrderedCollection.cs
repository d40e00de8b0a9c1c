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
