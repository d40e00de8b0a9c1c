/*
 * Keeps one observable lock per skin and announces each change through a shared command.
 * UnlockEffort only starts an attempt, by way of the subclass's TryUnlockEffort; the lock itself
 * opens when ChangeToUnlocked is called. Subclasses put their subscriptions in Disposables, which
 * Dispose ends.
 */
using System.Reactive;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

/// <summary>A strategy whose skins start out locked.</summary>
public abstract class ASkinUnlockStrategies(ISkinService skins)
    : ISkinUnlockStrategies,
        IInitializable,
        IDisposable
{
    readonly Dictionary<ESkinType, ReactiveProperty<bool>> _isLockedProperties = [];
    readonly ReactiveCommand _reactiveCommand = new();

    public abstract ELockSkinType LockType { get; }

    public virtual IObservable<Unit> AnySkinChanged => _reactiveCommand;

    protected ISkinService Skins => skins;
    protected CompositeDisposable Disposables { get; } = [];

    public virtual IReadOnlyReactiveProperty<bool> IsLockedProperty(ESkinType skin) => LockOf(skin);

    public virtual void UnlockEffort(ESkinType skin)
    {
        if (LockOf(skin).Value)
            TryUnlockEffort(skin);
        else
            Log.Error($"[{GetType().Name}].UnlockEffort({skin}) try Unlock but it`s already unlock");
    }

    /// <summary>
    /// Acts only on a real change: a locked skin (true) with isUnlocked true matches and becomes
    /// false, while an already open one differs and returns without a notification.
    /// </summary>
    public virtual void ChangeToUnlocked(ESkinType skin, bool isUnlocked)
    {
        if (LockOf(skin).Value != isUnlocked)
            return;
        LockOf(skin).Value = !isUnlocked;
        // Runs after the value is set, so subscribers that read the lock see the new state.
        _reactiveCommand.Execute();
    }

    public virtual void Initialize() { }

    public virtual void Dispose() => Disposables.Dispose();

    protected abstract void TryUnlockEffort(ESkinType skin);

    /// <summary>
    /// Creates the lock, closed, at first request and keeps it, so observers and later changes
    /// share one property.
    /// </summary>
    ReactiveProperty<bool> LockOf(ESkinType skin) =>
        _isLockedProperties.GetValueOrDefault(skin) ?? (_isLockedProperties[skin] = new(true));
}

/// <summary>There is nothing to try: the server grants the skin when the vovu has grown enough.</summary>
public sealed class VovuLevelSkinUnlockStrategies(ISkinService skins) : ASkinUnlockStrategies(skins)
{
    public override ELockSkinType LockType => ELockSkinType.VovuLevel;

    protected override void TryUnlockEffort(ESkinType skin) { }
}
