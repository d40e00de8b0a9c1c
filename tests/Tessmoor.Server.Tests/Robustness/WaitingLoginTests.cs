using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>Connections that never log in, from many addresses at once, against the server's own process.</summary>
public sealed class WaitingLoginTests : IDisposable
{
    /// <summary>Each keeps as many connections open as one address may have logging in.</summary>
    const int Addresses = 600;
    const int PerAddress = 8;
    const int Honest = 4;

    /// <summary>For a try to log in, as long as the server gives a connection to do it.</summary>
    static readonly TimeSpan TryTime = TimeSpan.FromSeconds(5);

    /// <summary>For the crowd to open its connections before the honest players come.</summary>
    static readonly TimeSpan CrowdTime = TimeSpan.FromSeconds(15);

    /// <summary>For the whole test, whatever happens.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(45);

    /// <summary>Reopened connections, at most, over the whole test.</summary>
    const int MostOpened = 400_000;

    static readonly TimeProvider Clock = TimeProvider.System;

    readonly TemporaryFolder _folder = new();
    readonly RoomClient?[] _crowd = new RoomClient?[Addresses * PerAddress];
    readonly long _start = Clock.GetTimestamp();
    int _port;
    int _opened;
    int _connected;

    /// <summary>Of the crowd's connections, those that the server ended.</summary>
    int _dropped;

    public void Dispose()
    {
        foreach (var client in _crowd)
            client?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void An_honest_player_gets_in_at_the_first_or_second_try_beside_many_addresses_that_never_log_in()
    {
        using var server = new ServerProcess(_folder.Path);
        _port = server.WaitForPort(TimeSpan.FromMinutes(1));

        var crowding = Clock.GetTimestamp();
        var bound = new ServerLimits().MaxWaitingLogins;
        while (Clock.GetElapsedTime(crowding) < CrowdTime && (_connected <= bound || _dropped == 0))
            Crowd();
        // The crowd filled the room for connections that have not logged in, and is kept at it as they are dropped.
        Assert.InRange(_connected, bound + 1, int.MaxValue);
        var droppedBefore = _dropped;

        var tries = Enumerable.Range(0, Honest).Select(player => TriesToLogIn($"Honest {player}")).ToList();

        Assert.False(server.HasExited);
        Assert.InRange(_dropped, droppedBefore + 1, int.MaxValue);
        Assert.All(tries, taken => Assert.InRange(taken, 1, 2));
    }

    /// <returns>The try that got the player into the lobby, or one more than were allowed.</returns>
    int TriesToLogIn(string name)
    {
        const int Allowed = 2;
        var device = TestClient.DeviceOf(name);
        for (var attempt = 1; attempt <= Allowed; attempt++)
        {
            using var client = Open(IPAddress.Parse($"127.3.0.{attempt}"));
            client.AddEventListener(
                RoomEvent.Connection,
                _ => client.Send(new LoginRequest(device, device, Zones.Classic, new() { ["Id"] = device }))
            );
            var began = Clock.GetTimestamp();
            while (Clock.GetElapsedTime(began) < TryTime && client.EndReason is null)
            {
                Crowd();
                client.ProcessEvents();
                if (client.LastJoinedRoom?.Name == "Lobby")
                    return attempt;
            }
        }
        return Allowed + 1;
    }

    /// <summary>One round of the crowd: what has arrived is read, and each connection that has ended opens again.</summary>
    void Crowd()
    {
        Assert.True(Clock.GetElapsedTime(_start) < Deadline, "The test ran out of time.");
        for (var slot = 0; slot < _crowd.Length; slot++)
        {
            if (_crowd[slot] is { } client)
            {
                client.ProcessEvents();
                if (!client.IsLost && client.EndReason is null)
                    continue;
                _dropped++;
                client.Dispose();
            }
            Assert.True(_opened++ < MostOpened, "The crowd reopened more connections than it may.");
            var address = IPAddress.Parse($"127.2.{slot / PerAddress / 250}.{1 + slot / PerAddress % 250}");
            var opened = Open(address);
            opened.AddEventListener(RoomEvent.Connection, _ => _connected++);
            _crowd[slot] = opened;
        }
#pragma warning disable RS0030 // A real process answers on the wall clock.
        Thread.Sleep(1);
#pragma warning restore RS0030
    }

    RoomClient Open(IPAddress source)
    {
        var client = new RoomClient(new UdpTransport { LoopbackSource = source }, Clock, NullLogger.Instance);
        client.Connect(new("127.0.0.1", _port, Zones.Classic));
        return client;
    }
}
