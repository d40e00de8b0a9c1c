/*
 * Adds Despawn to the creating collections, so that one view can be given back without clearing
 * the rest.
 */
namespace Tessmoor.Game.Ui.Windows.Collections;

public interface IUiPooledCollectionBase<TView>
{
    void Despawn(TView view);
}

public interface IUiPooledCollection<TView> : IUiPooledCollectionBase<TView>, IUiCollection<TView>;

public interface IUiPooledCollection<TParam, TView>
    : IUiPooledCollectionBase<TView>,
        IUiCollection<TParam, TView>;
