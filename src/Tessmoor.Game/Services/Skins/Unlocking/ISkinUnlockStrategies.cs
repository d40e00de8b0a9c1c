using System.Reactive;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins.Unlocking;

/// <summary>Keeps the locks of all skins of one lock type, and knows how to go about opening them.</summary>
public interface ISkinUnlockStrategies
{
    ELockSkinType LockType { get; }

    IReadOnlyReactiveProperty<bool> IsLockedProperty(ESkinType skin);

    IObservable<Unit> AnySkinChanged { get; }

    void UnlockEffort(ESkinType skin);

    void ChangeToUnlocked(ESkinType skin, bool isUnlocked);
}

public static class SkinLocks
{
    /// <summary>A skin that has no strategy is locked.</summary>
    public static bool Locks(this ISkinUnlockStrategies? strategy, ESkinType skin) =>
        strategy?.IsLockedProperty(skin).Value ?? true;
}
