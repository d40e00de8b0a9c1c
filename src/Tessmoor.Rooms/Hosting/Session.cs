using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>A user who is logged in. Sending to one whose connection has ended does nothing.</summary>
public sealed class Session
{
    readonly RoomServer _server;
    readonly KeyValueObject _variables;

    internal Session(RoomServer server, Link link, Zone zone, LoginResult login)
    {
        (_server, Link, Zone) = (server, link, zone);
        (UserId, _variables, State) = (login.UserId, login.Variables, login.State);
    }

    public int UserId { get; }
    public Zone Zone { get; }
    public Room? Room { get; private set; }
    public string Address => Link.Address;

    /// <inheritdoc cref="Transport.IPeer.Host"/>
    public string Host => Link.Host;
    public bool IsOpen => Link.IsOpen;

    /// <summary>Without it the user still learns who enters and leaves its room, and gets what is sent to it alone.</summary>
    public bool HearsBroadcasts
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Room?.Rehear();
        }
    } = true;

    /// <summary>Whatever the application keeps for this user.</summary>
    public object? State { get; set; }

    internal Link Link { get; }

    public void Send(string command, KeyValueObject payload) =>
        Send(new Packet(PacketType.Command, Room?.Id ?? 0, command, payload));

    /// <inheritdoc cref="Send(Packet)"/>
    public void Send(SharedCommand command)
    {
        byte[] bytes;
        try
        {
            bytes = command.EncodedFor(Room?.Id ?? 0);
        }
        catch (OverfilledException overfilled)
        {
            OnOverfilled(PacketType.Command, command.Command, overfilled.Message);
            return;
        }
        Link.Send(bytes);
    }

    public KeyValue? GetVariable(string name) => _variables.Find(name);

    /// <summary>Changes what the user, and everyone in its room, knows about it.</summary>
    public void SetVariable(string name, KeyValue value)
    {
        _variables[name] = value;
        Send(new Packet(PacketType.UserVariables, 0, "", Describe()));
        Room?.Announce(PacketType.UserVariables, this);
    }

    /// <summary>Leaves the present room and enters this one, even if they are the same.</summary>
    /// <returns>False when the room is full: the user stays where it is and gets the room-join error event.</returns>
    public bool Join(Room room)
    {
        if (room.IsFull && room != Room)
        {
            Send(new Packet(PacketType.RoomJoinError, "The room is full"));
            return false;
        }
        Leave();
        if (!IsOpen)
            return false;
        Room = room;
        room.Add(this);
        return true;
    }

    public void Leave()
    {
        while (Room is { } room)
        {
            Room = null;
            room.Remove(this);
            _server.Guard(this, "leaving a room", () => Zone.Handler.Left(this, room));
        }
    }

    /// <summary>Counts a request that costs as much as that many more messages against the user's allowance.</summary>
    /// <returns>False when the allowance is spent, and the connection ends as for any flood.</returns>
    public bool Charge(double messages) => Link.Charge(messages);

    /// <inheritdoc cref="Link.TryCharge"/>
    public bool TryCharge(double messages) => Link.TryCharge(messages);

    /// <summary>Ends the connection now. The handler hears of it later in the pump, never inside this call.</summary>
    /// <param name="reason">Logged, and told to the client.</param>
    public void Disconnect(string reason) => Link.Close(reason, isFault: true);

    public override string ToString() => $"User {UserId} ({Address})";

    /// <summary>One that a client could not read is not sent: the connection ends, as the server's fault, not the user's.</summary>
    internal void Send(Packet packet)
    {
        byte[] bytes;
        try
        {
            bytes = packet.ToClient();
        }
        catch (OverfilledException overfilled)
        {
            OnOverfilled(packet.Type, packet.Name, overfilled.Message);
            return;
        }
        Link.Send(bytes);
    }

    internal void OnOverfilled(PacketType type, string name, string what) =>
        _server.OnOverfilled(this, type, name, what);

    internal KeyValueObject Describe() => new() { [Keys.UserId] = UserId, [Keys.Variables] = _variables };
}
