using System.Net;
using System.Net.Sockets;

namespace Tessmoor.Rooms.Tests.Transport;

public sealed class UdpTests : IDisposable
{
    readonly Rig _rig = new(new UdpTransport());
    readonly LossyRelay _relay;

    public UdpTests()
    {
        _relay = new LossyRelay(_rig.Server.Port);
        _rig.Between = _relay.Pump;
    }

    public void Dispose()
    {
        _rig.Dispose();
        _relay.Dispose();
    }

    /// <summary>Twelve seconds of the wall clock too: the transport resends by it, and it must sit the outage out.</summary>
    [Fact]
    public void A_12_second_outage_on_a_lossy_line_loses_and_reorders_nothing()
    {
        var (ann, bob) = (_rig.Board(1, port: _relay.Port), _rig.Board(2));
        var count = 0;

        _rig.Live(1, Chatter);
        _rig.PumpUntil(AllHeard);
        _relay.IsCut = true;
        _rig.Live(12, Chatter);
        Assert.True(ann.Client is { IsConnected: true, IsReconnecting: true });
        _relay.IsCut = false;
        _rig.Live(1);
        _rig.PumpUntil(() => AllHeard() && LastMoveSeen(ann) && LastMoveSeen(bob));

        Assert.True(ann.Client is { IsConnected: true, IsReconnecting: false });
        Assert.All(
            [ann, bob],
            visitor =>
            {
                Assert.Equal(Enumerable.Range(1, count), visitor.Heard("say"));
                Assert.Equal(visitor.Heard("move").Distinct().Order(), visitor.Heard("move"));
            }
        );

        void Chatter()
        {
            count++;
            foreach (var visitor in (Visitor[])[ann, bob])
            {
                visitor.Send("say", count, padding: count % 20 == 0 ? 5_000 : 0);
                visitor.Send("move", count);
            }
        }

        bool AllHeard() => ann.Heard("say").Length >= count && bob.Heard("say").Length >= count;

        bool LastMoveSeen(Visitor visitor)
        {
            // The server settles a relayed move a little after it arrives, so its clock must creep on.
            _rig.Clock.Advance(TimeSpan.FromMilliseconds(0.1));
            return visitor.Heard("move").LastOrDefault() == count;
        }
    }

