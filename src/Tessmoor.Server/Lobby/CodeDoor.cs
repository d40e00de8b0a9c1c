using Tessmoor.Server.Limits;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>
/// Finds a room by its code for a player who may miss only so often, and whose address may too. Once either has missed
/// too often, every code is refused unseen, so that guessing on tells nothing. A create that names a code in use tells
/// as much as a join that finds it, so there a code that another room holds counts as the miss.
/// </summary>
sealed class CodeDoor(RoomKeeper rooms, PlayerLimits limits, TimeProvider clock)
{
    readonly Allowances<int> _perPlayer = new(limits.MissedCodesPerPlayer, clock);
    readonly Allowances<string> _perAddress = new(limits.MissedCodesPerAddress, clock);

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

    /// <summary>Whether the player may give the code to a room of theirs, in place of <paramref name="own"/>.</summary>
    /// <inheritdoc cref="Find" path="/exception"/>
    public bool IsFree(Player player, string code, RoomInfo? own)
    {
        CheckAllowance(player);
        if (rooms.WithCode(code) is not { } holder || holder == own)
            return true;
        Miss(player);
        return false;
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
}
