/*
 * Publishes whether deathmatch is unlocked; the flag starts as true, and the separate holder
 * interface is for code that sets it.
 */
namespace Tessmoor.Game.App.Session.Deathmatch;

public interface IDeathMatchUnlockService
{
    ReactiveProperty<bool> DeathMatchUnlocked { get; }
}

public interface IDeathMatchUnlockHolder
{
    void Unlock();
}

public sealed class DeathMatchUnlockService : IDeathMatchUnlockService, IDeathMatchUnlockHolder
{
    public ReactiveProperty<bool> DeathMatchUnlocked { get; } = new(true);

    public void Unlock() => DeathMatchUnlocked.Value = true;
}
