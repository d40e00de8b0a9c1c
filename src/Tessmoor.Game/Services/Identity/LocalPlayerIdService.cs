/*
 * Copies the account's user id once, at construction, and answers from that copy afterwards;
 * construction throws if the account has no id.
 */
using Tessmoor.Game.Net.Accounts;

namespace Tessmoor.Game.Services.Identity;

public interface ILocalPlayerIdService
{
    int GetId();

    bool ItIsMe(int id);
}

/// <summary>The user id of the session that entered the game scene.</summary>
public sealed class LocalPlayerIdService : ILocalPlayerIdService
{
    readonly int _id;

    public LocalPlayerIdService(IAccountService account, IPlayerIDHolder holder)
    {
        _id = account.Id ?? throw new InvalidOperationException("Nobody is logged in to the game server.");
        // Passed on so that the id can still be read from the holder when this service is gone.
        holder.SetId(_id);
    }

    public int GetId() => _id;

    public bool ItIsMe(int id) => id == _id;
}
