/*
 * Checks the lobby's traffic with the server: cached lists, joining and creating rooms, and what
 * the player is shown when that fails. The constructor starts recording alerts and questions,
 * connects, and then starts a scene with the lobby's network bindings over a spy screen. Tests
 * push answers as the server would and compare the requests sent, the calls on the screen and the
 * recorded signals.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net;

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
        // An empty scene under this name lets a successful join load something, and Scene.Name
        // then tells whether the game was entered.
        Host.Runtime.Scenes.Register("Game", () => { });
        _lobby = Host.StartScene(c =>
        {
            c.Instance(_screen.Object);
            c.Install(new LobbyNetworkInstaller());
        });
    }

    /// <summary>
    /// A list 4 seconds old is delivered again at once and nothing is sent. With refresh the
    /// request does go out, but only when the list is 10 seconds old. At 11 seconds it is sent at
    /// once, and asking for a refresh makes no difference.
    /// </summary>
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
        var lists = _lobby.Resolve<IGetData>();
        List<RoomDataList?> heard = [];
        lists.Listen<RoomDataList>(SendRoomHotList, heard.Add);
        Push(ReturnRoomHotList, """{"List":[{"Uid":"r"}]}""");
        Host.StepSeconds(age);

        lists.RequestData(SendRoomHotList, null, refresh);
        // For a list of age 4 the two waits end 9.8 and 10.2 seconds after it came, just before
        // and just after the limit.
        Host.StepSeconds(5.8);
        Assert.Equal(sentSoon, Server.Requests.Count);
        Host.StepSeconds(0.4);

        Assert.Equal((delivered, sentLater), (heard.Count, Server.Requests.Count));
        Assert.All(heard, list => Assert.Equal("r", list?.List[0].Uid));
    }

    [Fact]
    public void The_buildings_of_each_room_are_kept_apart_for_20_seconds_or_until_cleared()
    {
        var buildings = _lobby.Resolve<IGetDataForKey>();
        var heard = 0;
        buildings.Listen<RoomBuildings>(new KeyCommand(SendRoomBuildings, "a"), _ => heard++);
        Push(ReturnRoomBuildings, """{"Uid":"a"}""");
        Host.StepSeconds(15);

        // After 15 seconds room a is still answered from the cache, which makes the second
        // delivery, while b has to be requested. Clear then forgets a, so it is requested again
        // although its 20 seconds are not over.
        buildings.RequestData(SendRoomBuildings, new UidEntity("a"));
        buildings.RequestData(SendRoomBuildings, new UidEntity("b"));
        buildings.Clear();
        buildings.RequestData(SendRoomBuildings, new UidEntity("a"));
        Host.Step();

        Assert.Equal(2, heard);
        Assert.Equal(["b", "a"], Server.Requests.Select(request => request.Payload.GetText("Uid")));
    }

    [Fact]
    public void A_callback_of_the_wrong_type_gets_none_and_a_debug_build_says_so()
    {
        var lists = _lobby.Resolve<IGetData>();
        List<CodeEntity?> heard = [];
        var listening = lists.Listen<CodeEntity>(SendRoomHotList, heard.Add);

        // The type is wrong for this command, so the callback hears null and an error is logged.
        // After Dispose the next request must not reach the callback, which is why one entry is
        // expected.
        Push(ReturnRoomHotList);
        listening.Dispose();
        lists.RequestData(SendRoomHotList);

        Assert.Null(Assert.Single(heard));
        Assert.StartsWith("По ключу SendRoomHotList", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Three results have alerts of their own and the others share ErrorJoinRoom. That includes ok
    /// in small letters: the result is compared by case, and success is written Ok.
    /// </summary>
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
        _lobby.Resolve<RoomRequests>().Send(SendRoomJoin, new UidEntity("r"));

        // Joining a room without space makes the server itself raise an error, whose text is shown
        // in the alert.
        if (result == "error event")
            Server.Room.Members[0].Join(Server.Room.Members[0].Zone.CreateRoom("Full", capacity: 0));
        else if (result != "no reply")
            Push(ReturnRoomJoin, $$"""{"Result":"{{result}}"}""");
        // The wait lets a join without any reply run out of time; for the other cases it shows
        // that no second alert follows.
        Host.StepSeconds(10.1);

        Assert.Equal(["JoinRoomError()"], _screen.Calls);
        Assert.Equal([SignalOpenAlertWindow.OneBodyKey(alert)], _alerts);
        Assert.NotEqual("Game", Scene.Name);
    }

    [Fact]
    public void An_owner_is_asked_whether_to_overwrite_and_success_enters_the_game()
    {
        // This description turns the error into a question. The loading screen is stopped first,
        // and only the player's yes tries to create the room again.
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
        // The new scene holds this listener alone, without a lobby screen. The description that
        // led to a question when creating a room gives the plain alert here.
        Host.StartScene(c => c.Single<RandomRoomJoinListener>().WithArguments(ReturnRoomJoinRandom));

        Push(ReturnRoomJoinRandom, """{"Result":"Error","Description":"User already has own room"}""");

        Assert.Equal([SignalOpenAlertWindow.OneBodyKey("ErrorJoinRoom")], _alerts);
    }
}
