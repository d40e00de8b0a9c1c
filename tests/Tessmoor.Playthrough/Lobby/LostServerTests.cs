using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Starting;

namespace Tessmoor.Playthrough.Lobby;

public sealed class LostServerTests : IDisposable
{
    const string Lost = "Popups.LostConnection.Description";
    const string Closed = "Popups.RoomClosed.Description";

    readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_outage_of_20_seconds_unlocks_the_list_and_leads_back_to_the_modes()
    {
        var ann = _world.AtRoomList("Ann");
        ann.Machine.SetOffline(true);
        ann.Press("Lobby.Sort.Hot");
        _world.StepSeconds(19);
        Assert.True(ann.Sees<WaitingView>());
        _world.StepSeconds(1.5);
        ann.Machine.SetOffline(false);

        Assert.False(ann.Sees<WaitingView>());
        LeaveByThePopup(ann, Lost);
        ann.ChooseClassic();
        ann.WaitForScene(GameScenes.Lobby);
        ann.WaitForLobby();
        ann.CreateRoom();
    }

    [Fact]
    public void A_stopped_server_leads_back_to_the_modes_where_another_try_is_explained()
    {
        var ann = _world.AtRoomList("Ann");

        _world.StopServer();

        ann.WaitToRead(Closed);
        LeaveByThePopup(ann, Closed);
        ann.ChooseClassic();
        ann.WaitToRead("Popups.Timeout.Description");
        Assert.StartsWith("[ConnectTimeout]", Assert.Single(ann.Host.TakeErrors()));
    }

    [Fact]
    public void Through_an_outage_longer_than_a_time_out_the_proposed_code_is_awaited_and_then_used()
    {
        var ann = _world.AtRoomList("Ann");
        ann.Machine.SetOffline(true);

        ann.Press("Lobby.Tab.Create");
        _world.StepSeconds(13);
        Assert.True(ann.Sees<WaitingView>());
        ann.Machine.SetOffline(false);
        ann.WaitForLobby();

        Assert.Empty(ann.Host.TakeErrors());
        Assert.Contains(
            ann.Host.Run(() =>
                ann.Get<LobbyScreenView>()
                    .CreateRoomView.Object.GetAllInChildren<Label>()
                    .Select(label => label.Text)
                    .ToList()
            ),
            text => System.Text.RegularExpressions.Regex.IsMatch(text, "^[A-Z0-9]{6}$")
        );
        ann.Press("Lobby.Tab.Rooms");
        ann.WaitForLobby();
        ann.CreateRoom();
    }

    [Fact]
    public void A_failed_change_of_server_opens_the_list_which_refuses_older_and_newer_servers()
    {
        var port = _world.Server.Port;
        using var web = new LoopbackHttpServer(_ => new Reply(
            $$"""
            {"servers":[
              {"title":"Home","ip":"127.0.0.1","port":{{port}},"version":1},
              {"title":"Gone","ip":"127.0.0.2","port":{{port + 1}},"version":1},
              {"title":"Old","ip":"127.0.0.3","version":0},
              {"title":"New","ip":"127.0.0.4","version":2}]}
            """
        ));
        var ann = _world.AtModeScreen("Ann", new() { ServerList = new Uri(web.Url) });
        ann.ChooseClassic();
        ann.Host.AwaitOutside(
            "the list is there",
            () => ann.Get<IServersInfoService>().GetLastLoaded().Count > 0
        );
        ann.WaitForScene(GameScenes.Lobby);
        ann.WaitForLobby();

        ann.User.Click(
            ann.Host.Run(() =>
                Scene.FindAll<UISimpleButton>().Single(button => button.Object.Name == "NextServer")
            )
        );
        ann.WaitToRead("Popups.ChangeTimeout.Description");
        Assert.Contains("[ChangeServerTimeout]", ann.Host.TakeErrors());
        AwaitServers();
        ann.Press("Button.Ok");

        Assert.True(ann.Reads("ServerList.NotAvailable"));
        ann.User.Click("New");
        ann.User.Click("Old");
        ann.Press("ServerList.Connect");
        ann.WaitToRead("Popups.UpdateApp.Description");
        Assert.Equal(["[ServerListConnectTimeout]"], ann.Host.TakeErrors());
        ann.User.Press(Key.Escape);
        AwaitServers();
        ann.Press("Button.Ok");

        ann.User.Click("Home");
        ann.Press("ServerList.Connect");
        ann.WaitToRead("Lobby.Empty.Title");
        ann.CreateRoom();

        void AwaitServers() =>
            ann.Host.AwaitOutside("the servers are listed", () => !ann.Sees<WaitingView>());
    }

    [Fact]
    public void A_guest_whose_host_quits_is_told_that_the_host_left_and_not_to_check_the_network()
    {
        var (ann, bob) = _world.TwoPlayersAboard();

        // The host's own window goes with the server; here the server outlives her client.
        _world.StopServer();
        ann.WaitToRead(Closed);
        ann.Host.TakeErrors();

        bob.WaitToRead(Closed);
        Assert.True(bob.Reads("Popups.RoomClosed.Header"));
        Assert.False(bob.Reads(Lost) || bob.Reads("Popups.LostConnection.Header"));
        LeaveByThePopup(bob, Closed);
    }

    static void LeaveByThePopup(Player player, string told)
    {
        Assert.True(player.Reads(told));
        Assert.Contains("Connection Lost", Assert.Single(player.Host.TakeErrors()));
        player.User.Press(Key.Escape);
        player.WaitForScene(GameScenes.SelectGameMode);
    }
}
