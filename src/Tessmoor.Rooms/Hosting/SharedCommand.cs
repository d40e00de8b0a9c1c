using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>
/// A command written once for many users, each sent it alone. Its bytes are kept for the room it was last sent from,
/// so that one that is large, sent again and again, costs its encoding once rather than each time.
/// </summary>
/// <param name="payload">Is not to change once the command is sent.</param>
public sealed class SharedCommand(string command, KeyValueObject payload)
{
    (int Room, byte[] Bytes)? _encoded;

    internal string Command => command;

    /// <exception cref="OverfilledException">A client could not read it.</exception>
    internal byte[] EncodedFor(int room)
    {
        if (_encoded is { } encoded && encoded.Room == room)
            return encoded.Bytes;
        var bytes = new Packet(PacketType.Command, room, command, payload).ToClient();
        _encoded = (room, bytes);
        return bytes;
    }
}
