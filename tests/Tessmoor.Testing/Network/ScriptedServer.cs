using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Testing.Network;

/// <summary>
/// A room server without rules, for a test that plays the server's part itself. It becomes the host's transport and
/// is pumped at the start of each of its frames. Everyone who logs in is put into one room.
/// </summary>
public sealed class ScriptedServer : IZoneHandler
{
    readonly RoomServer _server;

    public ScriptedServer(HeadlessHost host, string zone = "GameZone")
    {
        host.Runtime.Provide<ITransport>(Network);
        var address = new IPEndPoint(IPAddress.Loopback, 0);
        _server = host.Runtime.Provide(new RoomServer(Network, address, host.Clock, NullLogger.Instance));
        Room = _server.AddZone(zone, _ => this).CreateRoom("Room");
        host.Runtime.Loop.On(FramePhase.Begin, _server.Pump);
    }

    public MemoryNetwork Network { get; } = new();
    public int Port => _server.Port;
    public Room Room { get; }
    public List<LoginRequest> Logins { get; } = [];
    public List<Request> Requests { get; } = [];
    public IEnumerable<string> Commands => Requests.Select(request => request.Command);

    /// <summary>When set, logins are refused with this message.</summary>
    public string? LoginRefusal { get; set; }

    /// <summary>What becomes of a user who has logged in, if not entering <see cref="Room"/>.</summary>
    public Action<Session>? AfterLogin { get; set; }

    /// <summary>Sends to everyone in the room; it arrives in the next frame.</summary>
    public void Push(object command, string json = "{}") =>
        Room.Broadcast($"{command}", KeyValueObject.FromJson(json));

    LoginResult IZoneHandler.Login(LoginRequest request, string host)
    {
        Logins.Add(request);
        return LoginRefusal is null
            ? LoginResult.Accept(Logins.Count, request.Parameters)
            : LoginResult.Refuse(LoginRefusal);
    }

    void IZoneHandler.LoggedIn(Session session)
    {
        if (AfterLogin is null)
            session.Join(Room);
        else
            AfterLogin(session);
    }

    void IZoneHandler.Handle(Session session, Request request) => Requests.Add(request);

    void IZoneHandler.Left(Session session, Room room) { }

    void IZoneHandler.LoggedOut(Session session) { }
}
