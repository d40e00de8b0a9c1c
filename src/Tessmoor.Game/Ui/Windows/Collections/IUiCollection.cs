/*
 * Combines counting, clearing and enumerating views with the factory's Create for none, one or two
 * values, so one interface serves both to add views and to read them.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiCollectionBase<TView>
{
    int Count { get; }

    void Clear();
}

public interface IUiCollection<TView> : IUiCollectionBase<TView>, IEnumerable<TView>, IUiFactory<TView>;

public interface IUiCollection<TParam1, TView>
    : IUiCollectionBase<TView>,
        IEnumerable<TView>,
        IUiFactory<TParam1, TView>;

public interface IUiCollection<TParam1, TParam2, TView>
    : IUiCollectionBase<TView>,
        IEnumerable<TView>,
        IUiFactory<TParam1, TParam2, TView>;
