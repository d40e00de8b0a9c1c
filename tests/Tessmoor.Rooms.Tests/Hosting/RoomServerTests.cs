/*
 * Covers the server's ordinary rules: login, replacing a session, who hears what in a room, full
 * rooms, commands that arrive after a move, and handlers that throw. The zone's behaviour comes
 * from Rig, whose handler answers the commands sent here and records requests, departures and log
 * lines for the assertions. Messages sent by a visitor take effect only when the rig pumps.
 */
namespace Tessmoor.Rooms.Tests.Hosting;

public sealed class RoomServerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so no sessions or records carry over from
    /// one to the next.
    /// </summary>
    readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The third case relies on Rig's login calling int.Parse on the name, which throws for text
    /// that is no number.
    /// </summary>
    [Theory]
    [InlineData("1", "guess", "zone", "Wrong password")]
    [InlineData("1", "secret", "Zone", "Unknown zone")]
    [InlineData("the hook throws", "secret", "zone", "Server error")]
    public void Nothing_is_served_before_a_successful_login(
        string name,
        string password,
        string zone,
        string error
    )
    {
        var stranger = _rig.Connect();

        stranger.Client.Send(new LoginRequest(name, password, zone, new()));
        stranger.Send("echo");
        // The login and the early echo are handled in the first steps; the rest of the 31 seconds
        // lets the time for logging in run out.
        _rig.Pass(31);

        Assert.Equal(error, Assert.Single(stranger.All(RoomEvent.LoginError)).ErrorMessage);
        Assert.Empty(_rig.Requests);
        Assert.Equal("did not log in", Assert.Single(stranger.All(RoomEvent.ConnectionLost)).ErrorMessage);
        Assert.DoesNotContain(_rig.Logged, line => line.Contains(password));
    }

    [Fact]
    public void A_second_login_replaces_the_first()
    {
        var first = _rig.Board(1);
        // Drops whatever boarding recorded, so that only the departures caused by the second login
        // remain.
        _rig.Departures.Clear();

        var second = _rig.LogIn(1);
        second.Send("echo", 5);
        _rig.Pump();

        Assert.Equal("logged in elsewhere", Assert.Single(first.All(RoomEvent.ConnectionLost)).ErrorMessage);
        Assert.Equal(["1 left deck", "1 logged out"], _rig.Departures);
        Assert.Equal([5], second.Heard("echo"));
        Assert.Same(_rig.Lobby, _rig.Server.Sessions[1].Room);
    }

    [Fact]
    public void Members_of_a_room_learn_of_one_another_and_those_in_the_lobby_do_not()
    {
        var (idler, ann, bob) = (_rig.LogIn(9), _rig.Board(1), _rig.Board(2));
        Assert.Equal([1, 2], bob.Client.LastJoinedRoom?.Users.Select(user => user.Id));

        _rig.Server.Sessions[2].SetVariable("Nickname", "Bob");
        bob.Send("say", 7);
        _rig.Pump();
        Assert.Equal("Bob", ann.Client.RoomManager.GetUserById(2)?.Variables.GetText("Nickname"));
        Assert.Equal("Bob", bob.Client.MySelf?.Variables.GetText("Nickname"));
        Assert.Equal([7], ann.Heard("say"));
        Assert.Empty(bob.Heard("say"));

        bob.Client.Disconnect();
        _rig.Pump();
        Assert.Equal(2, Assert.Single(ann.All(RoomEvent.UserEnterRoom)).User?.Id);
        Assert.Equal((2, "deck"), (ann.Events[^1].User?.Id, ann.Events[^1].Room?.Name));
        Assert.Equal([1], ann.Client.LastJoinedRoom?.Users.Select(user => user.Id));
        // Ann and Bob passed through the lobby on their way to the deck, yet the idler's last
        // event is still its own joining.
        Assert.Equal(RoomEvent.RoomJoin, idler.Events[^1].Type);
    }

    [Fact]
    public void Moves_reach_those_who_hear_broadcasts_as_that_changes_and_members_come_and_go()
    {
        var (ann, bob, cat) = (_rig.LogIn(1), _rig.LogIn(2), _rig.LogIn(3));
        var (bobs, cats) = (_rig.Server.Sessions[2], _rig.Server.Sessions[3]);

        ann.Send("move", 1);
        _rig.Pass(1);
        bobs.HearsBroadcasts = false;
        ann.Send("move", 2);
        _rig.Pass(1);
        (bobs.HearsBroadcasts, cats.HearsBroadcasts) = (true, true);
        // Cat leaves the room but stays connected, so missing move 3 comes from membership and not
        // from a lost connection.
        cats.Leave();
        ann.Send("move", 3);
        _rig.Pass(1);

        Assert.Equal([1, 3], bob.Heard("move"));
        Assert.Equal([1, 2], cat.Heard("move"));
        Assert.Empty(ann.Heard("move"));
    }

    [Fact]
    public void A_full_room_refuses_and_leaves_the_user_where_it_was()
    {
        var (_, _, late) = (_rig.Board(1), _rig.Board(2), _rig.LogIn(3));

        late.Send("board");
        _rig.Pump();

        Assert.Single(late.All(RoomEvent.RoomJoinError));
        Assert.Equal("lobby", late.Client.LastJoinedRoom?.Name);
    }

    [Fact]
    public void After_a_move_a_command_for_the_old_room_is_marked_and_a_transform_dropped()
    {
        var ann = _rig.LogIn(1);

        // All three go out before any pump, while the client still believes it is in the lobby.
        // The server handles "board" first, so the other two arrive for a room that Ann has left.
        ann.Send("board");
        ann.Send("move");
        ann.Send("echo");
        _rig.Pass(1);

        Assert.Equal(
            [("board", true), ("echo", false)],
            _rig.Requests.Select(request => (request.Command, request.IsForCurrentRoom))
        );
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_server_goes_on()
    {
        var ann = _rig.LogIn(1);

        ann.Send("fail");
        // The echo waits behind the failing command, and its 50,000 letters must come back whole,
        // which shows that the connection survived as well as the server.
        ann.Send("echo", 1, padding: 50_000);
        _rig.Pump();

        Assert.Single(_rig.Logged, line => line.StartsWith("Error") && line.Contains("The rule is broken."));
        Assert.Equal(50_000, ann.Events[^1].Params?.GetText("padding").Length);
    }
}
