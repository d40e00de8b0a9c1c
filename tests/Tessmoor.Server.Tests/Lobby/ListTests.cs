using Tessmoor.Rooms.Wire;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Server.Tests.Lobby;

public sealed class ListTests : IDisposable
{
    static readonly Request<NetMessage, RoomDataList>[] Ranked =
    [
        LobbyCommands.PopularRooms,
        LobbyCommands.LongestPlayedRooms,
        LobbyCommands.BusiestRooms,
        LobbyCommands.BiggestRooms,
    ];

    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_list_follows_each_change_made_between_two_requests()
    {
        var (ann, bob, cat, dan) = (
            _rig.Login("Ann"),
            _rig.Login("Bob"),
            _rig.Login("Cat"),
            _rig.Login("Dan")
        );
        var first = ann.Found("FIRST1");
        _rig.Pass(TimeSpan.FromSeconds(1));
        var second = bob.Found("SECOND");
        Assert.All(Ranked, list => Assert.Equal(["SECOND", "FIRST1"], dan.Names(list)));

        cat.Join(first);
        _rig.Pass(TimeSpan.FromSeconds(90));
        Assert.All(Ranked, list => Assert.Equal(["FIRST1", "SECOND"], dan.Names(list)));

        cat.Leave();
        _rig.Pass(TimeSpan.FromSeconds(1));
        bob.Join(second);
        bob.Leave();
        bob.Join(second);
        Assert.Equal(
            [
                ["SECOND", "FIRST1"],
                ["FIRST1", "SECOND"],
                ["SECOND", "FIRST1"],
                ["SECOND", "FIRST1"],
            ],
            Ranked.Select(dan.Names)
        );

        ann.Create(Room("THIRD1"));
        ann.AgreeToOverwrite();
        Assert.Equal("Ok", ann.Create(Room("THIRD1")).Result);
        Assert.All(Ranked, list => Assert.Equal(["SECOND", "THIRD1"], dan.Names(list).Order()));
    }

    [Fact]
    public void A_list_counts_against_the_allowance_for_as_many_messages_as_it_costs_to_serve()
    {
        var affordable = (int)(new LinkLimits().MessageBurst / new PlayerLimits().ListCost);
        var (browser, greedy, chatty) = (_rig.Login("Browser"), _rig.Login("Greedy"), _rig.Login("Chatty"));
        var browsed = Enumerable
            .Repeat(Ranked, affordable / 2 / Ranked.Length)
            .SelectMany(lists => lists)
            .ToList();

        browsed.ForEach(list => browser.Send(list));
        for (var sent = 0; sent <= affordable; sent++)
        {
            greedy.Send(LobbyCommands.BusiestRooms);
            chatty.Send(LobbyCommands.VideoCount);
        }
        greedy.WaitUntil("the greedy client to be dropped", () => greedy.IsGone);

        Assert.Equal(0, chatty.Ask(LobbyCommands.VideoCount).ShownCount);
        Assert.Equal(0, browser.Ask(LobbyCommands.VideoCount).ShownCount);
        Assert.Equal(
            browsed.Count,
            browser.Inbox.Count(received => received.Command.IsOneOf([.. Ranked.Select(list => list.Reply)]))
        );
        Assert.False(chatty.IsGone || browser.IsGone);
    }

