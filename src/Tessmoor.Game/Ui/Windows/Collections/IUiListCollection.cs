namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiListCollectionBase<TView>
{
    TView this[int index] { get; }

    void Remove(TView view);

    void RemoveAt(int index);
}

public interface IUiResizableListCollectionBase<TView>
{
    void Resize(int size);
}

public interface IUiStaticCollection<TView>
    : IUiListCollectionBase<TView>,
        IUiCollectionBase<TView>,
        IEnumerable<TView>;

public interface IUiListCollection<TView> : IUiListCollectionBase<TView>, IUiCollection<TView>;

public interface IUiListCollection<TParam1, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TView>;

public interface IUiListCollection<TParam1, TParam2, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TView>;

public interface IUiListCollection<TParam1, TParam2, TParam3, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TView>;

public interface IUiListCollection<TParam1, TParam2, TParam3, TParam4, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TView>;

public interface IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>;

public interface IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>;

public interface IUiListCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>;
