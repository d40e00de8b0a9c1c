using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Client;

/// <summary>All that a client learns of a user: no name it logged in with, only an id and public variables.</summary>
public sealed class User(int id, KeyValueObject variables)
{
    public int Id => id;
    public KeyValueObject Variables { get; internal set; } = variables;
}

public sealed class JoinedRoom(int id, string name)
{
    internal List<User> Present { get; } = [];

    public int Id => id;
    public string Name => name;

    /// <summary>Ourselves included, in the order of entering.</summary>
    public IReadOnlyList<User> Users => Present;

    public User? GetUserById(int userId) => Present.Find(user => user.Id == userId);
}

/// <summary>A client's picture of who it is and whom it shares a room with, as of the event being delivered.</summary>
public sealed class RoomManager
{
    public User? MySelf { get; private set; }

    /// <summary>A user is in one room at most.</summary>
    public JoinedRoom? LastJoinedRoom { get; private set; }

    public User? GetUserById(int id) => MySelf?.Id == id ? MySelf : LastJoinedRoom?.GetUserById(id);

    /// <summary>Brings the picture up to date with a packet from the server, and says what happened.</summary>
    internal RoomEvent Apply(Packet packet)
    {
        switch (packet.Type)
        {
            case PacketType.Command:
                return new(RoomEvent.ExtensionResponse) { Command = packet.Name, Params = packet.Data };
            case PacketType.LoggedIn:
                return new(RoomEvent.Login) { User = MySelf = Learn(packet.Data) };
            case PacketType.LoginError:
                return new(RoomEvent.LoginError) { ErrorMessage = packet.Name };
            case PacketType.RoomJoinError:
                return new(RoomEvent.RoomJoinError) { ErrorMessage = packet.Name };
            case PacketType.UserVariables:
                return new(RoomEvent.UserVariables) { User = Learn(packet.Data) };
            case PacketType.RoomJoin:
                LastJoinedRoom = new JoinedRoom(packet.Room, packet.Name);
                foreach (var present in packet.Data.GetArray(Keys.Users))
                    LastJoinedRoom.Present.Add(Learn(present.AsObject));
                return new(RoomEvent.RoomJoin) { Room = LastJoinedRoom };
            case PacketType.UserEnter when LastJoinedRoom is { } room:
                var entering = Learn(packet.Data);
                room.Present.Add(entering);
                return new(RoomEvent.UserEnterRoom) { User = entering, Room = room };
            case PacketType.UserExit when LastJoinedRoom is { } room:
                var leaving = Learn(packet.Data);
                room.Present.Remove(leaving);
                if (leaving == MySelf)
                    LastJoinedRoom = null;
                return new(RoomEvent.UserExitRoom) { User = leaving, Room = room };
            default:
                throw new MalformedException($"an unexpected {packet.Type}");
        }
    }

    User Learn(KeyValueObject description)
    {
        var id = description.GetInt(Keys.UserId);
        var variables = description.GetObject(Keys.Variables);
        var user = GetUserById(id) ?? new User(id, variables);
        user.Variables = variables;
        return user;
    }
}
