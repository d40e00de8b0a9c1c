/*
 * Checks that a client that misbehaves, stalls or never logs in loses its own connection while the
 * server goes on serving the others. Each test builds a Rig, provokes one limit, and reads the
 * outcome from the clients' events, the rig's log and the sessions that remain. Raw messages go
 * out through an Offender, which speaks to the transport directly instead of through a client.
 * Slow readers are made by cutting a MemoryNetwork cable after login, and time-outs by moving the
 * rig's fake clock.
 */
namespace Tessmoor.Rooms.Tests.Hosting;

public class BadClientTests
{
    /// <summary>
    /// Each key is the phrase that must appear both in the reason the offender is closed with and
    /// in the logged warning, so rewording the server's message means changing the key. The value
    /// is the messages to send, envelope byte first. The oversized case sends 70 pieces of 1,000
    /// bytes, 70,000 in all; the flood is 2,500 commands that are each well formed, so that only
    /// their number offends.
    /// </summary>
    static readonly Dictionary<string, byte[][]> Offences = new()
    {
        ["an unknown envelope"] =
        [
            [200],
        ],
        ["a truncated packet"] = [Whole(Command(new() { ["n"] = "text" }))[..^1]],
        ["bytes after the end"] =
        [
            [.. Whole(Command(new())), 0],
        ],
        ["nested too deeply"] = [Whole(Command(Nested(20)))],
        ["an oversized packet"] =
        [
            .. Enumerable.Repeat<byte[]>([(byte)Envelope.Piece, .. new byte[1000]], 70),
        ],
        ["a flood"] = [.. Enumerable.Repeat(Whole(Command(new())), 2_500)],
        ["an incomplete login"] = [Whole(new Packet(PacketType.Login, "zone"))],
        ["only a server sends"] = [Whole(new Packet(PacketType.UserExit))],
    };

