/*
 * Tests how calls to the server are matched with their replies, how they time out and what they do
 * to the waiting window. The constructor builds a scene with that window and the manager for
 * unanswered calls, then connects. Tests start calls, push replies by hand and collect in _got
 * whatever the callbacks were told, so its order and length show who was answered. IsWaiting reads
 * the window's view.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;
using static Tessmoor.Shared.Protocol.Lobby.LobbyCommands;
using static Tessmoor.Shared.Protocol.Players.AvatarCommands;

namespace Tessmoor.Game.Tests.Net;

public class ResolverTests : NetTest
{
    readonly Container _scene;
    readonly RxResolver _rx;
    readonly List<string> _got = [];

    public ResolverTests()
    {
        _scene = StartWaitingScene(c => c.Single<ServerNotResponseManager>());
        _rx = new RxResolver(Client);
        Connect();
    }

    bool IsWaiting => _scene.Resolve<WaitingView>().IsShow;

    [Fact]
    public void All_who_await_one_command_get_the_first_reply_and_a_time_out_ends_only_its_own_wait()
    {
        // Four waits for one command: the first runs out after a second, the last is disposed at
        // once, and the middle two both get "A". By the time "B" comes nobody waits, so it leaves
        // no trace.
        AskForCode(timeout: 1);
        AskForCode(timeout: 10);
        AskForCode(timeout: 10);
        AskForCode(timeout: 10).Dispose();

        Host.StepSeconds(1.1);
        Push(ReturnRoomGetCode, """{"Code":"A"}""");
        Push(ReturnRoomGetCode, """{"Code":"B"}""");
        Host.StepSeconds(10);

        Assert.Equal(["[RxResolver] listen ReturnRoomGetCode time is out", "A", "A"], _got);
        Assert.Contains(_got[0], Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_wait_with_an_id_lets_other_replies_pass()
    {
        // The last argument reads the id from a reply. The reply with id 6 is passed over without
        // ending the wait, and the one with id 7 completes it.
        _rx.ResolveWithId(Dress, new PlayerIdEntity { Id = 7 }, 7, reply => reply.Id)
            .Subscribe(reply => _got.Add(reply.List[0].ItemName));

        Push(ReturnPlayerDress, """{"Id":6,"List":[{"ItemName":"other"}]}""");
        Push(ReturnPlayerDress, """{"Id":7,"List":[{"ItemName":"mine"}]}""");

        Assert.Equal(["mine"], _got);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_call_is_sent_but_leaves_the_pending_one_and_its_window_alone(bool secondWantsWindow)
    {
        var craft = _scene.Create<CraftResolverMultiplayer>();

        craft.StartResolve(
            new CraftRequest { ItemName = "Rope" },
            (reply, ok) => _got.Add($"{reply?.Sum} {ok}"),
            true
        );
        // Both commands reach the server, but this callback is never run and an error reports the
        // call that is still pending. The window belongs to the first call whichever value the
        // second one passes.
        craft.StartResolve(
            new CraftRequest { ItemName = "Hook" },
            (_, _) => _got.Add("second"),
            secondWantsWindow
        );
        Assert.True(IsWaiting);
        Push(ReturnCraftCreate, """{"Result":"Ok","Sum":2}""");
        // The first reply has already ended the pending call, so this one adds nothing to _got.
        Push(ReturnCraftCreate, """{"Result":"NoRes"}""");

        Assert.False(IsWaiting);
        Assert.Equal(["2 True"], _got);
        Assert.Equal(["SendCraftCreate", "SendCraftCreate"], Server.Commands);
        Assert.Equal(
            ["[CraftResolverMultiplayer] (ReturnCraftCreate) call is not cleared"],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void A_call_times_out_in_real_time_closes_its_window_and_frees_the_resolver()
    {
        var resolver = _scene.Create<CommandResultNetworkResolver>();
        // Game time stands still from here on. The time-out between 9.9 and 10.1 seconds therefore
        // has to be measured in real time.
        Host.Runtime.Loop.TimeScale = 0;

        resolver.StartResolve(StationCommands.Upgrade, new("a"), Note, () => _got.Add("silence"));
        Host.StepSeconds(9.9);
        Assert.True(IsWaiting);
        Host.StepSeconds(0.2);
        Assert.False(IsWaiting);

        // The late reply to "a" must not be taken for the answer to "b": it arrives under the
        // command of the call that timed out, while the resolver now waits for
        // ReturnCollectorIncMax.
        resolver.StartResolve(StationCommands.CollectorEnlarge, new("b"), Note);
        Push(ReturnStationUpgrade, """{"Uid":"a"}""");
        Push(ReturnCollectorIncMax, """{"Uid":"b"}""");

        Assert.Equal(["silence", "b"], _got);
        Assert.Equal(
            [$"[ServerNotResponseManager] Sever not response `{resolver.GetType()}`!"],
            Host.TakeErrors()
        );

        // The local function hides the class's Note(string, bool) inside this test, so the calls
        // above bind to this one.
        void Note(UidResultEntity reply, bool _) => _got.Add(reply.Uid);
    }

    [Fact]
    public void Through_an_outage_a_call_waits_for_the_link_and_then_counts_its_time_afresh()
    {
        var resolver = _scene.Create<CommandResultNetworkResolver>();
        Server.Network.IsCut = true;

        resolver.StartResolve(StationCommands.Upgrade, new("a"), Note, () => _got.Add("silence"));
        // Longer than the ten seconds a call normally has, yet nothing expires while the link is
        // down.
        Host.StepSeconds(14.5);
        Assert.True(Client.IsReconnected && IsWaiting);
        Server.Network.IsCut = false;
        // Nine seconds after the link is back the call is still alive, although 23.5 seconds have
        // passed since it started.
        Host.StepSeconds(9);
        Assert.True(IsWaiting);
        Assert.Empty(Host.TakeErrors());
        Push(ReturnStationUpgrade, """{"Uid":"a"}""");
        Assert.False(IsWaiting);

        resolver.StartResolve(StationCommands.Upgrade, new("b"), Note, () => _got.Add("silence"));
        Server.Network.IsCut = true;
        // The link fails with the call already on its way. After 4 seconds down and 11 up, the
        // time counted afresh has run out, which gives "silence" and the single error.
        Host.StepSeconds(4);
        Server.Network.IsCut = false;
        Host.StepSeconds(11);

        Assert.Equal(["a", "silence"], _got);
        Assert.Single(Host.TakeErrors());

        void Note(UidResultEntity reply, bool _) => _got.Add(reply.Uid);
    }

    [Fact]
    public void Each_floating_resource_in_flight_gets_its_own_reply_once()
    {
        var catcher = new CatchFloatingResolverMultiplayer(Client);
        // Comes before the calls, so that the catcher is ready for replies when they arrive.
        catcher.Initialize();

        catcher.StartResolve("plank", Note);
        catcher.StartResolve("leaf", Note);
        // Answered in the opposite order to the calls, so replies must be matched by Uid. The
        // repeated "plank" finds no call in flight and ends as the one error.
        Push(ReturnFloatingResourceBlock, """{"Uid":"leaf","Result":"false"}""");
        Push(ReturnFloatingResourceBlock, """{"Uid":"plank","Result":"true"}""");
        Push(ReturnFloatingResourceBlock, """{"Uid":"plank","Result":"true"}""");

        Assert.Equal(["leaf False", "plank True"], _got);
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void The_waiting_window_closes_by_itself_12_seconds_after_a_pause()
    {
        _scene.Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);

        Host.Runtime.SetPaused(true);
        // 11.9 and 0.2 seconds bracket the 12-second limit while the game is paused.
        Host.StepSeconds(11.9);
        Assert.True(IsWaiting);
        Host.StepSeconds(0.2);

        Assert.False(IsWaiting);
    }

    void Note(string uid, bool success) => _got.Add($"{uid} {success}");

    /// <summary>
    /// Writes both the reply's code and the error's text to _got, so one list shows their order.
    /// Disposing the result gives up the wait.
    /// </summary>
    IDisposable AskForCode(double timeout) =>
        _rx.Resolve(InvitationCode, new NetMessage(), timeout)
            .Subscribe(reply => _got.Add(reply.Code), error => _got.Add(error.Message));
}
