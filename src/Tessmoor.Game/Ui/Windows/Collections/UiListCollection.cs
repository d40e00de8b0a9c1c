/*
 * Supplies Create for the list base, with or without a value.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public class UiListCollection<TView> : UiListCollectionBase<TView>, IUiListCollection<TView>
    where TView : Component, IUiView, new()
{
    public TView Create() => Spawn();
}

public class UiListCollection<TParam, TView> : UiListCollectionBase<TView>, IUiListCollection<TParam, TView>
    where TView : Component, IUiView, IParametrizedView<TParam>, new()
{
    /// <summary>
    /// Spawn runs this before OnCreated, so the view has its value when it is shown and listed.
    /// </summary>
    public TView Create(TParam param) => Spawn(view => view.Parametrize(param));
}
