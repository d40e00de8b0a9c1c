using Tessmoor.Rooms.Wire;
using Tessmoor.Server.Limits;

namespace Tessmoor.Server.Tests.Lobby;

public sealed class ListTests : IDisposable
{
    static readonly ECommandType[] Ranked =
    [
        SendRoomPopularList,
        SendRoomDurationList,
        SendRoomHotList,
        SendRoomBiggestList,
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
            greedy.Send(SendRoomHotList);
            chatty.Send(SendLobbyAdsStatus);
        }
        greedy.WaitUntil("the greedy client to be dropped", () => greedy.IsGone);

        Assert.Equal(0, chatty.Ask<CreateRoomVideoStateMessage>(SendLobbyAdsStatus).ShownCount);
        Assert.Equal(0, browser.Ask<CreateRoomVideoStateMessage>(SendLobbyAdsStatus).ShownCount);
        Assert.Equal(
            browsed.Count,
            browser.Inbox.Count(received =>
                received.Command
                    is ReturnRoomPopularList
                        or ReturnRoomDurationList
                        or ReturnRoomHotList
                        or ReturnRoomBiggestList
            )
        );
        Assert.False(chatty.IsGone || browser.IsGone);
    }
}
