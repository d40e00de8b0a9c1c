/*
 * Adds lookup and removal by key; in the creating forms the key is also Create's first value.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiUniqueCollectionBase<TKey, TView>
{
    /// <summary>
    /// A missing key gives null in UiUniqueCollectionBase but throws in UiUniqueStaticCollection.
    /// </summary>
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
