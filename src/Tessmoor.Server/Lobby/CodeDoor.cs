using Tessmoor.Server.Limits;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.Lobby;

/// <summary>
/// Finds a room by its code for a player who may miss only so often, and whose address may too. Once either has missed
/// too often, every code is refused unseen, so that guessing on tells nothing.
/// </summary>
sealed class CodeDoor(RoomKeeper rooms, PlayerLimits limits, TimeProvider clock)
{
    readonly Allowances<int> _perPlayer = new(limits.MissedCodesPerPlayer, clock);
    readonly Allowances<string> _perAddress = new(limits.MissedCodesPerAddress, clock);

    /// <returns>None when no room has the code.</returns>
    /// <exception cref="Refused">The player, or another at its address, has missed too often of late.</exception>
    public RoomInfo? Find(Player player, string code)
    {
        var address = player.Session.Host;
        if (!_perPlayer.Allows(player.Id) || !_perAddress.Allows(address))
            throw new Refused(JoinResults.Error, "Too many codes were wrong; try again in a little while");
        if (rooms.WithCode(code) is { } room)
            return room;
        _perPlayer.Spend(player.Id);
        _perAddress.Spend(address);
        return null;
    }
}
