namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiPooledCollectionBase<TView>
{
    void Despawn(TView view);
}

public interface IUiPooledCollection<TView> : IUiPooledCollectionBase<TView>, IUiCollection<TView>;

public interface IUiPooledCollection<TParam1, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TParam3, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TParam3, TParam4, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TView>;

public interface IUiPooledCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TView>;
