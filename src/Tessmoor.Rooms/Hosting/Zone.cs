namespace Tessmoor.Rooms.Hosting;

/// <summary>A part of a server that users log in to by name, with its own handler and rooms.</summary>
public sealed class Zone
{
    readonly RoomServer _server;

    internal Zone(RoomServer server, string name, Func<Zone, IZoneHandler> handler)
    {
        (_server, Name) = (server, name);
        Handler = handler(this);
    }

    public string Name { get; }

    internal IZoneHandler Handler { get; }

    /// <summary>The server keeps no list of rooms: one lives as long as the application or a member refers to it.</summary>
    /// <param name="isLobby">Members of a lobby are not told of one another, so it may hold thousands.</param>
    public Room CreateRoom(string name, int capacity = int.MaxValue, bool isLobby = false) =>
        new(_server.NextRoomId(), name, capacity, isLobby);
}
