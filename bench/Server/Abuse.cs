using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Bench.Frames;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Transport;
using Tessmoor.Server;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Bench.Server;

/// <summary>What hostile or broken clients do beside the walkers while they are measured.</summary>
enum AbuseKind
{
    None,

    /// <summary>Datagrams of random bytes from one machine, as fast as a line takes them.</summary>
    Flood,

    /// <summary>Clients in the lobby that ask for one room list after another, as fast as their limit lets them.</summary>
    Lists,

    /// <summary>Clients that try one made-up room code after another, as fast as their limit lets them.</summary>
    Codes,

    /// <summary>
    /// Clients that ask for all their limit allows at once and then never read again: half for room lists, which
    /// are large, half for their balance, which is small and many.
    /// </summary>
    Slow,

    /// <summary>
    /// Clients in the lobby that ask for the preview of a room of <see cref="Abuse.BigVovu"/> pieces, one after another,
    /// twice as often as their limit pays for, so that half are refused.
    /// </summary>
    Previews,
}

/// <summary>Runs one kind of abuse on a thread of its own until it is disposed.</summary>
sealed class Abuse : IDisposable
{
    static readonly TimeProvider Clock = TimeProvider.System;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What a connection may send in a second, and what a list request counts as.</summary>
    const int MessagesPerSecond = 200,
        ListCost = 50,
        Burst = 2_000;

    /// <summary>
    /// What a preview counts as for each piece that it shows, on top of its message, up to half of what a full allowance
    /// holds.
    /// </summary>
    const double PieceCost = 0.75;

    /// <summary>The pieces of the room whose preview is asked for.</summary>
    public const int BigVovu = 2_000;

    const int FloodPerSecond = 20_000;

    static readonly ECommandType[] Lists =
    [
        SendRoomPopularList,
        SendRoomBiggestList,
        SendRoomDurationList,
        SendRoomHotList,
        SendRoomOwnerList,
        SendRoomMemberList,
    ];

    readonly AbuseKind _kind;
    readonly int _port;
    readonly string _room;
    readonly Thread _thread;
    readonly List<RoomClient> _clients = [];
    readonly Random _random = new(9966);
    volatile bool _isOver;

    /// <param name="count">How many clients do it; each comes from an address of its own.</param>
    /// <param name="room">The uid of the room of <see cref="BigVovu"/> pieces, for <see cref="AbuseKind.Previews"/>.</param>
    public Abuse(AbuseKind kind, int port, int count, string room = "")
    {
        (_kind, _port, _room) = (kind, port, room);
        if (kind is AbuseKind.Lists or AbuseKind.Codes or AbuseKind.Slow or AbuseKind.Previews)
            LogIn(count);
        _thread = new Thread(Run) { IsBackground = true, Name = $"{kind} abuse" };
        _thread.Start();
    }

    /// <summary>Of requests or datagrams sent.</summary>
    public long Sent { get; private set; }

    /// <summary>Stops the abuse, and tells how many of its clients the server has dropped.</summary>
    public int Stop()
    {
        _isOver = true;
        _thread.Join();
        // A reader that never read learns only now that it was dropped.
        _clients.ForEach(client => client.ProcessEvents());
        return _clients.Count(client => client.IsLost || !client.IsConnected);
    }

    /// <summary>The abusers' addresses lie apart from the walkers'.</summary>
    public static IPAddress AddressOf(int number) => Walker.AddressOf(1_000_000 + number);

    public static int DefaultCount(AbuseKind kind) =>
        kind switch
        {
            AbuseKind.Lists => 20,
            // At their limit, as many attempts a second as were once seen from one machine.
            AbuseKind.Codes => 75,
            AbuseKind.Slow => 300,
            // As many as were once seen at once.
            AbuseKind.Previews => 40,
            _ => 1,
        };

    public void Dispose()
    {
        Stop();
        _clients.ForEach(client => client.Dispose());
    }

