/*
 * Adds access by position to the view collections, with or without a Create; the static form has
 * none because its views exist already.
 */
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

public interface IUiListCollection<TParam, TView>
    : IUiListCollectionBase<TView>,
        IUiCollection<TParam, TView>;
