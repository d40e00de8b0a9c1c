/*
 * Plays what a player is told when the link to the server fails in the lobby, aboard or in a
 * match. The link is broken in three ways: the player's machine goes offline, the server is held,
 * or it is stopped for good. Short losses must end with the request fulfilled and no error logged;
 * long ones must end in a notice that leads back to the choice of modes. Taking the host's errors
 * also empties them, so each check sees only what was logged since the last one. Many tests end by
 * creating a room, which proves that the connection works again.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Menus.Modes;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Fighting;
using Tessmoor.Playthrough.Starting;

namespace Tessmoor.Playthrough.Lobby;

public sealed class LostServerTests : IDisposable
{
    /// <summary>
    /// A link lost on the way and a server that has stopped are told in different words; the tests
    /// rely on telling the two apart.
    /// </summary>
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
        // With 19 seconds gone the list is still locked, and at 20.5 it is not, which puts the
        // limit between them.
        _world.StepSeconds(19);
        Assert.True(ann.Sees<WaitingView>());
        _world.StepSeconds(1.5);
        // The line is back before the notice is left, so that choosing the mode again can reach
        // the server.
        ann.Machine.SetOffline(false);

        Assert.False(ann.Sees<WaitingView>());
        LeaveByThePopup(ann, Lost);
        ann.ChooseClassic();
        ann.WaitForScene(GameScenes.Lobby);
        ann.WaitForLobby();
        ann.CreateRoom();
    }

    public enum Loss
    {
        /// <summary>
        /// Only this player's machine goes offline; the server runs on.
        /// </summary>
        LineCut,
        /// <summary>
        /// The server is held for the whole world, while the player's line stays up.
        /// </summary>
        ServerHangs,
    }

    /// <summary>Both ways of losing the link, begun before or after the request that is waited on.</summary>
    [Theory]
    [InlineData(Loss.LineCut, "Lobby.Sort.Hot", true)]
    [InlineData(Loss.LineCut, "Lobby.Sort.Hot", false)]
    [InlineData(Loss.LineCut, "Lobby.Tab.Create", true)]
    [InlineData(Loss.ServerHangs, "Lobby.Sort.Hot", true)]
    [InlineData(Loss.ServerHangs, "Lobby.Tab.Create", false)]
    public void A_wait_through_a_lost_link_says_that_it_is_lost_and_tried_again_and_the_request_goes_through(
        Loss loss,
        string ask,
        bool isLostFirst
    )
    {
        var ann = _world.AtRoomList("Ann");
        if (isLostFirst)
            Lose(true);
        ann.Press(ask);
        if (!isLostFirst)
            Lose(true);

        // After one frame the view still asks only for a moment; five seconds later the words must
        // have been replaced, not added to.
        _world.Step();
        Assert.True(ann.Sees<WaitingView>());
        Assert.True(ann.Reads(WaitingView.WaitKey));
        _world.StepSeconds(5);
        Assert.True(ann.Reads(WaitingView.ReconnectingKey));
        Assert.False(ann.Reads(WaitingView.WaitKey));

        Lose(false);
        ann.WaitForLobby();
        Assert.False(ann.Reads(WaitingView.ReconnectingKey));
        Assert.Empty(ann.Host.TakeErrors());
        ann.CreateRoom();

        // Begins or ends the loss by the same means, so that a test body fits both kinds.
        void Lose(bool isLost)
        {
            if (loss is Loss.LineCut)
                ann.Machine.SetOffline(isLost);
            else
                _world.IsServerHeld = isLost;
        }
    }

    [Fact]
    public void A_short_wait_only_asks_for_a_moment()
    {
        var ann = _world.AtRoomList("Ann");
        ann.Machine.SetOffline(true);
        ann.Press("Lobby.Sort.Hot");
        _world.StepSeconds(1);
        ann.Machine.SetOffline(false);

        // Looks at every frame until the list is back, as words that flash up briefly would be
        // missed by a check at the end. At 60 frames a second, 300 frames are the five seconds
        // named in the message.
        for (var frames = 0; ann.Sees<WaitingView>(); frames++, _world.Step())
        {
            Assert.True(frames < 300, "the list comes within five seconds");
            Assert.False(ann.Reads(WaitingView.ReconnectingKey));
        }
        Assert.Empty(ann.Host.TakeErrors());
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
        // The popup's error was taken when leaving it, so the single one left belongs to the
        // second try.
        Assert.StartsWith("[ConnectTimeout]", Assert.Single(ann.Host.TakeErrors()));
    }

    [Fact]
    public void Through_an_outage_longer_than_a_time_out_the_proposed_code_is_awaited_and_then_used()
    {
        var ann = _world.AtRoomList("Ann");
        ann.Machine.SetOffline(true);

        ann.Press("Lobby.Tab.Create");
        // Thirteen seconds stay below the 20 at which the wait is given up, so the request must
        // still be pending.
        _world.StepSeconds(13);
        Assert.True(ann.Sees<WaitingView>());
        ann.Machine.SetOffline(false);
        ann.WaitForLobby();

        Assert.Empty(ann.Host.TakeErrors());
        // The proposed code is recognized by its form, a label of exactly six capitals or digits.
        Assert.Contains(
            ann.Host.Run(() =>
                ann.Get<LobbyScreenView>()
                    .CreateRoomView.Object.GetAllInChildren<Label>()
                    .Select(label => label.Text)
                    .ToList()
            ),
            text => System.Text.RegularExpressions.Regex.IsMatch(text, "^[A-Z0-9]{6}$")
        );
        // Goes back to the list because CreateRoom opens the tab for creating by itself.
        ann.Press("Lobby.Tab.Rooms");
        ann.WaitForLobby();
        ann.CreateRoom();
    }

    [Fact]
    public void A_failed_change_of_server_opens_the_list_which_refuses_older_and_newer_servers()
    {
        // Home is the world's own server. Gone has an address and port where the test starts none,
        // and Old and New differ from Home by one version either way.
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
        // The list comes over real HTTP, so it is awaited outside the world's own stepped time.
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
        // Exactly one error is expected, as the earlier one was taken after the failed change and
        // Connect has been pressed once since.
        Assert.Equal(["[ServerListConnectTimeout]"], ann.Host.TakeErrors());
        ann.User.Press(Key.Escape);
        AwaitServers();
        ann.Press("Button.Ok");

        ann.User.Click("Home");
        ann.Press("ServerList.Connect");
        // Reading the empty lobby's title shows that the player is connected to Home, where no
        // room exists yet.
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
        bob.WaitUntil("the guest is told", () => NeverListsServers(bob) && bob.Reads(Closed));
        ann.WaitToRead(Closed);
        // The host's errors are cleared unchecked, since the test is about what the guest is told.
        ann.Host.TakeErrors();

        Assert.True(bob.Reads("Popups.RoomClosed.Header"));
        Assert.False(bob.Reads(Lost) || bob.Reads("Popups.LostConnection.Header"));
        LeaveByThePopup(bob, Closed);
    }

    /// <summary>A fighter whose match's server stops is told so before the main menu shows buttons that would act against it.</summary>
    [Fact]
    public void A_fighter_whose_server_stops_sees_no_menu_before_the_notice()
    {
        var ann = _world.InMatch("Ann");

        _world.StopServer();
        var sawMenu = false;
        ann.WaitUntil(
            "the fighter is told",
            () =>
            {
                // The menu is looked for before the notice in each round, so one that shows up
                // together with the notice counts as seen too.
                sawMenu |= ann.Sees<SelectGameModeView>();
                return ann.Reads(Closed);
            }
        );

        Assert.False(sawMenu);
        LeaveByThePopup(ann, Closed);
        ann.WaitToSee<SelectGameModeView>();
    }

    [Fact]
    public void A_guest_whose_line_is_cut_for_good_is_told_so_without_the_list_of_servers_between()
    {
        // The server runs on here, so the guest must read of a lost connection and not of a closed
        // room.
        var (_, bob) = _world.TwoPlayersAboard();

        bob.Machine.SetOffline(true);

        // The limit is set to 40 seconds because an outage is given up only after about 20.
        bob.WaitUntil(
            "the guest is told",
            () => NeverListsServers(bob) && bob.Reads(Lost),
            withinSeconds: 40
        );
        LeaveByThePopup(bob, Lost);
    }

    /// <summary>The lobby's list of servers would say "you are not connected" before the real news.</summary>
    static bool NeverListsServers(Player player)
    {
        // Placed inside a wait's condition, this fails the test in the very round in which the
        // list shows. The result is true only so that it can be joined with the condition proper.
        Assert.False(player.Sees<ServerListView>());
        return true;
    }

    /// <summary>
    /// The notice must already be showing. Takes the player's errors and demands that the lost
    /// connection is the only one, so a test has to take any earlier errors first.
    /// </summary>
    static void LeaveByThePopup(Player player, string told)
    {
        Assert.True(player.Reads(told));
        Assert.Contains("Connection Lost", Assert.Single(player.Host.TakeErrors()));
        player.User.Press(Key.Escape);
        player.WaitForScene(GameScenes.SelectGameMode);
    }
}
