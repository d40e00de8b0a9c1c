/*
 * Plays the way from the mode screen into the lobby with whole game clients against a real server,
 * and then the ways in which that fails: a cut line, a refused login, no network, a server of
 * another version. A test brings a client to a known screen, acts as its user, and lets World
 * drive server, clients and fake clock together until the expected text or scene appears. Errors
 * that a client logs would fail the test when the world is disposed, so tests that provoke one
 * take it from the host first.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Net;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Playthrough.Connecting;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Playthrough.Starting;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no server, client or clock is shared between
    /// cases.
    /// </summary>
    readonly World _world = new();

    /// <summary>
    /// Part of the verdict: World.Dispose throws if the server logged an error, even when the
    /// assertions have passed.
    /// </summary>
    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(EBuildType.Release)]
    [InlineData(EBuildType.Debug)]
    public void One_click_leads_to_the_lobby_and_nothing_goes_wrong(EBuildType type)
    {
        var ann = _world.InLobby("Ann", new() { Build = new BuildSetting(type) });

        // Simulated time after the lobby is reached, so that faults which come late still show up
        // in the complaints.
        _world.StepSeconds(30);

        Assert.Equal("Ann", ann.Get<IGameServerClient>().MySelf.GetNickname());
        Assert.False(ann.Sees<WaitingView>());
        Assert.Empty(ann.Complaints);
    }

    [Fact]
    public void Esc_on_the_start_screen_asks_whether_to_quit_and_the_confirm_quits()
    {
        var ann = _world.AtModeScreen("Ann");
        ann.WaitToRead("Modes.Classic.Button");

        ann.User.Press(Key.Escape);
        ann.WaitToSee<ExitFromGameView>();
        ann.User.Press(Key.Escape);
        ann.WaitUntil("the question is gone", () => !ann.Sees<ExitFromGameView>());
        // The second Escape only took the question back. The flag is read here so that the later
        // True can come from the button alone.
        Assert.False(ann.Host.Run(() => ann.Host.Runtime.IsQuitRequested));

        ann.User.Press(Key.Escape);
        ann.WaitToSee<ExitFromGameView>();
        ann.Press("Button.Quit");
        Assert.True(ann.Host.Run(() => ann.Host.Runtime.IsQuitRequested));
    }

    [Fact]
    public void A_silent_server_ends_in_an_alert_after_which_another_try_succeeds()
    {
        var ann = _world.AtModeScreen("Ann");
        ann.Machine.SetOffline(true);

        ann.ChooseClassic();
        ann.WaitToRead("Popups.Timeout.Header");

        Assert.False(ann.Sees<WaitingView>());
        // Assert.Single returns the one element, so this checks both the count and the prefix.
        Assert.StartsWith("[ConnectTimeout] ", Assert.Single(ann.Host.TakeErrors()));
        ann.Machine.SetOffline(false);
        ann.User.Press(Key.Escape);
        ann.ChooseClassic();
        ann.WaitForScene(GameScenes.Lobby);
    }

    [Fact]
    public void A_login_that_the_server_refuses_is_told_as_a_refusal_and_not_as_silence()
    {
        // Limits are server options fixed at construction, hence a world of its own. With zero new
        // accounts allowed per address, Ann's very first login is refused.
        using var world = new World(
            new() { PlayerLimits = new() { NewAccountsPerAddress = new(0, TimeSpan.FromHours(1)) } }
        );
        var ann = world.AtModeScreen("Ann");

        ann.ChooseClassic();
        ann.WaitToRead("Popups.LoginRefused.Header");

        Assert.False(ann.Sees<WaitingView>());
        Assert.StartsWith("[LoginRefused] Login failed: ", Assert.Single(ann.Host.TakeErrors()));
        Assert.Null(ann.Get<IGameServerClient>().MySelf);
    }

    [Fact]
    public void Without_a_network_nobody_is_called()
    {
        var ann = _world.AtModeScreen("Ann");
        ann.Host.Run(() => Device.Current.Reachability = Reachability.NotReachable);

        ann.ChooseClassic();
        ann.WaitToRead("Popups.NetworkNotAvailable.Header");
        ann.User.Press(Key.Escape);

        Assert.False(ann.Sees<WaitingView>());
        // Only the reported reachability was changed and the line itself still works, so a null
        // Connection means no attempt was made, not that one failed.
        Assert.Null(ann.Get<IGameServerClient>().Connection);
    }

    [Theory]
    [InlineData(2, "Popups.UpdateApp.Description", 0)]
    [InlineData(0, "Popups.Techwork.Header", 1)]
    public void A_server_of_another_version_is_explained(int version, string text, int errors)
    {
        using var web = new LoopbackHttpServer(_ => new Reply(
            $$"""{"servers":[{"ip":"127.0.0.1","version":{{version}}}]}"""
        ));
        var ann = _world.AtModeScreen("Ann", new() { ServerList = new Uri(web.Url) });

        ann.ChooseClassic();
        // The list comes over real HTTP, which the fake clock does not drive. World.WaitUntil
        // could run through its 30 simulated seconds before the answer arrives.
        ann.Host.AwaitOutside("the list is judged", () => !ann.Sees<WaitingView>());

        ann.WaitToRead(text);
        Assert.Equal(errors, ann.Host.TakeErrors().Length);
    }

    [Fact]
    public void With_direct_connection_a_newcomer_lands_in_a_room_and_can_leave_it_for_the_lobby()
    {
        // A room must exist before Bob starts, or he would end in the lobby. Ann in it and Bob
        // make the two users counted below.
        MeetingTests.Create(new BareClient(_world, "Ann"));
        var direct = new RemoteConfigValues
        {
            Switches = new() { ["DirectConnectionEnable"] = true },
            Texts = new() { [ABTestService.StartOfferLogicKey] = "none" },
        };

        var bob = _world.Start("Bob", new() { Prepare = () => Runtime.Current.Provide(direct) });
        bob.WaitUntilAboard();
        Assert.Equal(2, bob.Get<IGameServerClient>().LastJoinedRoom?.Users.Count);

        bob.LeaveRoom();
        _world.StepSeconds(10);
        Assert.Equal((GameScenes.Lobby, true), (bob.SceneName, bob.Get<IGameServerClient>().IsConnected));
    }
}