    public static TheoryData<string> Reasons => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(Reasons))]
    public void An_offender_is_disconnected_with_a_logged_reason_and_others_are_still_served(string reason)
    {
        using var rig = new Rig();
        var ann = rig.LogIn(1);
        var offender = new Offender(Offences[reason]);
        using var endpoint = rig.Transport.Connect("", rig.Server.Port, offender.Open, Assert.Fail);

        // Offender.Open sends everything as soon as its peer opens, so the offence and Ann's echo
        // both wait for the same pump. The second Receive is where the offender learns that it was
        // closed.
        endpoint.Receive();
        ann.Send("echo", 1);
        rig.Pump();
        endpoint.Receive();

        Assert.Contains(reason, offender.ClosedFor);
        Assert.Single(rig.Logged, line => line.StartsWith("Warning") && line.Contains(reason));
        Assert.Equal([1], ann.Heard("echo"));
    }

    [Fact]
    public void A_stalled_client_costs_only_itself()
    {
        var network = new MemoryNetwork();
        var cable = network.Plug();
        using var rig = new Rig(network, new() { PerClient = new() { MaxBacklog = 100 } });
        var (_, ann) = (rig.Board(2, cable), rig.Board(1));
        var said = 0;

        // The cut comes only after boarding, which needs the server's replies over this same
        // cable.
        cable.IsCut = true;
        // Six seconds are 120 steps of 50 ms, hence 120 broadcasts against a backlog limit of 100.
        // Ann must hear 0 to 119 in order, with no gap where the other client was dropped.
        rig.Pass(6, () => rig.Deck.Broadcast("say", new() { ["n"] = said++ }));

        Assert.Equal([1], rig.Server.Sessions.Keys);
        Assert.Single(rig.Logged, line => line.Contains("fell too far behind"));
        Assert.Equal(Enumerable.Range(0, said), ann.Heard("say"));
    }

    /// <summary>Such a packet goes reliably, so it waits for the reader like any other.</summary>
    [Fact]
    public void A_stalled_client_is_dropped_as_well_for_latest_wins_packets_too_long_to_go_unreliably()
    {
        var network = new MemoryNetwork();
        var cable = network.Plug();
        using var rig = new Rig(network, new() { PerClient = new() { MaxBacklog = 100 } });
        rig.LogIn(2, cable);
        rig.LogIn(1);
        var (mover, moved) = (rig.Server.Sessions[1], 0);

        cable.IsCut = true;
        // Again 120 steps against a limit of 100. User 1 is passed as the mover and gets none of
        // its own moves, so only user 2 has anything to fall behind on.
        rig.Pass(
            6,
            () =>
                rig.Lobby.BroadcastLatest(
                    "move",
                    new() { ["n"] = moved++, ["padding"] = new string('~', 2_000) },
                    mover
                )
        );

        Assert.Equal([1], rig.Server.Sessions.Keys);
        Assert.Single(rig.Logged, line => line.Contains("fell too far behind"));
    }

    [Fact]
    public void When_too_much_waits_for_slow_readers_the_one_furthest_behind_goes_first()
    {
        var network = new MemoryNetwork();
        var (slow, slower) = (network.Plug(), network.Plug());
        // The total must be what acts here: 250 messages are said in all, so no client can reach
        // its own limit of 1,000.
        var limits = new ServerLimits
        {
            MaxUnsent = 300,
            PerClient = new() { MaxBacklog = 1_000 },
        };
        using var rig = new Rig(network, limits);
        var (ann, bob) = (rig.LogIn(1), rig.LogIn(2, slow));
        rig.LogIn(3, slower);
        var said = 0;

        slower.IsCut = true;
        rig.Pass(0.5, () => Say(10));
        slow.IsCut = true;
        // User 3 already has 100 messages waiting. Both backlogs now grow by 10 a step, so their
        // sum passes 300 in the eleventh step, at 210 and 110, and user 3 goes. User 2 ends at
        // 150, within the total, and catches up once its cable is whole again.
        rig.Pass(0.75, () => Say(10));
        slow.IsCut = false;
        rig.Pass(1);

        Assert.Single(rig.Logged, line => line.Contains("User 3") && line.Contains("fell furthest behind"));
        Assert.Equal([1, 2], rig.Server.Sessions.Keys.Order());
        Assert.All([ann, bob], reader => Assert.Equal(Enumerable.Range(0, said), reader.Heard("say")));

        void Say(int times)
        {
            for (; times > 0; times--)
                rig.Lobby.Broadcast("say", new() { ["n"] = said++ });
        }
    }

    [Fact]
    public void Connections_that_do_not_log_in_are_few_from_one_address_and_soon_closed()
    {
        var network = new MemoryNetwork();
        var crowd = network.Plug("10.9.9.9");
        using var rig = new Rig(network);
        var waiting = Enumerable.Range(0, 9).Select(_ => rig.Connect(crowd)).ToList();
        rig.Pump();

        var ann = rig.LogIn(1);
        // A visitor that is still connected yields null, and one that lost its connection twice
        // would make SingleOrDefault throw. Eight may wait from one address, so just the ninth is
        // refused.
        Assert.Equal(
            [.. Enumerable.Repeat<string?>(null, 8), "too many connections from one address are logging in"],
            waiting.Select(visitor =>
                visitor.All(RoomEvent.ConnectionLost).Select(lost => lost.ErrorMessage).SingleOrDefault()
            )
        );
        rig.Pass(10.5);

        Assert.All(waiting[..8], visitor => Assert.Equal("did not log in", visitor.Events[^1].ErrorMessage));
        Assert.True(ann.Client.IsConnected);
        // The address can be used again, because the eight closed connections no longer count
        // against it.
        Assert.Equal(2, rig.LogIn(2, crowd).Client.MySelf?.Id);
    }

    [Fact]
    public void Connections_that_do_not_log_in_are_few_from_all_addresses_and_the_oldest_make_way()
    {
        var network = new MemoryNetwork();
        using var rig = new Rig(network, new() { MaxWaitingLogins = 4 });
        var waiting = Enumerable.Range(0, 6).Select(n => rig.Connect(network.Plug($"10.9.9.{n}"))).ToList();
        rig.Pump();

        // With four places, the fifth and sixth connections have pushed out the first and second,
        // and Ann's own pushes out the third. Once logged in she holds no waiting place, so user 2
        // below is merely the fourth and nobody else has to go.
        var ann = rig.LogIn(1, network.Plug("10.8.8.8"));

        Assert.Equal(
            [
                .. Enumerable.Repeat("made way for a newer connection", 3),
                .. Enumerable.Repeat<string?>(null, 3),
            ],
            waiting.Select(visitor =>
                visitor.All(RoomEvent.ConnectionLost).Select(lost => lost.ErrorMessage).SingleOrDefault()
            )
        );
        Assert.True(ann.Client.IsConnected);
        Assert.Equal(2, rig.LogIn(2, network.Plug("10.8.8.9")).Client.MySelf?.Id);
        Assert.All(waiting[3..], visitor => Assert.True(visitor.Client.IsConnected));
    }

    /// <summary>Even the oldest keeps its place while another address has more waiting than it.</summary>
    [Fact]
    public void Connections_that_do_not_log_in_make_way_from_the_address_that_has_the_most()
    {
        var network = new MemoryNetwork();
        using var rig = new Rig(network, new() { MaxWaitingLogins = 4 });
        var lone = rig.Connect(network.Plug("10.8.8.8"));
        var (b, c) = (network.Plug("10.9.9.1"), network.Plug("10.9.9.2"));
        // The lone visitor and three from b fill the four places. The first c pushes out b's
        // oldest, the second c the next b, which leaves one b and two c; the third c then makes
        // its own address the largest, and c's oldest goes.
        var crowd = new[] { b, b, b, c, c, c }.Select(from => rig.Connect(from)).ToList();
        rig.Pump();

        Assert.Equal(
            [
                "made way for a newer connection",
                "made way for a newer connection",
                null,
                "made way for a newer connection",
                null,
                null,
            ],
            crowd.Select(visitor =>
                visitor.All(RoomEvent.ConnectionLost).Select(lost => lost.ErrorMessage).SingleOrDefault()
            )
        );
        Assert.True(lone.Client.IsConnected);
    }

    [Fact]
    public void A_full_server_turns_the_next_client_away()
    {
        using var rig = new Rig(limits: new() { MaxConnections = 1 });
        // Connect returns at the visitor's first event, which for the late client is already its
        // refusal.
        var (ann, late) = (rig.LogIn(1), rig.Connect());

        Assert.Equal("the server is full", late.Events[^1].ErrorMessage);
        Assert.True(ann.Client.IsConnected);
    }

    static Packet Command(KeyValueObject payload) => new(PacketType.Command, 0, "echo", payload);

    static byte[] Whole(Packet packet) => [(byte)Envelope.Whole, .. packet.Encode()];

    /// <summary>
    /// Nested(2) is an object in an object in an object, the innermost empty: the depth counts the
    /// "inner" keys on the way down.
    /// </summary>
    static KeyValueObject Nested(int depth) => depth == 0 ? new() : new() { ["inner"] = Nested(depth - 1) };

    /// <summary>
    /// Stays null in ClosedFor until the transport reports the closing, so an offender that was
    /// never cut off fails the test's first assertion.
    /// </summary>
    sealed class Offender(byte[][] messages) : IPeerHandler
    {
        public string? ClosedFor { get; private set; }

        public IPeerHandler Open(IPeer peer)
        {
            foreach (var message in messages)
                peer.Send(message, reliable: true);
            return this;
        }

        public void Received(ReadOnlySpan<byte> message) { }

        public void Closed(string reason) => ClosedFor = reason;
    }
}