    /// <summary>
    /// More than a window of reliable messages each way, so that each window after the first waits for the other end to
    /// confirm the last, which reading ahead must do, for nothing else answers in the meantime.
    /// </summary>
    [Fact]
    public void Reading_ahead_takes_in_more_than_a_window_each_way_and_delivers_none_of_it()
    {
        var ann = _rig.LogIn(1);
        var numbers = Enumerable.Range(1, 4).ToArray();
        foreach (var number in numbers)
            ann.Send("echo", number, padding: 30_000);

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    _rig.Server.Pump();
                    ann.Client.ReadAhead();
                    return _rig.Requests.Count == numbers.Length
                        && _rig.Server.Sessions.Values.All(session => session.Link.Weigh() == 0);
                },
                TimeSpan.FromSeconds(10)
            )
        );
        Assert.Empty(ann.Heard("echo"));
        ann.Client.ProcessEvents();

        Assert.Equal(numbers, ann.Heard("echo"));
    }

    /// <summary>
    /// What a resend waits, in milliseconds, for the round trip that LiteNetLib reckons at its next count: a silence
    /// may make that count as long as the ping interval, and an outage leaves it inflated for many seconds after.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 29.2)] // a quiet line keeps LiteNetLib's own wait
    [InlineData(200, 100, 200, 445)]
    [InlineData(400, 100, 400, 500)] // a slow line is resent to sooner than LiteNetLib would
    [InlineData(2, 1_500, 3_000, 750)] // silent: the count to come may be a whole ping interval
    [InlineData(2, 1_500, 2, 25.5)]
    [InlineData(2_376, 300, 1_188, 262.5)] // back after an outage, and the reckoning still shrinking
    public void A_resend_waits_half_a_second_at_most_on_a_line_that_is_heard(
        float roundTrip,
        float silence,
        float nextRoundTrip,
        double wait
    )
    {
        const float FixedDelay = 25;
        var multiplier = UdpEndpoint.ResendMultiplier(roundTrip, silence, FixedDelay);

        Assert.Equal(wait, FixedDelay + multiplier * nextRoundTrip, tolerance: 0.1);
    }

    /// <summary>
    /// What a resend waits from now on, in milliseconds. A reader that has stopped reading would otherwise be sent its
    /// whole window again every few dozen milliseconds, at the wait of the quiet line it was just before.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 29.2)]
    [InlineData(400, 100, 500)]
    [InlineData(2, 1_500, 750)] // the wait grows with the silence
    [InlineData(2, 5_000, 2_500)]
    [InlineData(2, 60_000, 4_000)]
    public void Through_a_silence_a_resend_waits_longer_and_longer_up_to_four_seconds(
        float roundTrip,
        float silence,
        double wait
    )
    {
        Assert.True(UdpEndpoint.CanSetResendWait);

        Assert.Equal(wait, UdpEndpoint.ResendWait(roundTrip, silence, fixedDelay: 25), tolerance: 0.1);
    }

    [Fact]
    public void A_20_second_outage_ends_the_connection_on_both_sides()
    {
        var ann = _rig.Board(1, port: _relay.Port);

        _relay.IsCut = true;
        _rig.Pass(15);
        Assert.True(ann.Client.IsConnected);
        _rig.Pass(5);

        Assert.Equal("timed out", Assert.Single(ann.All(RoomEvent.ConnectionLost)).ErrorMessage);
        Assert.True(ann.Client is { IsConnected: false, IsReconnecting: false, IsLost: true });
        Assert.Empty(_rig.Server.Sessions);
    }

    [Fact]
    public void Rubbish_datagrams_leave_the_server_serving_and_its_stop_is_told_to_the_clients()
    {
        var ann = _rig.LogIn(1);
        using var vandal = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var random = new Random(1);
        for (var i = 0; i < 5_000; i++)
        {
            var rubbish = new byte[random.Next(1, i % 2 == 0 ? 40 : 1500)];
            random.NextBytes(rubbish);
            vandal.Send(rubbish, new IPEndPoint(IPAddress.Loopback, _rig.Server.Port));
            _rig.Pump();
        }

        ann.Send("echo", 1);
        _rig.PumpUntil(() => ann.Heard("echo") is [1]);
        _rig.Server.Dispose();
        _rig.PumpUntil(() => ann.Client.IsLost);

        Assert.Equal("the server stopped", ann.Events[^1].ErrorMessage);
    }

    [Fact]
    public void Corrupted_datagrams_of_connected_clients_harm_nobody_else()
    {
        var ann = _rig.LogIn(1);

        for (var seed = 0; seed < 30; seed++)
        {
            using var relay = new LossyRelay(_rig.Server.Port, loss: 0, seed);
            _rig.Between = relay.Pump;
            var vandal = _rig.LogIn(100 + seed, port: relay.Port);
            relay.Corruption = 0.5;
            for (var i = 0; i < 60; i++)
            {
                vandal.Send(i % 2 == 0 ? "move" : "echo", i, padding: i * 30);
                _rig.Pump();
            }
            vandal.Client.Disconnect();
        }
        _rig.Between = null;
        ann.Send("echo", 1);

        _rig.PumpUntil(() => ann.Heard("echo") is [1]);
        Assert.DoesNotContain(_rig.Logged, line => line.StartsWith("Error"));
    }

    [Fact]
    public async Task A_probe_finds_a_server_on_its_own_thread_but_not_another_program_on_a_port()
    {
        var udp = new UdpTransport();
        _rig.Server.Start();

        Assert.NotNull(await udp.Probe("127.0.0.1", _rig.Server.Port, TimeSpan.FromSeconds(60)));
        Assert.Null(await udp.Probe("127.0.0.1", _relay.Port, TimeSpan.FromMilliseconds(50)));
        Assert.Throws<IOException>(() =>
            udp.Listen(
                new IPEndPoint(IPAddress.Loopback, _rig.Server.Port),
                _ => throw new NotSupportedException()
            )
        );
    }

    /// <summary>
    /// Every test here that goes over the real network reads through the drain, so they show that it reads as
    /// LiteNetLib itself would; this one shows that an upgrade of LiteNetLib has not quietly put its own back.
    /// </summary>
    [Fact]
    public void A_receive_reads_the_socket_until_it_is_empty_without_asking_how_much_waits()
    {
        Assert.Equal(OperatingSystem.IsLinux(), UdpEndpoint.CanDrain);
    }

    /// <summary>
    /// A pump visits a peer only when it has something to send, resend or acknowledge, and the rest seldom: with
    /// thousands of peers the visits of all cost more than the relaying. Every test here over a lossy line shows that
    /// nothing waits for the visit of all; this one, that an upgrade of LiteNetLib has not taken away what it needs.
    /// </summary>
    [Fact]
    public void A_pump_visits_only_the_peers_with_reliable_work()
    {
        Assert.True(UdpEndpoint.CanVisitSparsely);
    }

    /// <summary>
    /// It hands a known sender's unreliable data to the handler by itself, which every move in these tests shows, and
    /// tells LiteNetLib that it heard from the peer, without which the peer would time out after a minute of moves.
    /// </summary>
    [Fact]
    public void A_drain_knows_each_connected_sender_by_itself_until_it_leaves()
    {
        if (!UdpEndpoint.CanDrain)
            return;
        Assert.True(UdpEndpoint.CanTakeDirectly);
        var (ann, bob) = (_rig.LogIn(1), _rig.LogIn(2));
        var (annAt, bobAt) = (Address(1), Address(2));

        Assert.True(UdpEndpoint.KnowsSender(_rig.Server.Endpoint, annAt));
        Assert.True(UdpEndpoint.KnowsSender(_rig.Server.Endpoint, bobAt));
        Assert.False(
            UdpEndpoint.KnowsSender(_rig.Server.Endpoint, new IPEndPoint(annAt.Address, _relay.Port))
        );

        ann.Client.Disconnect();
        _rig.PumpUntil(() => _rig.Server.Sessions.Count == 1);
        Assert.False(UdpEndpoint.KnowsSender(_rig.Server.Endpoint, annAt));
        bob.Send("echo", 1);
        _rig.PumpUntil(() => bob.Heard("echo") is [1]);
        Assert.True(UdpEndpoint.KnowsSender(_rig.Server.Endpoint, bobAt));

        IPEndPoint Address(int user) => IPEndPoint.Parse(_rig.Server.Sessions[user].Address);
    }

    /// <summary>
    /// A player whose address changes, as a phone's does between networks, is sent the others' moves at the new one.
    /// The server writes relayed moves into its outbox itself, so it must address them where the peer is now. The
    /// fake clock stands still, so no move is settled: each comes unreliably or not at all.
    /// </summary>
    [Fact]
    public void Moves_follow_a_player_whose_address_changes()
    {
        using var nat = new Rebinder(_rig.Server.Port);
        _rig.Between += nat.Pump;
        var (ann, bob) = (_rig.Board(1, port: nat.Port), _rig.Board(2));
        bob.Send("move", 1);
        _rig.PumpUntil(() => ann.Heard("move") is [1]);

        nat.Rebind();
        ann.Send("say", 1);
        _rig.PumpUntil(() => bob.Heard("say") is [1]);
        bob.Send("move", 2);

        _rig.PumpUntil(() => ann.Heard("move") is [1, 2]);
    }

    /// <summary>Forwards one client's datagrams to a server from a port of its own, which it can change.</summary>
    sealed class Rebinder(int serverPort) : IDisposable
    {
        readonly UdpClient _inside = new(new IPEndPoint(IPAddress.Loopback, 0));
        readonly IPEndPoint _server = new(IPAddress.Loopback, serverPort);
        UdpClient _outside = new(new IPEndPoint(IPAddress.Loopback, 0));
        IPEndPoint? _client;

        public int Port => ((IPEndPoint)_inside.Client.LocalEndPoint!).Port;

        /// <summary>What the server sends to the old port from now on is lost.</summary>
        public void Rebind()
        {
            _outside.Dispose();
            _outside = new(new IPEndPoint(IPAddress.Loopback, 0));
        }

        public void Pump()
        {
            while (_inside.Available > 0)
            {
                IPEndPoint? sender = null;
                var datagram = _inside.Receive(ref sender);
                _client = sender;
                _outside.Send(datagram, _server);
            }
            while (_outside.Available > 0)
            {
                IPEndPoint? sender = null;
                var datagram = _outside.Receive(ref sender);
                if (_client is not null)
                    _inside.Send(datagram, _client);
            }
        }

        public void Dispose()
        {
            _inside.Dispose();
            _outside.Dispose();
        }
    }

    /// <summary>
    /// Every player's datagrams wait in the server's one socket while its pump is busy, and those that find it full are
    /// lost without a word; the system holds a program to its bound, twice which it reports.
    /// </summary>
    [Fact]
    public void A_servers_socket_holds_as_much_as_the_system_lets_a_program_have()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var bound = int.Parse(File.ReadAllText("/proc/sys/net/core/rmem_max"));
        using var endpoint = new UdpTransport().Listen(
            new IPEndPoint(IPAddress.Loopback, 0),
            _ => throw new NotSupportedException()
        );
        var sockets = UdpEndpoint.SocketsOf(endpoint);

        Assert.NotEmpty(sockets);
        Assert.All(
            sockets,
            socket =>
                Assert.Equal(2 * Math.Min(bound, UdpEndpoint.ServerReceiveBuffer), socket.ReceiveBufferSize)
        );
    }

    /// <summary>The server's pump sleeps in this wait: were the socket not watched, it would last the whole minute.</summary>
    [Fact]
    public async Task A_wait_ends_when_a_datagram_arrives()
    {
        Assert.True(UdpEndpoint.CanWaitAndFlushAlone);
        using var endpoint = new UdpTransport().Listen(
            new IPEndPoint(IPAddress.Loopback, 0),
            _ => throw new NotSupportedException()
        );
        using var sender = new UdpClient(AddressFamily.InterNetwork);
        var waited = Task.Factory.StartNew(
            () => endpoint.Wait(TimeSpan.FromMinutes(1)),
            TaskCreationOptions.LongRunning
        );

        sender.Send([1, 2, 3], new IPEndPoint(IPAddress.Loopback, endpoint.Port));

        await waited.WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>
    /// A load test waits on hundreds of clients at once; one whose connection ends must not take the wait down with
    /// it, or the others' wait fails with a disposed socket instead of the one client telling why it ended.
    /// </summary>
    [Fact]
    public void A_group_waits_on_past_a_client_whose_connection_ended()
    {
        var (ann, bob) = (_rig.Board(1), _rig.Board(2));
        var group = new ClientGroup([ann.Client, bob.Client]);
        group.Wait(TimeSpan.Zero);

        ann.Client.Disconnect();
        Assert.Empty(group.Wait(TimeSpan.FromMilliseconds(1)));
        _rig.Deck.Broadcast("say", new());
        _rig.Server.Pump();

        Assert.True(
            SpinWait.SpinUntil(
                () => group.Wait(TimeSpan.FromMilliseconds(10)) is [var only] && only == bob.Client,
                TimeSpan.FromSeconds(30)
            )
        );
    }
}
