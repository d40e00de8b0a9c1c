/*
 * Answers for lock types that need no unlocking: each skin reads as open, and attempts and changes
 * do nothing. The lock type is the only thing that sets the instances apart, and the subclasses
 * merely fix it.
 */
using System.Reactive;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

/// <summary>Serves a lock type whose skins are open from the start.</summary>
public class NeverLockedSkinUnlockStrategies(ELockSkinType lockType) : ISkinUnlockStrategies
{
    /// <summary>Values that a catalogue may hold, though they have no name.</summary>
    public static readonly ELockSkinType[] UnnamedLockTypes = [(ELockSkinType)2, (ELockSkinType)5];

    public ELockSkinType LockType => lockType;

    /// <summary>
    /// Never emits and never completes, so a subscriber simply hears nothing.
    /// </summary>
    public IObservable<Unit> AnySkinChanged => Observable.Never<Unit>();

    /// <summary>
    /// A fresh property per call is enough, since nothing here ever changes its value.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsLockedProperty(ESkinType skin) =>
        new ReactiveProperty<bool>(false);

    public void UnlockEffort(ESkinType skin) { }

    public void ChangeToUnlocked(ESkinType skin, bool isUnlocked) { }
}

public sealed class FreeSkinUnlockStrategies() : NeverLockedSkinUnlockStrategies(ELockSkinType.Free);

public abstract class AUnlockDeathMatchSkinUnlockStrategy()
    : NeverLockedSkinUnlockStrategies(ELockSkinType.UnlockDeathMatch),
        IInitializable
{
    public virtual void Initialize() { }
}

public sealed class UnlockDeathMatchSkinUnlockStrategy : AUnlockDeathMatchSkinUnlockStrategy;