    /// <summary>
    /// What the sender cannot afford just now is refused as a room without a preview, and costs it no more than its
    /// message; the plain rate limit still closes one that asks too often.
    /// </summary>
    [Fact]
    public void A_preview_counts_against_the_allowance_by_the_pieces_that_it_shows()
    {
        const int Pieces = 1_000;
        using var rig = RigWithVovuOf(Pieces);
        var owner = rig.Login("Owner");
        var big = owner.Found("BIGBIG");
        var affordable = (int)(new LinkLimits().MessageBurst / (1 + Pieces * new PlayerLimits().PieceCost));
        var (browser, greedy, flooder) = (rig.Login("Browser"), rig.Login("Greedy"), rig.Login("Flooder"));

        var asked = affordable * 4;
        for (var sent = 0; sent < asked; sent++)
            greedy.Send(VovuCommands.Preview, new UidEntity(big));
        var shown = Enumerable.Range(0, asked).Select(_ => greedy.Take(VovuCommands.Preview.Reply)).ToList();
        for (var sent = 0; sent <= new LinkLimits().MessageBurst; sent++)
            flooder.Send(VovuCommands.Preview, new UidEntity(big));
        flooder.WaitUntil("the flooding client to be dropped", () => flooder.IsGone);

        Assert.InRange(affordable, 2, 10);
        Assert.All(shown, preview => Assert.Equal(big, preview.Uid));
        Assert.Equal(affordable, shown.Count(preview => preview.List.Length == Pieces));
        Assert.Equal(asked - affordable, shown.Count(preview => preview.List is []));
        // The refusals took nothing: what comes back in two seconds pays for one more.
        rig.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(Pieces, greedy.Preview(big).List.Length);
        Assert.False(greedy.IsGone || browser.IsGone);
        Assert.All(
            Enumerable.Range(0, affordable),
            _ => Assert.Equal(Pieces, browser.Preview(big).List.Length)
        );

        // What is built while somebody is in shows in the next preview.
        Assert.Equal("Ok", owner.JoinByCode("BIGBIG"));
        rig.Server.Store.Save(
            new Construction
            {
                Scope = big,
                Key = "added",
                Kind = "ThatchFoundation",
            }
        );
        owner.Leave();
        rig.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(Pieces + 1, browser.Preview(big).List.Length);
    }

    /// <summary>
    /// The lobby asks for the preview of the room just left, so a player who comes back to it twice in a few seconds
    /// asks for more than their allowance holds; and a vovu whose preview costs more than the whole burst is still
    /// shown to one whose allowance has filled.
    /// </summary>
    [Theory]
    [InlineData(2_000)]
    [InlineData(3_000)]
    public void A_player_back_in_the_lobby_from_a_big_room_is_shown_its_vovu_or_refused_and_stays(int pieces)
    {
        using var rig = RigWithVovuOf(pieces);
        var owner = rig.Login("Owner");
        var big = owner.Found("BIGBIG");

        var shown = new List<int>();
        for (var visit = 0; visit < 3; visit++)
        {
            Assert.Equal("Ok", owner.Join(big));
            owner.Leave();
            shown.Add(owner.Preview(big).List.Length);
        }
        rig.Pass(TimeSpan.FromSeconds(6));
        shown.Add(owner.Preview(big).List.Length);

        Assert.Equal([pieces, 0, 0, pieces], shown);
        Assert.False(owner.IsGone);
    }

    /// <summary>Many at once go out over the turns that follow, and none is lost or sent to another.</summary>
    [Fact]
    public void Previews_asked_for_at_once_all_reach_their_askers()
    {
        const int Pieces = 1_000;
        using var rig = RigWithVovuOf(Pieces);
        var big = rig.Login("Owner").Found("BIGBIG");
        var small = rig.Login("Other").Found("SMALL1");
        var browsers = Enumerable.Range(0, 3).Select(n => rig.Login($"Browser {n}")).ToList();

        foreach (var browser in browsers)
        {
            browser.Send(VovuCommands.Preview, new UidEntity(big));
            browser.Send(VovuCommands.Preview, new UidEntity(small));
        }

        Assert.All(
            browsers,
            browser =>
                Assert.Equal(
                    [(big, Pieces), (small, Pieces)],
                    Enumerable
                        .Range(0, 2)
                        .Select(_ => browser.Take(VovuCommands.Preview.Reply))
                        .Select(preview => (preview.Uid, preview.List.Length))
                )
        );
    }

    /// <summary>A server whose rooms start with a vovu of that many pieces.</summary>
    static ServerRig RigWithVovuOf(int pieces)
    {
        var shipped = ServerRig.Shipped;
        return new ServerRig(
            new()
            {
                Settings = shipped with
                {
                    StartingVovu = [.. Enumerable.Repeat(shipped.StartingVovu[0], pieces)],
                },
            }
        );
    }
}
