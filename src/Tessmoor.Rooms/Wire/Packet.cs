using Tessmoor.Rooms.Data;

namespace Tessmoor.Rooms.Wire;

/// <summary>What a <see cref="Packet"/> means, and so what its room, name and data hold.</summary>
public enum PacketType : byte
{
    /// <summary>Either way: the room it is addressed to, the command, its payload.</summary>
    Command,

    /// <summary>To the server: the zone as name; user name, password and parameters.</summary>
    Login,

    /// <summary>To the server, which answers <see cref="Pong"/>.</summary>
    Ping,

    Pong,

    /// <summary>The client's own user.</summary>
    LoggedIn,

    /// <summary>The message as name.</summary>
    LoginError,

    /// <summary>The room, its name, and everyone in it.</summary>
    RoomJoin,

    /// <summary>The message as name.</summary>
    RoomJoinError,

    /// <summary>The room and the user.</summary>
    UserEnter,

    /// <inheritdoc cref="UserEnter"/>
    UserExit,

    /// <summary>The user, with all its variables.</summary>
    UserVariables,
}

/// <summary>Everything the two ends say to each other has this one shape.</summary>
/// <param name="Room">A room's id, or 0 for none.</param>
public readonly record struct Packet(PacketType Type, int Room, string Name, KeyValueObject Data)
{
    public Packet(PacketType type, string name = "")
        : this(type, 0, name, new KeyValueObject()) { }

    /// <exception cref="MalformedException">The bytes are not exactly one packet within the limits.</exception>
    public static Packet Decode(ReadOnlySpan<byte> bytes)
    {
        var reader = new WireReader(bytes);
        var type = (PacketType)reader.Byte();
        if (type > PacketType.UserVariables)
            throw new MalformedException("an unknown packet type");
        var packet = new Packet(type, reader.Int(), reader.Name(), reader.Object());
        return reader.Rest.IsEmpty ? packet : throw new MalformedException("bytes after the end of a packet");
    }

    public byte[] Encode() => Encode(isChecked: false);

    /// <summary>As a server sends it: what a client would refuse as malformed is not sent, for it is the server's fault.</summary>
    /// <exception cref="OverfilledException">The packet holds more than a client takes.</exception>
    internal byte[] ToClient()
    {
        var bytes = Encode(isChecked: true);
        return bytes.Length <= LinkLimits.OfServer.MaxPacketSize
            ? bytes
            : throw new OverfilledException("an oversized packet");
    }

    byte[] Encode(bool isChecked)
    {
        var writer = WireWriter.Reused(isChecked);
        writer.Byte((byte)Type);
        writer.Signed(Room);
        writer.Name(Name);
        writer.Object(Data);
        return writer.Written.ToArray();
    }
}

/// <summary>The other end broke the protocol. The message names what it sent.</summary>
public sealed class MalformedException(string what) : Exception(what);

/// <summary>This end was about to break the protocol. The message names what the other end would have refused.</summary>
public sealed class OverfilledException(string what) : Exception(what);

/// <summary>The keys in the data of the library's own packets.</summary>
static class Keys
{
    public const string UserName = "name";
    public const string Password = "password";
    public const string Parameters = "parameters";
    public const string UserId = "id";
    public const string Variables = "variables";
    public const string Users = "users";
}

/// <summary>The byte before each value.</summary>
enum Tag : byte
{
    False,
    True,
    Whole,
    Double,
    Text,
    Object,
    Array,
}
