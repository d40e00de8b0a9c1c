/*
 * Connects a bare room client to the tourist's built-in server, logs in, and enters a room by
 * creating it or by its code. Both ways end in the private constructor, which returns only once
 * the room is joined. Progress depends on the tourist's frames: each one lets the client process
 * its events while Until waits.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Transport;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Tour;

/// <summary>Another player on the tourist's server, without a game: they create or join a room and stay in it.</summary>
sealed class Neighbour : IDisposable
{
    readonly RoomClient _client = new(new UdpTransport(), TimeProvider.System, NullLogger.Instance);
    readonly IDisposable _pumping;

    public Neighbour(Tourist tourist, string name, string code, int places)
        : this(
            tourist,
            name,
            ECommandType.SendRoomCreate,
            new CreateRoomRequest
            {
                Name = code,
                Code = code,
                UserLimit = places,
                IsPublic = true,
            }
        ) { }

    Neighbour(Tourist tourist, string name, ECommandType entry, NetMessage room)
    {
        // Pumping has to start before the waits below, since the connection and the joined rooms
        // are learned from processed events.
        _pumping = Every.Frame.Subscribe(_ => _client.ProcessEvents());
        var server = tourist.Runtime.Service<ServerSource>().BuiltIn();
        tourist.Until("the server is up", () => server.IsCompleted);
        var address = server.Outcome() ?? throw new InvalidOperationException("The server did not start.");

        _client.Connect(NetworkSettings.GetConfig(address.Host, address.Port));
        tourist.Until($"{name} is connected", () => _client.IsConnected);
        _client.Send(
            new LoginRequest(
                $"device of {name}",
                $"device of {name}",
                Zones.Classic,
                new() { [LoginKeys.Id] = $"device of {name}", [LoginKeys.Nickname] = name }
            )
        );
        tourist.Until($"{name} is in the lobby", () => _client.LastJoinedRoom is not null);

        // The lobby counts as a joined room too, so it is remembered before sending; a different
        // last room then means the entry succeeded.
        var lobby = _client.LastJoinedRoom;
        Send(entry, room);
        tourist.Until($"{name} is aboard", () => _client.LastJoinedRoom != lobby);
    }

    public static Neighbour Joining(Tourist tourist, string name, string code) =>
        new(tourist, name, ECommandType.SendRoomJoinByCode, new CodeEntity { Code = code });

    /// <summary>
    /// The request goes to the room joined last: the lobby during entry, the new room afterwards.
    /// </summary>
    public void Send(ECommandType command, NetMessage message) =>
        _client.Send(new ExtensionRequest($"{command}", MessageCodec.Write(message), _client.LastJoinedRoom));

    public void Dispose()
    {
        // Pumping stops first, so that no frame processes events on a disposed client.
        _pumping.Dispose();
        _client.Dispose();
    }
}
