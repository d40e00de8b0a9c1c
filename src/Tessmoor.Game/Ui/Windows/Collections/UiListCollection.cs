namespace Tessmoor.Game.Ui.Windows.Collections;

public class UiListCollection<TView> : UiListCollectionBase<TView>, IUiListCollection<TView>
    where TView : Component, IUiView, new()
{
    public TView Create() => Spawn();
}

public class UiListCollection<TParam1, TView> : UiListCollectionBase<TView>, IUiListCollection<TParam1, TView>
    where TView : Component, IUiView, IParametrizedView<TParam1>, new()
{
    public TView Create(TParam1 param1) => Spawn(view => view.Parametrize(param1));
}

public class UiListCollection<TParam1, TParam2, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TView>
    where TView : Component, IUiView, IParametrizedView<TParam1, TParam2>, new()
{
    public TView Create(TParam1 param1, TParam2 param2) => Spawn(view => view.Parametrize(param1, param2));
}

public class UiListCollection<TParam1, TParam2, TParam3, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TParam3, TView>
    where TView : Component, IUiView, IParametrizedView<TParam1, TParam2, TParam3>, new()
{
    public TView Create(TParam1 param1, TParam2 param2, TParam3 param3) =>
        Spawn(view => view.Parametrize(param1, param2, param3));
}

public class UiListCollection<TParam1, TParam2, TParam3, TParam4, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TParam3, TParam4, TView>
    where TView : Component, IUiView, IParametrizedView<TParam1, TParam2, TParam3, TParam4>, new()
{
    public TView Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4) =>
        Spawn(view => view.Parametrize(param1, param2, param3, param4));
}

public class UiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    where TView : Component, IUiView, IParametrizedView<TParam1, TParam2, TParam3, TParam4, TParam5>, new()
{
    public TView Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5) =>
        Spawn(view => view.Parametrize(param1, param2, param3, param4, param5));
}

public class UiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    where TView : Component,
        IUiView,
        IParametrizedView<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6>,
        new()
{
    public TView Create(
        TParam1 param1,
        TParam2 param2,
        TParam3 param3,
        TParam4 param4,
        TParam5 param5,
        TParam6 param6
    ) => Spawn(view => view.Parametrize(param1, param2, param3, param4, param5, param6));
}

public class UiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>
    : UiListCollectionBase<TView>,
        IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>
    where TView : Component,
        IUiView,
        IParametrizedView<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7>,
        new()
{
    public TView Create(
        TParam1 param1,
        TParam2 param2,
        TParam3 param3,
        TParam4 param4,
        TParam5 param5,
        TParam6 param6,
        TParam7 param7
    ) => Spawn(view => view.Parametrize(param1, param2, param3, param4, param5, param6, param7));
}
