using Tessmoor.Server.Limits;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>
/// Finds a room by its code for a player who may miss only so often, and whose address may too. Once either has missed
/// too often, every code is refused unseen, so that guessing on tells nothing. A create tells whether a code is in use
/// as a join does, so there every code but the one offered to the player counts as a miss, in use or not.
/// </summary>
sealed class CodeDoor(RoomKeeper rooms, PlayerLimits limits, TimeProvider clock)
{
    readonly Allowances<int> _perPlayer = new(limits.MissedCodesPerPlayer, clock);
    readonly Allowances<string> _perAddress = new(limits.MissedCodesPerAddress, clock);

    /// <summary>A code that no room holds, which the player may then give to a room of theirs without guessing.</summary>
    public string Offer(Player player) => player.State<Offered>().Code = rooms.UnusedCode();

    /// <returns>None when no room has the code.</returns>
    /// <exception cref="Refused">The player, or another at its address, has missed too often of late.</exception>
    public RoomInfo? Find(Player player, string code)
    {
        CheckAllowance(player);
        if (rooms.WithCode(code) is { } room)
            return room;
        Miss(player);
        return null;
    }

    /// <summary>
    /// Whether the player may give the code to a room of theirs, in place of <paramref name="own"/>. Either answer
    /// tells of a code that the player was not offered, so asking about one costs a miss.
    /// </summary>
    /// <inheritdoc cref="Find" path="/exception"/>
    public bool IsFree(Player player, string code, RoomInfo? own)
    {
        if (code != player.State<Offered>().Code)
        {
            CheckAllowance(player);
            Miss(player);
        }
        return rooms.WithCode(code) is not { } holder || holder == own;
    }

    void CheckAllowance(Player player)
    {
        if (!_perPlayer.Allows(player.Id) || !_perAddress.Allows(player.Session.Host))
            throw new Refused(JoinResults.Error, "Too many codes were wrong; try again in a little while");
    }

    void Miss(Player player)
    {
        _perPlayer.Spend(player.Id);
        _perAddress.Spend(player.Session.Host);
    }

    /// <summary>The code last offered to the player on this connection; a new offer replaces it.</summary>
    sealed class Offered
    {
        public string Code = "";
    }
}