    void LogIn(int count)
    {
        for (var number = 0; number < count; number++)
        {
            var device = $"abuser-{number}";
            var client = new RoomClient(
                new UdpTransport { LoopbackSource = AddressOf(number) },
                Clock,
                NullLogger.Instance
            );
            client.AddEventListener(
                RoomEvent.Connection,
                _ =>
                    client.Send(
                        new LoginRequest(device, device, Zones.Classic, new() { [LoginKeys.Id] = device })
                    )
            );
            client.Connect(new("127.0.0.1", _port, Zones.Classic));
            _clients.Add(client);
        }
        var start = Clock.GetTimestamp();
        while (!_clients.All(client => client.LastJoinedRoom is not null))
        {
            if (Clock.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The abusers could not log in.");
            Pause();
            _clients.ForEach(client => client.ProcessEvents());
        }
    }

    void Run()
    {
        switch (_kind)
        {
            case AbuseKind.Flood:
                Flood();
                break;
            case AbuseKind.Lists:
                Paced(ListCost, client => Lists[_random.Next(Lists.Length)]);
                break;
            case AbuseKind.Codes:
                Paced(1, _ => SendRoomJoinByCode);
                break;
            case AbuseKind.Previews:
                // Each served preview is paid for, and each refused one costs its message alone, so twice the pace of
                // those that are paid for keeps them connected and makes the server refuse as many as it sends.
                Paced(1 + Math.Min(BigVovu * PieceCost, Burst / 2.0), _ => SendRoomBuildings, share: 2 * 0.8);
                break;
            case AbuseKind.Slow:
                StallAll();
                break;
        }
    }

    void Flood()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(AddressOf(0), 0));
        var target = new IPEndPoint(IPAddress.Loopback, _port);
        var datagram = new byte[1_200];
        var start = Clock.GetTimestamp();
        while (!_isOver)
        {
            var due = (long)(Clock.GetElapsedTime(start).TotalSeconds * FloodPerSecond);
            for (; Sent < due; Sent++)
            {
                var length = _random.Next(1, datagram.Length);
                _random.NextBytes(datagram.AsSpan(0, length));
                socket.SendTo(datagram.AsSpan(0, length), SocketFlags.None, target);
            }
            Pause();
        }
    }

    /// <summary>Each client sends its burst, then as often as its limit refills, and reads all that comes back.</summary>
    /// <param name="cost">What one request counts as against the limit.</param>
    /// <param name="share">Of the limit, that is used; beyond one, what asks for more than it pays for, to be refused.</param>
    void Paced(double cost, Func<RoomClient, ECommandType> command, double share = 0.95)
    {
        var start = Clock.GetTimestamp();
        var sent = new long[_clients.Count];
        while (!_isOver)
        {
            // A little within the limit, so that the server keeps them rather than drops them.
            var allowed = (long)(
                (Burst + Clock.GetElapsedTime(start).TotalSeconds * MessagesPerSecond) * share / cost
            );
            for (var index = 0; index < _clients.Count; index++)
            {
                var client = _clients[index];
                for (; sent[index] < allowed && client.IsConnected; sent[index]++, Sent++)
                    Send(client, command(client));
                client.ProcessEvents();
            }
            Pause();
        }
    }

    /// <summary>
    /// Has a server of its own found a public room of <see cref="BigVovu"/> pieces in the folder, for the server that is
    /// measured to find there.
    /// </summary>
    /// <returns>Its uid.</returns>
    public static string FoundBigRoom(string dataFolder)
    {
        var settings = GameContent.Shipped.Get<ServerSettings>();
        settings = settings with { StartingVovu = [.. FrameBench.Square(settings.StartingVovu[0], BigVovu)] };
        using var server = new GameServer(new() { DataFolder = dataFolder, Settings = settings });
        server.Start();
        using var owner = new RoomClient(new UdpTransport(), Clock, NullLogger.Instance);
        string? uid = null;
        owner.AddEventListener(
            RoomEvent.Connection,
            _ =>
                owner.Send(
                    new LoginRequest("owner", "owner", Zones.Classic, new() { [LoginKeys.Id] = "owner" })
                )
        );
        owner.AddEventListener(
            RoomEvent.ExtensionResponse,
            received =>
            {
                // The owner is let into the room that it creates, and asks for its own rooms from the lobby.
                if (received.Command == nameof(ReturnRoomCreate))
                    owner.Send(new ExtensionRequest(nameof(SendRoomLeave), new(), owner.LastJoinedRoom));
                if (received.Command == nameof(ReturnRoomLeave))
                    owner.Send(new ExtensionRequest(nameof(SendRoomOwnerList), new(), owner.LastJoinedRoom));
                if (received.Command == nameof(ReturnRoomOwnerList))
                    uid = MessageCodec.Read<RoomDataList>(received.Params ?? new()).List.Single().Uid;
            }
        );
        owner.Connect(new("127.0.0.1", server.Port, Zones.Classic));
        var (start, isAsked) = (Clock.GetTimestamp(), false);
        while (uid is null)
        {
            if (Clock.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The big room could not be founded.");
            Pause();
            owner.ProcessEvents();
            if (owner.LastJoinedRoom is not null && !isAsked)
            {
                isAsked = true;
                var room = new CreateRoomRequest
                {
                    Name = "Big",
                    Code = "BIGBIG",
                    UserLimit = 4,
                    IsPublic = true,
                };
                owner.Send(
                    new ExtensionRequest(
                        nameof(SendRoomCreate),
                        MessageCodec.Write(room),
                        owner.LastJoinedRoom
                    )
                );
            }
        }
        return uid;
    }

    void StallAll()
    {
        for (var index = 0; index < _clients.Count; index++)
        {
            var client = _clients[index];
            var (command, count) =
                index % 2 == 0
                    ? (Lists[index / 2 % Lists.Length], Burst / ListCost - 1)
                    : (SendGetBalance, Burst - 1);
            for (var request = 0; request < count; request++, Sent++)
                Send(client, command);
            // Puts what was sent on the line; from now on nothing is read.
            client.ProcessEvents();
        }
        while (!_isOver)
            Pause();
    }

    void Send(RoomClient client, ECommandType command) =>
        client.Send(
            new ExtensionRequest(
                command.ToString(),
                command switch
                {
                    SendRoomJoinByCode => MessageCodec.Write(new CodeEntity(MadeUpCode())),
                    SendRoomBuildings => MessageCodec.Write(new UidEntity(_room)),
                    _ => new KeyValueObject(),
                },
                client.LastJoinedRoom
            )
        );

    string MadeUpCode() =>
        string.Create(
            6,
            _random,
            (letters, random) =>
            {
                for (var index = 0; index < letters.Length; index++)
                    letters[index] = (char)('A' + random.Next(26));
            }
        );

    static void Pause()
    {
#pragma warning disable RS0030 // A benchmark runs on the wall clock, against real sockets.
        Thread.Sleep(1);
#pragma warning restore RS0030
    }
}
