/*
 * Lets several BareClients meet on one server, and checks rooms, their limit and what an outage
 * does. Rooms come from Create, which the clients then join by list or by code. The World steps
 * time for all machines, so outages of many seconds are played by stepping it.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Playthrough.Connecting;

public class MeetingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Players_log_in_create_list_and_join_a_room(bool overSockets)
    {
        using var world = new World(overSockets: overSockets);
        var (ann, bob, cyd) = (
            new BareClient(world, "Ann"),
            new BareClient(world, "Bob"),
            new BareClient(world, "Cyd")
        );

        var code = Create(ann);
        var listed = Assert.Single(bob.List(RoomList.Popular));
        bob.Join(listed.Uid);
        // Ann and Bob fill the room's two places, so Cyd is refused and stays in the lobby with
        // one popup.
        cyd.JoinByCode(code);

        // The list was fetched before Bob joined, which is why it counts one active user.
        Assert.Equal(("Ann", 1, 2), (listed.Owner, listed.ActiveUsersCount, listed.UserLimit));
        Assert.Equal(["Game", "Game", "Lobby"], [ann.SceneName, bob.SceneName, cyd.SceneName]);
        Assert.Equal(["Ann", "Bob"], bob.Client.LastJoinedRoom?.Users.Select(user => user.GetNickname()));
        Assert.Equal(SignalOpenAlertWindow.OneBodyKey("NoSpace"), Assert.Single(cyd.Popups).Signal);

        bob.Machine.Host.Run(() => bob.Client.Send(LobbyCommands.Leave, new NetMessage()));
        // Cyd's second try has to wait until Bob's leaving has taken effect, or the room would
        // still be full.
        world.WaitUntil("Bob's avatar goes", () => ann.Avatars.Calls.Count > 0);
        cyd.JoinByCode(code);

        Assert.Equal([$"Destroy({bob.Client.MySelf?.Id})"], ann.Avatars.Calls);
        Assert.Empty(bob.Avatars.Calls);
        Assert.Equal("Game", cyd.SceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_20_second_outage_leads_to_the_lobby_then_a_popup_then_the_mode_screen(bool overSockets)
    {
        using var world = new World(overSockets: overSockets);
        var ann = new BareClient(world, "Ann");
        Create(ann);

        ann.Machine.SetOffline(true);
        world.StepSeconds(15);
        // After 15 seconds the client still holds on to the game; the next five bring the loss.
        Assert.Equal(("Game", 0), (ann.SceneName, ann.Popups.Count));
        world.StepSeconds(5);

        var (popup, scene) = Assert.Single(ann.Popups);
        Assert.Equal("Lobby", scene);
        Assert.Equal(["[LostConnectionService] Connection Lost Automatic"], ann.Machine.Host.TakeErrors());
        // No screen is there to close the popup, so its close action is run by hand.
        ann.Machine.Host.Run(Assert.IsType<SignalOpenNoInternetWithSharkWindow>(popup).OnClose);
        world.Step();
        Assert.Equal("SelectGameMode", ann.SceneName);
        // A new client with the same name finds the room still owned by Ann, with nobody in it.
        Assert.Equal(0, Assert.Single(new BareClient(world, "Ann").List(RoomList.Owned)).ActiveUsersCount);
    }

    [Fact]
    public void Two_players_idle_through_ten_minutes_and_an_outage_and_are_still_together()
    {
        using var world = new World();
        var (ann, bob) = (new BareClient(world, "Ann"), new BareClient(world, "Bob"));
        bob.JoinByCode(Create(ann));

        bob.Machine.SetOffline(true);
        // Just short of the 15 seconds that the client is known to endure in the outage test
        // above.
        world.StepSeconds(14.9);
        bob.Machine.SetOffline(false);
        world.StepSeconds(600);

        Assert.All([ann, bob], player => Assert.Equal(2, player.Client.LastJoinedRoom?.Users.Count));
    }

    internal static string Create(BareClient owner)
    {
        // The server hands out the code, which serves as the room's name too. The owner must be in
        // the lobby, and is in the game when this returns.
        var code = owner.Ask(LobbyCommands.CreationSettings).Code;
        var request = new CreateRoomRequest
        {
            Name = code,
            Code = code,
            UserLimit = 2,
            IsPublic = true,
        };
        owner.Create(request);
        return code;
    }
}
