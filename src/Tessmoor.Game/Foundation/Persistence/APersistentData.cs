namespace Tessmoor.Game.Foundation.Persistence;

public interface IPersistentData
{
    void SetDirty();
    void PersistImmediate();
}

/// <summary>
/// A model saved through a DAO as a plain value object. However often it is marked dirty within a frame, it is
/// saved once, at the end of the next frame; <see cref="PersistImmediate"/> saves at once and drops the pending save.
/// </summary>
public abstract class APersistentData<TVo>(IDao<TVo> dao) : IPersistentData
{
    readonly IDao<TVo> _dao = dao;
    IDisposable? _persistWaitDisposable;

    public virtual void SetDirty() =>
        _persistWaitDisposable ??= After.Frames(1, FramePhase.EndOfFrame).Subscribe(_ => PersistImmediate());

    /// <summary>The pending save is dropped before saving, so a failed one waits for the next change.</summary>
    public virtual void PersistImmediate()
    {
        _persistWaitDisposable?.Dispose();
        _persistWaitDisposable = null;
        _dao.Save(ConvertToJo());
    }

    /// <summary>What is saved; called once a save.</summary>
    protected abstract TVo ConvertToJo();
}
