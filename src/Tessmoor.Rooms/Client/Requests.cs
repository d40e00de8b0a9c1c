using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Client;

/// <summary>Something a client asks of the server.</summary>
public interface IRequest
{
    /// <summary>What a log may show of it.</summary>
    KeyValueObject Content { get; }

    Packet ToPacket();
}

/// <summary>A command of the application, addressed to a room or, without one, to the zone.</summary>
public readonly record struct ExtensionRequest(
    string Command,
    KeyValueObject Content,
    JoinedRoom? Room = null
) : IRequest
{
    /// <summary>The request may be skipped in favour of a later one with the same command; the last always arrives.</summary>
    public bool IsLatestWins { get; init; }

    public Packet ToPacket() => new(PacketType.Command, Room?.Id ?? 0, Command, Content);

    public override string ToString() => Command;
}
