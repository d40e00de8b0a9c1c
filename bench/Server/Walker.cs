using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Transport;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Bench.Server;

/// <summary>A client that enters its room as the game does and walks in circles. Its roll carries the number of its step.</summary>
/// <param name="onSeen">Is given the id and the step of every counted transform that arrives.</param>
sealed class Walker(int number, int steps, Action<int, int> onSeen)
{
    public const int StepsPerSecond = 10;

    /// <summary>
    /// An hour. The number of a step rides as the look's roll, which the server takes for an angle while the look is
    /// shorter than 100,000: up to 10,000 s of steps would pass.
    /// </summary>
    public const int MaxSeconds = 3_600;

    static readonly TimeProvider Clock = TimeProvider.System;
    static readonly long Period = Clock.TimestampFrequency / StepsPerSecond;

    readonly RoomClient _client = new(
        new UdpTransport { LoopbackSource = AddressOf(number) },
        Clock,
        NullLogger.Instance
    );
    readonly long[] _sentAt = new long[steps + 1];
    Walker? _host;

    // Out of step with each other, and the same way in every run.
    long _dueAt = new Random(number).NextInt64(Period);
    int _step;

    public RoomClient Client => _client;
    public int Id => _client.MySelf?.Id ?? 0;
    public bool IsPlaced { get; private set; }
    public bool IsCounted { get; set; }
    public bool IsDone => _step == steps;

    /// <summary>Counted steps sent so far.</summary>
    public int Steps => _step;

    string Code => CodeOf(number);

    /// <summary>Of the room that the walker of that number creates.</summary>
    public static string CodeOf(int number) => $"{number:D6}";

    public long SentAt(int step) => _sentAt[step];

    /// <summary>
    /// Each player comes from an address of the loopback network of its own, as players come from machines of their
    /// own, so that the server's limits per address hold each as they would hold a real player.
    /// </summary>
    public static IPAddress AddressOf(int number) =>
        new([127, (byte)(1 + number / 62_500), (byte)(number / 250 % 250 + 1), (byte)(number % 250 + 1)]);

    /// <param name="host">The one who creates the room; it may be this one.</param>
    public void Connect(int port, Walker host)
    {
        var device = $"device-{number}";
        _client.AddEventListener(
            RoomEvent.Connection,
            _ =>
                _client.Send(
                    new LoginRequest(device, device, Zones.Classic, new() { [LoginKeys.Id] = device })
                )
        );
        _client.AddEventListener(RoomEvent.ExtensionResponse, OnCommand);
        _client.Connect(new("127.0.0.1", port, Zones.Classic));
        _host = host;
    }

    public void Pump(bool isWalking)
    {
        _client.ProcessEvents();
        if (_client.IsLost)
            throw new IOException($"Client {number} lost its connection.");
        if (_host is { } host && _client.LastJoinedRoom is not null && (host == this || host.IsPlaced))
            Enter(host);
        if (isWalking && !IsDone && Clock.GetTimestamp() is var now && now >= _dueAt)
            Step(now);
    }

    void Enter(Walker host)
    {
        _host = null;
        if (host == this)
            Send(
                SendRoomCreate,
                new CreateRoomRequest
                {
                    Name = Code,
                    Code = Code,
                    UserLimit = Crowd.RoomSize,
                    // So that the lobby's lists have rooms to show.
                    IsPublic = true,
                }
            );
        else
            Send(SendRoomJoinByCode, new CodeEntity(host.Code));
    }

    /// <summary>Each keeps its own phase, so the load is as even as that of real players.</summary>
    void Step(long now)
    {
        _dueAt += ((now - _dueAt) / Period + 1) * Period;
        var angle = (double)now / Clock.TimestampFrequency;
        var transform = new KeyValueObject(6)
        {
            ["X"] = 0.75 + Math.Cos(angle),
            ["Y"] = 0.01,
            ["Z"] = 0.75 + Math.Sin(angle),
            ["Rx"] = 12.5,
            ["Ry"] = double.RadiansToDegrees(angle) % 360,
            ["Rz"] = IsCounted ? ++_step : 0,
        };
        _sentAt[_step] = now;
        _client.Send(
            new ExtensionRequest(
                nameof(SendTransform),
                new() { ["Transform"] = transform },
                _client.LastJoinedRoom
            )
            {
                IsLatestWins = true,
            }
        );
    }

    void OnCommand(RoomEvent received)
    {
        var payload = received.Params ?? new();
        switch (MessageCodec.CommandOf(received.Command))
        {
            case SendTransform when payload.GetObject("Transform").GetDouble("Rz") is > 0 and var step:
                onSeen(payload.GetInt("Id"), (int)step);
                break;
            case ReturnRoomCreate or ReturnRoomJoinByCode:
                Send(SendPlayerReady, new SkinMessage { SkinId = 1 });
                break;
            case initialBuildings:
                Send(SendInitPlayers);
                break;
            case ReturnInitPlayers:
                Send(SendInitPlace, new TransformId(Id, new(0, 1.5f, 0)));
                break;
            case NotifyInitPlace:
                IsPlaced |= payload.GetInt("Id") == Id;
                break;
        }
    }

    void Send(ECommandType command, object? message = null) =>
        _client.Send(
            new ExtensionRequest(command.ToString(), MessageCodec.Write(message), _client.LastJoinedRoom)
        );
}
