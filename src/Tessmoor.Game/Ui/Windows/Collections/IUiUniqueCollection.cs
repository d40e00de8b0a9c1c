namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiUniqueCollectionBase<TKey, TView>
{
    TView? this[TKey key] { get; }

    void Remove(TKey key);

    bool Contains(TKey key);
}

public interface IUiUniqueStaticCollection<TKey, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollectionBase<TView>,
        IEnumerable<TView>;

public interface IUiUniqueCollection<TKey, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TParam2, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TParam2, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TParam2, TParam3, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TParam2, TParam3, TParam4, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TView>;

public interface IUiUniqueCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : IUiUniqueCollectionBase<TKey, TView>,
        IUiCollection<TKey, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>;
