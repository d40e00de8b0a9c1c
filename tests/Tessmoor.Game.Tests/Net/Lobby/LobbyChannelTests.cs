using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Lobby;

public class LobbyChannelTests : NetTest
{
    readonly Spy<ILobbyScreen> _screen = new();
    readonly List<SignalOpenAlertWindow> _alerts;
    readonly List<SignalOpenYesNoWindow> _questions;
    readonly Container _lobby;

    public LobbyChannelTests()
    {
        (_alerts, _questions) = (Record<SignalOpenAlertWindow>(), Record<SignalOpenYesNoWindow>());
        Connect();
        Host.Runtime.Scenes.Register("Game", () => { });
        _lobby = Host.StartScene(c =>
        {
            c.Instance(_screen.Object);
            c.Install(new LobbyNetworkInstaller());
        });
    }

    [Theory]
    [InlineData(4, false, 2, 0, 0)]
    [InlineData(4, true, 1, 0, 1)]
    [InlineData(11, false, 1, 1, 1)]
    [InlineData(11, true, 1, 1, 1)]
    public void A_list_is_fresh_for_10_seconds(
        int age,
        bool refresh,
        int delivered,
        int sentSoon,
        int sentLater
    )
    {
        var lists = _lobby.Resolve<IRoomLists>();
        List<RoomDataList?> heard = [];
        lists.Listen(RoomList.Busiest, heard.Add);
        Push(ReturnRoomHotList, """{"List":[{"Uid":"r"}]}""");
        Host.StepSeconds(age);

        lists.Request(RoomList.Busiest, refresh);
        Host.StepSeconds(5.8);
        Assert.Equal(sentSoon, Server.Requests.Count);
        Host.StepSeconds(0.4);

        Assert.Equal((delivered, sentLater), (heard.Count, Server.Requests.Count));
        Assert.All(heard, list => Assert.Equal("r", list?.List[0].Uid));
    }

    [Theory]
    [InlineData("""{"Uid":"a","List":[{"Uid":"floor"}]}""", new[] { 1, 1 }, new[] { "b", "a" })]
    // How the server refuses a preview that the player cannot afford just now: shown as none, and asked for again.
    [InlineData("""{"Uid":"a"}""", new[] { 0 }, new[] { "a", "b", "a" })]
    public void The_buildings_of_each_room_are_kept_apart_for_20_seconds_or_until_cleared(
        string preview,
        int[] shown,
        string[] asked
    )
    {
        var buildings = _lobby.Resolve<IRoomPreviews>();
        var heard = new List<int>();
        buildings.Listen("a", reply => heard.Add(reply?.List.Length ?? -1));
        Push(ReturnRoomBuildings, preview);
        Host.StepSeconds(15);

        buildings.Request("a");
        buildings.Request("b");
        buildings.Clear();
        buildings.Request("a");
        Host.Step();

        Assert.Equal(shown, heard);
        Assert.Equal(asked, Server.Requests.Select(request => request.Payload.GetText("Uid")));
    }

    [Fact]
    public void A_list_that_cannot_be_read_comes_as_none_and_a_listener_that_has_gone_hears_no_more()
    {
        var lists = _lobby.Resolve<IRoomLists>();
        List<RoomDataList?> heard = [];
        var listening = lists.Listen(RoomList.Busiest, heard.Add);

        Push(ReturnRoomHotList, """{"List":5}""");
        listening.Dispose();
        lists.Request(RoomList.Busiest);

        Assert.Null(Assert.Single(heard));
        Assert.StartsWith("Error parsing", Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData("NoSpace", "NoSpace")]
    [InlineData("NotFound", "NotFound")]
    [InlineData("WrongRoomName", "WrongRoomName")]
    [InlineData("Error", "ErrorJoinRoom")]
    [InlineData("ok", "ErrorJoinRoom")]
    [InlineData("no reply", "ErrorJoinRoom")]
    [InlineData("error event", "Room join error: The room is full")]
    public void Every_failed_join_stops_the_loading_screen_and_shows_one_alert(string result, string alert)
    {
        _lobby.Resolve<RoomRequests>().Join("r");

        if (result == "error event")
            Server.Room.Members[0].Join(Server.Room.Members[0].Zone.CreateRoom("Full", capacity: 0));
        else if (result != "no reply")
            Push(ReturnRoomJoin, $$"""{"Result":"{{result}}"}""");
        Host.StepSeconds(10.1);

        Assert.Equal(["JoinRoomError()"], _screen.Calls);
        Assert.Equal([SignalOpenAlertWindow.OneBodyKey(alert)], _alerts);
        Assert.NotEqual("Game", Scene.Name);
    }

    [Fact]
    public void An_owner_is_asked_whether_to_overwrite_and_success_enters_the_game()
    {
        Push(ReturnRoomCreate, """{"Result":"Error","Description":"User already has own room"}""");
        var question = Assert.Single(_questions).Data;
        question.OnYes();
        Push(ReturnRoomCreate, """{"Result":"Ok"}""");
        Host.Step();

        Assert.Equal(("OverwriteRoom", true), (question.Uid, question.GrayIcons));
        Assert.Equal(["JoinRoomError()", "TryCreateRoom()"], _screen.Calls);
        Assert.Empty(_alerts);
        Assert.Equal("Game", Scene.Name);
    }

    [Fact]
    public void A_failed_random_join_always_alerts_even_without_a_lobby()
    {
        Host.StartScene(c => c.Single<RandomRoomJoinListener>());

        Push(ReturnRoomJoinRandom, """{"Result":"Error","Description":"User already has own room"}""");

        Assert.Equal([SignalOpenAlertWindow.OneBodyKey("ErrorJoinRoom")], _alerts);
    }
}
